namespace Blokkar;

/// <summary>The picture of a stack in the interface: a sprite or a small block, its count, and a bar for its wear.</summary>
public sealed class UiblockVisual : Component
{
    const float LowFill = 0.5f;
    const float CriticalFill = 0.2f;

    public static readonly Color Sound = Color.Hex(0x5FD35A);
    public static readonly Color Low = new(1, 124 / 255f, 0);

    public required Image picture;

    /// <summary>Its parent is turned and scaled so that a body one unit across, centred on it, fills the cell.</summary>
    public required MeshRenderer cube;

    public required Label countText;

    /// <summary>The filled part of the wear bar, on a child of the bar.</summary>
    public required Image sliderDura;

    SceneObject? companion;
    int count;

    public BlockType type { get; private set; }

    public void Show(BlockType newType, int newCount = 1, float durability = 0)
    {
        if (newType != type)
            ChangeType(newType);
        if (newCount != count)
            countText.Text = newCount > 1 ? newCount.ToString() : "";
        count = newCount;

        var maxDura = type.FullDurability();
        var worn = durability > 0 && durability < maxDura;
        sliderDura.Object.Parent!.Active = worn;
        if (!worn)
            return;
        sliderDura.FillAmount = durability / maxDura;
        sliderDura.Color = sliderDura.FillAmount switch { <= CriticalFill => Color.Red, <= LowFill => Low, _ => Sound };
    }

    void ChangeType(BlockType newType)
    {
        type = newType;
        var data = type.Gameplay();
        picture.Sprite = data.sprite;
        picture.Enabled = type != BlockType.Nothing && data.sprite != null;
        cube.Enabled = type != BlockType.Nothing && data is { sprite: null, isItem: false, noFaces: false };
        if (cube.Enabled)
            FitBlock(SingleBlockMesh.Of(type));

        PlayerInventory.Discard(ref companion);
        if (data.sprite != null)
            return;
        companion = data.complementaryPrefab?.Instantiate(cube.Transform.Parent);
        companion?.KeepOnlyLooks(Layers.Ui);
    }

    /// <summary>Small shapes, such as heads, lie in a corner of their cell.</summary>
    void FitBlock(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        var scale = 1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        cube.Mesh = mesh;
        cube.Transform.LocalScale = new Vector3(scale);
        cube.Transform.LocalPosition = -mesh.Bounds.Centre * scale;
    }
}
