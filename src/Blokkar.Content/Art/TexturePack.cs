namespace Blokkar.Content;

/// <summary>One look for all blocks. Every pack puts a tile in the same place, so changing packs needs no new meshes.</summary>
public sealed class TexturePack(string name, TileStyle style)
{
    public static readonly TexturePack Default = new("Default", new TileStyle());
    public static readonly TexturePack Medieval = new("Medieval", new MedievalStyle());
    public static readonly TexturePack Cartoon = new("Cartoon", new CartoonStyle());

    /// <summary>In the order of the texture setting.</summary>
    public static readonly IReadOnlyList<TexturePack> All = [Default, Medieval, Cartoon];

    public string Name => name;

    /// <summary>Painted when first asked for.</summary>
    public Texture Atlas => field ??= BlockAtlas.Paint(this).ToTexture(name, mipLevels: 2);

    public PixelCanvas Paint(Tile tile) => tile(style).Map(style.Grade);

    /// <summary>The side of a block, for screens that show a sample of the pack.</summary>
    public PixelCanvas Sample(BlockType type) => Paint(BlockDesigns.Of(type).Side);
}
