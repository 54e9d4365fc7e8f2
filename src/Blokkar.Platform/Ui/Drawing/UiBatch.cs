using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>A corner of a quad. A quad has four: bottom left, top left, top right, bottom right.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Colour);

/// <summary>A run of quads with one texture and one clip rectangle, or else a 3D model with its matrix.</summary>
public record struct UiDraw(Texture? Texture, int FirstQuad, int QuadCount, Rect? Clip, MeshRenderer? Model, Matrix4x4 Matrix);

/// <summary>What a canvas draws, in order. Positions are canvas pixels from the bottom left; for a world canvas, world units.</summary>
public sealed class UiBatch
{
    readonly List<UiVertex> vertices = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public List<UiDraw> Draws { get; } = [];

    /// <summary>Adds a rectangle of an object's own space.</summary>
    public void AddQuad(in Placement at, Texture texture, Rect area, Rect uv, Color colour)
    {
        if (area.IsEmpty)
            return;
        if (Draws.Count == 0 || Draws[^1].Texture != texture || Draws[^1].Clip != at.Clip)
            Draws.Add(new UiDraw(texture, vertices.Count / 4, 0, at.Clip, null, Matrix4x4.Identity));
        CollectionsMarshal.AsSpan(Draws)[^1].QuadCount++;

        colour *= at.Tint;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
            vertices.Add(new UiVertex(
                Vector3.Transform(new Vector3(area.Min + area.Size * corner, 0), at.ToCanvas), uv.Min + uv.Size * corner, colour));
    }

    /// <summary>Adds a sprite whose border keeps its size while the middle stretches.</summary>
    public void AddSliced(in Placement at, Sprite sprite, Rect area, Color colour)
    {
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(Vector2.One, low + high));
        var texel = Vector2.One / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.Uv.Min + low * texel, sprite.Uv.Max - high * texel, sprite.Uv.Max];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                AddQuad(at, sprite.Texture, Cell(cuts, x, y), Cell(uvs, x, y), colour);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    internal void AddModel(MeshRenderer model, in Placement at)
    {
        if (model.Mesh is not null && at.Tint.A > 0)
            Draws.Add(new UiDraw(null, 0, 0, at.Clip, model, at.PivotToCanvas));
    }

    internal void Clear()
    {
        vertices.Clear();
        Draws.Clear();
    }
}
