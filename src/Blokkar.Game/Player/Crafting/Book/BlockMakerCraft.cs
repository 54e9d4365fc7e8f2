namespace Blokkar;

/// <summary>A cell of the recipe book: an entry of a column, an ingredient or a result.</summary>
public sealed class BlockMakerCraft : Component
{
    const float VariantSeconds = 1;

    /// <summary>Null for an entry that is never drawn.</summary>
    public UiblockVisual? image;

    public BlockType type;
    public int count;

    /// <summary>The type by its number, for a cell that starts without one.</summary>
    public int typeInt;

    /// <summary>An entry's recipe.</summary>
    public CraftData craftData = new();

    /// <summary>The ingredient cells of a column's middle entry.</summary>
    public BlockMakerCraft[] blockCraftSlot = [];

    /// <summary>The place in the recipe that an ingredient cell shows.</summary>
    public int indexSlot;

    /// <summary>The column of which this is the middle entry.</summary>
    public NewCraftResult? cpb;

    /// <summary>Stays with the variant that is shown.</summary>
    public bool oneCraft;

    float variantTimer;

    public bool isMiddle => cpb != null;

    public void CreateBlockMesh(BlockType shown)
    {
        image?.Show(shown, count);
        SetMeshLight(0, UiblockVisual.FullLight);
        foreach (var cell in blockCraftSlot)
        {
            (cell.type, cell.count) = (craftData.type[cell.indexSlot], craftData.count[cell.indexSlot]);
            cell.CreateBlockMesh(cell.type);
        }
    }

    public void SetMeshLight(int skyLight, int blockLight) => image?.cube.Light = new Vector2(skyLight, blockLight);

    protected override void Wake()
    {
        if (type == BlockType.Nothing)
            type = (BlockType)typeInt;
        CreateBlockMesh(type);
    }

    protected override void Update()
    {
        var variants = craftData.cd;
        variantTimer = isMiddle && variants.Length > 0 ? variantTimer + Time.Delta : 0;
        if (variantTimer <= VariantSeconds || !cpb!.selected)
            return;
        variantTimer = 0;
        if (oneCraft)
            return;
        craftData = variants[(Array.IndexOf(variants, craftData) + 1) % variants.Length];
        cpb.switchCraft();
    }
}
