namespace Blokkar.Content;

/// <summary>A small picture being painted. (0, 0) is the top left, as in a text grid; painting calls chain.</summary>
public sealed partial class PixelCanvas(int width, int height)
{
    readonly Pixel[] pixels = new Pixel[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Whether painting over an edge comes back in at the opposite one, as tiles need. Otherwise it is cut off.</summary>
    public bool Wraps { get; init; }

    public ReadOnlySpan<Pixel> Pixels => pixels;

    public Pixel this[int x, int y]
    {
        get => IndexOf(x, y) is var index and >= 0 ? pixels[index] : Pixel.Clear;
        set
        {
            if (IndexOf(x, y) is var index and >= 0)
                pixels[index] = value;
        }
    }

    public PixelCanvas Dot(int x, int y, Pixel colour)
    {
        this[x, y] = colour;
        return this;
    }

    public PixelCanvas Fill(Pixel colour) => Fill(0, 0, width, height, colour);

    public PixelCanvas Fill(int left, int top, int across, int down, Pixel colour)
    {
        for (var y = top; y < top + down; y++)
            for (var x = left; x < left + across; x++)
                this[x, y] = colour;
        return this;
    }

    /// <summary>Sets every pixel to what the function answers for its place.</summary>
    public PixelCanvas Paint(Func<int, int, Pixel> colourAt)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colourAt(x, y);
        return this;
    }

    /// <summary>Changes every pixel that is not clear.</summary>
    public PixelCanvas Map(Func<Pixel, Pixel> change) => Paint((x, y) => this[x, y].IsClear ? Pixel.Clear : change(this[x, y]));

    public PixelCanvas Frame(int left, int top, int across, int down, Pixel colour) => Bevel(left, top, across, down, colour, colour);

    /// <summary>A frame lit from the top left; swap the colours for a sunken one.</summary>
    public PixelCanvas Bevel(int left, int top, int across, int down, Pixel light, Pixel shadow) =>
        Fill(left, top, across, 1, light).Fill(left, top, 1, down, light)
            .Fill(left, top + down - 1, across, 1, shadow).Fill(left + across - 1, top, 1, down, shadow);

    public PixelCanvas Line(int fromX, int fromY, int toX, int toY, Pixel colour)
    {
        var steps = Math.Max(1, Math.Max(Math.Abs(toX - fromX), Math.Abs(toY - fromY)));
        for (var step = 0; step <= steps; step++)
            this[Along(fromX, toX, step), Along(fromY, toY, step)] = colour;
        return this;

        int Along(int from, int to, int step) => (int)MathF.Floor(from + (to - from) * step / (float)steps + 0.5f);
    }

    /// <summary>Fills the ellipse that fits the rectangle.</summary>
    public PixelCanvas Oval(int left, int top, int across, int down, Pixel colour)
    {
        for (var y = 0; y < down; y++)
            for (var x = 0; x < across; x++)
                if (new Vector2((2f * x + 1) / across - 1, (2f * y + 1) / down - 1).LengthSquared() <= 1)
                    this[left + x, top + y] = colour;
        return this;
    }

    /// <summary>Recolours a share of the painted pixels, the same ones for the same seed.</summary>
    public PixelCanvas Speckle(Pixel colour, float share, int seed) =>
        Paint((x, y) => !this[x, y].IsClear && Scatter.At(x, y, seed) < share ? colour : this[x, y]);

    /// <summary>Lays another picture on this one.</summary>
    public PixelCanvas Stamp(PixelCanvas picture, int left = 0, int top = 0)
    {
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                if (picture[x, y] is { IsClear: false } pixel)
                    this[left + x, top + y] = pixel.Over(this[left + x, top + y]);
        return this;
    }

    /// <summary>Rims the shape with one pixel, for which it must leave room: a colour, or else a dark tone of what it touches.</summary>
    public PixelCanvas Outline(Pixel? colour = null)
    {
        var shape = Copy();
        return Paint((x, y) =>
        {
            if (!shape[x, y].IsClear)
                return shape[x, y];
            foreach (var beside in (ReadOnlySpan<Pixel>)[shape[x, y - 1], shape[x - 1, y], shape[x + 1, y], shape[x, y + 1]])
                if (!beside.IsClear)
                    return colour ?? beside.Darker(0.76f).WithAlpha(255);
            return Pixel.Clear;
        });
    }

    public PixelCanvas Copy() => Cropped(0, 0, width, height);

    public PixelCanvas Cropped(int left, int top, int across, int down) =>
        new PixelCanvas(across, down) { Wraps = Wraps }.Paint((x, y) => this[left + x, top + y]);

    public PixelCanvas Mirrored() => Copy().Paint((x, y) => this[width - 1 - x, y]);

    public PixelCanvas UpsideDown() => Copy().Paint((x, y) => this[x, height - 1 - y]);

    /// <summary>A copy turned a quarter clockwise.</summary>
    public PixelCanvas Turned() => new PixelCanvas(height, width) { Wraps = Wraps }.Paint((x, y) => this[y, height - 1 - x]);

    public PixelCanvas Enlarged(int factor) =>
        new PixelCanvas(width * factor, height * factor).Paint((x, y) => this[x / factor, y / factor]);

    int IndexOf(int x, int y)
    {
        if ((uint)x < width && (uint)y < height)
            return y * width + x;
        return Wraps ? (y % height + height) % height * width + (x % width + width) % width : -1;
    }
}
