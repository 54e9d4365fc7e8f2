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

    /// <summary>The entry has been drawn, and is not drawn again when it wakes.</summary>
    public bool buildMesh;

    public static bool full => PlayerInventory.WholeStackHeld;

    public void CreateBlockMesh(BlockType shown)
    {
        icon.Show(shown);
        SetMeshLight(0, UiblockVisual.FullLight);
    }

    public void SetMeshLight(int skyLight, int blockLight) => icon.cube.Light = new Vector2(skyLight, blockLight);

    public void OnPointerClick(PointerEvent pointer)
    {
        inventory.AddItem(type, full ? number : 1);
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

    protected override void Wake()
    {
        if (!buildMesh)
            Draw();
    }

    void Draw()
    {
        if (typeInt != 0)
            type = (BlockType)typeInt;
        CreateBlockMesh(type);
        buildMesh = true;
    }
}
