namespace Blokkar;

/// <summary>Shows the model of an item kind as scenery.</summary>
public sealed class itemMeshing : Component
{
    public ItemType itemType;

    /// <summary>By <see cref="ItemType"/>.</summary>
    public required Template?[] items;

    protected override void Start() => items[(int)itemType]?.Instantiate(Transform.Position, parent: Transform);
}
