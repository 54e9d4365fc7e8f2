/*
 * Looks at the pixels of block tiles, item sprites and skins to make sure that pictures are filled
 * in and can be told apart. TileAt copies a tile out of a texture into a canvas, Fingerprint turns
 * the canvas into text, and AssertAllDiffer names the rows whose texts are equal. Two tests also
 * write their pictures to a sheet for a person to look at, before their assertions, so the sheet
 * is there even when they fail.
 */
namespace Blokkar.Tests;

public sealed class BlockArtTests
{
    const int TileSize = 16;

    static readonly BlockTypeData[] Rows = [.. BlockTable.Blocks.textureDataList, .. BlockTable.Items.textureDataList];
    /// <summary>
    /// Rows drawn as blocks with faces; those with a sprite are covered by the item test.
    /// </summary>
    static readonly BlockTypeData[] Cubes = [.. Rows.Where(row => row.blockData is { sprite: null, noFaces: false })];

    [Theory]
    [InlineData(0, "atlas-default")]
    [InlineData(1, "atlas-medieval")]
    [InlineData(2, "atlas-cartoon")]
    public void EveryBlockHasAPictureOfItsOwn(int pack, string sheet)
    {
        var atlas = TexturePack.All[pack].Atlas;
        var faces = Cubes.SelectMany(row => new[] { row.textureData.side, row.textureData.up }).Distinct();
        // Each tile is repeated two by two, which makes visible how its edges meet.
        WriteSheet(sheet, [.. faces.Select(place => TileAt(atlas, place, repeats: 2))], columns: 18, zoom: 3);

        foreach (var row in Cubes)
        {
            var side = TileAt(atlas, row.textureData.side).Pixels.ToArray();
            Assert.True(side.Distinct().Count() >= 2, $"{row.blockType} is blank");
            Assert.True(row.isTransparent || side.All(pixel => pixel.A == 255), $"{row.blockType} hides its neighbours but has holes");
            // Of 256 pixels, 13 to 76 may be clear: 77 would be just over 0.3.
            if (row.isFoliage)
                Assert.InRange(side.Count(pixel => pixel.IsClear) / (float)side.Length, 0.05f, 0.3f);
        }
        // A slab may share its tile with the whole block, since its shape tells them apart.
        AssertAllDiffer(Cubes, row => Fingerprint(TileAt(atlas, row.textureData.side)) + row.textureData.sideExtends);
    }

    [Fact]
    public void EveryItemHasASpriteOfItsOwn()
    {
        var pictured = Rows.Where(row => row.blockData.sprite is not null).ToArray();
        var cracks = Enumerable.Range(0, Cracks.Stages).Select(Cracks.Paint);
        WriteSheet("items", [.. pictured.Select(SpriteOf), .. cracks], columns: 16, zoom: 6);

        // Blocks may have a sprite, but items must.
        Assert.All(BlockTable.Items.textureDataList, row => Assert.Contains(row, pictured));
        AssertAllDiffer(pictured, row => Fingerprint(SpriteOf(row)));

        // A sprite has a texture to itself, so its tile is the one at (0, 0).
        static PixelCanvas SpriteOf(BlockTypeData row) => TileAt(row.blockData.sprite!.Texture, default);
    }

    [Fact]
    public void ARecolouredSkinChangesEachPaintedPixelInItsPlace()
    {
        var model = Skins.All[0].Model;
        var skin = model.Skin.Pixels;
        var recoloured = model.Recoloured(pixel => pixel with { R = 255 }).Pixels;

        // Without a clear pixel in the skin, the comparison below would say nothing about how
        // those are treated.
        Assert.Contains(skin, pixel => pixel.A == 0);
        Assert.Equal(skin.Select(pixel => pixel.A == 0 ? default : pixel with { R = 255 }), recoloured);
    }

    [Fact]
    public void PacksRedrawTheCommonBlocksRatherThanTintThem()
    {
        BlockType[] common = [BlockType.Grass, BlockType.Stone, BlockType.Log, BlockType.Leaves, BlockType.WoodenPlank, BlockType.Brick];
        foreach (var type in common)
            Assert.Distinct(TexturePack.All.Select(pack => Drawing(pack.Sample(type))));

        // Numbers the colours as they turn up, which a mere change of colours would leave the same.
        static string Drawing(PixelCanvas tile)
        {
            var pixels = tile.Pixels.ToArray();
            // Each pixel becomes the index where its colour first occurs. A tile of colours A B A
            // gives "0 1 0", and so does C D C, so a pure change of colours counts as the same
            // drawing and fails.
            return string.Join(' ', pixels.Select(pixel => Array.IndexOf(pixels, pixel)));
        }
    }

    static void AssertAllDiffer(BlockTypeData[] rows, Func<BlockTypeData, string> look) => Assert.Empty(
        rows.GroupBy(look).Where(same => same.Count() > 1).Select(same => string.Join(" = ", same.Select(row => row.blockType))));

    static string Fingerprint(PixelCanvas picture) => string.Concat(picture.Pixels.ToArray());

    static PixelCanvas TileAt(Texture atlas, Vector2Int place, int repeats = 1) =>
        new PixelCanvas(TileSize * repeats, TileSize * repeats).Paint((x, y) =>
        {
            // Texture rows run the opposite way to canvas rows: for place.y 0, canvas row 0 reads
            // texture row 15 and row 15 reads 0. The remainders make the tile start again when it
            // is repeated.
            var (r, g, b, a) = atlas[place.x * TileSize + x % TileSize, (place.y + 1) * TileSize - 1 - y % TileSize];
            return new Pixel(r, g, b, a);
        });

    static void WriteSheet(string name, PixelCanvas[] pictures, int columns, int zoom)
    {
        var step = pictures[0].Width + 2;
        // The row count is rounded up: 20 pictures in 18 columns give 37 / 18 = 2 rows. The first
        // picture sets the cell size, with a margin of one pixel on each side, so there must be at
        // least one and all should be of its size.
        var sheet = new PixelCanvas(columns * step, (pictures.Length + columns - 1) / columns * step).Fill(0x6C7488);
        foreach (var (index, picture) in pictures.Index())
            sheet.Stamp(picture, index % columns * step + 1, index / columns * step + 1);
        File.WriteAllBytes(Repository.Picture(name), sheet.Enlarged(zoom).ToTexture().ToPng());
    }
}
