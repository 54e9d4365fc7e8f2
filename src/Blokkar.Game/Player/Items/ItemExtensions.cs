namespace Blokkar;

/// <summary>Shorthands for types as things to carry.</summary>
public static class ItemExtensions
{
    public static blockTypeData Gameplay(this BlockType type) => type.Data().blockData;

    /// <summary>The uses of a new item; 0 for types that do not wear.</summary>
    public static float FullDurability(this BlockType type) => type.Gameplay().durability;

    /// <summary>Turns a model that has just been made into a mere picture of itself: dropped food feeds nobody.</summary>
    public static void KeepOnlyLooks(this SceneObject model, int layer)
    {
        model.SetBranchLayer(layer);
        foreach (var component in model.GetAllInChildren<Component>().Where(component => component is not MeshRenderer))
            component.Enabled = false;
    }
}
