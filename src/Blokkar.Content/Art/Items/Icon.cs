namespace Blokkar.Content;

/// <summary>Finishes the drawing of an item, at most 14 pixels each way: centred on 16 by 16 and outlined.</summary>
static class Icon
{
    public const int Size = 16;

    public static PixelCanvas Of(string grid, params Palette[] palettes) => Of(PixelCanvas.Parse(grid, palettes));

    public static PixelCanvas Of(PixelCanvas drawing) =>
        new PixelCanvas(Size, Size).Stamp(drawing, (Size - drawing.Width) / 2, (Size - drawing.Height) / 2).Outline();
}
