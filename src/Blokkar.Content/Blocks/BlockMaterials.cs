namespace Blokkar.Content;

/// <summary>The materials that every block of a run is drawn with. The settings change their atlas and shader in place.</summary>
public sealed class BlockMaterials
{
    readonly Material main = new(VoxelShaders.Opaque, TexturePack.Default.Atlas);
    readonly Material transparent = new(VoxelShaders.Transparent, TexturePack.Default.Atlas);
    readonly Material water = new(VoxelShaders.Water, TexturePack.Default.Atlas);
    readonly Material icon = new(VoxelShaders.Icon, TexturePack.Default.Atlas);

    public static Material Main => Current.main;
    public static Material Transparent => Current.transparent;
    public static Material Water => Current.water;

    /// <summary>For blocks in the interface.</summary>
    public static Material Icon => Current.icon;

    static BlockMaterials Current => Engine.State<BlockMaterials>();
}
