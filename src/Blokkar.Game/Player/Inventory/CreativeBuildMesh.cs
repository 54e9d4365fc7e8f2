namespace Blokkar;

/// <summary>One entry of the creative palette, which hands out its type.</summary>
public sealed class CreativeBuildMesh : Component, IPointerHandler
{
    public required PlayerInventory inventory;
    public required UiblockVisual icon;
    public BlockType type;

    /// <summary>Unless 0, the type by its number.</summary>
    public int typeInt;

    /// <summary>How many a click gives with Shift.</summary>
    public int number = 1;

    public void OnPointerClick(PointerEvent pointer)
    {
        inventory.AddItem(type, PlayerInventory.WholeStackHeld ? number : 1);
        ItemSound.Play();
    }

    /// <summary>Redraws and renames this entry and all that follow it, after their types were changed.</summary>
    public void next()
    {
        foreach (var sibling in Transform.Parent!.Children.Skip(Transform.SiblingIndex))
        {
            var entry = sibling.Object.Require<CreativeBuildMesh>();
            entry.Draw();
            entry.Object.Name = $"{sibling.SiblingIndex} {entry.type}";
        }
    }

    protected override void Wake() => Draw();

    void Draw()
    {
        if (typeInt != 0)
            type = (BlockType)typeInt;
        icon.Show(type);
    }
}
