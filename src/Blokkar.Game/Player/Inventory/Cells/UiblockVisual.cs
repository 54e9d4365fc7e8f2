namespace Blokkar;

/// <summary>The picture of a stack in the interface: a sprite or a small block, its count, and a bar for its wear.</summary>
public sealed class UiblockVisual : Component
{
    public const int FullLight = 15;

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

    /// <summary>The uses left in the item shown; 0 for a new one.</summary>
    public float durability { get; private set; }

    public float maxDura => type.FullDurability();

    public bool useDura => maxDura > 0;

    /// <summary>A new icon of a type, from a template that carries one; null for <see cref="BlockType.Nothing"/>.</summary>
    public static UiblockVisual? Create(Template template, BlockType type, Transform parent, int count = 1)
    {
        if (type == BlockType.Nothing)
            return null;
        var icon = template.Instantiate(parent).Require<UiblockVisual>();
        icon.Show(type, count);
        return icon;
    }

    /// <summary>Makes a model a mere picture on the interface's layer.</summary>
    public static void chnageLayer(SceneObject model) => model.KeepOnlyLooks(Layers.Ui);

    public void Show(PlayerInventory.Slot? slot)
    {
        if (slot is { IsEmpty: false })
            Show(slot.type, slot.count, slot.durability);
        else
            Show(BlockType.Nothing);
    }

    public void Show(BlockType newType, int newCount = 1, float usesLeft = 0)
    {
        if (newType != type)
            ChangeType(newType);
        if (newCount != count)
            countText.Text = newCount > 1 ? newCount.ToString() : "";
        (count, durability) = (newCount, usesLeft);

        var worn = useDura && durability > 0 && durability < maxDura;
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
        if (data is not { sprite: null, complementaryPrefab: { } prefab })
            return;
        companion = prefab.Instantiate(cube.Transform.Parent);
        chnageLayer(companion);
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
