namespace Blokkar;

/// <summary>Makes a recipe book's content afresh whenever the book is opened, and after every craft.</summary>
public sealed class CraftInventory : Component
{
    public static bool craftInventoryUpdate;

    public required Transform parent;

    /// <summary>The content.</summary>
    public required Template slot;

    SceneObject? content;

    protected override void OnEnable()
    {
        craftInventoryUpdate = false;
        content = slot.Instantiate(parent);
    }

    protected override void OnDisable() => PlayerInventory.Discard(ref content);

    protected override void Update()
    {
        if (!craftInventoryUpdate)
            return;
        PlayerInventory.Discard(ref content);
        content = slot.Instantiate(parent);
        craftInventoryUpdate = false;
    }
}
