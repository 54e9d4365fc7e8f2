namespace Blokkar.Content;

// Turns the boxes into one texture and a mesh for each part, when the model is first used.
public sealed partial class BoxModel
{
    const int AtlasWidth = 128;

    /// <summary>Keeps a face's edge from showing its neighbour in the texture.</summary>
    const float Inset = 0.02f;

    Bake Baked => field ??= BakeModel();

    /// <summary>The painted texture. Models with the same boxes, however painted, can wear each other's skins.</summary>
    public Texture Skin => Material.MainTexture!;

    /// <summary>The lit material that instances share unless they are given another.</summary>
    public Material Material => Baked.Material;

    /// <summary>The boxes of one part, around its pivot.</summary>
    public Mesh MeshOf(string part) => Baked.Meshes[parts.FindIndex(candidate => candidate.Name == part)];

    /// <summary>A new skin with every colour changed, read back from the painted texture rather than kept twice.</summary>
    public Texture Recoloured(Func<Pixel, Pixel> change) => PixelCanvas.Of(Baked.Painted).Map(change).ToTexture();

    static Vector2 Extent(Vector3 size, Vector3 outward) =>
        outward.Y != 0 ? new(size.X, size.Z) : outward.X != 0 ? new(size.Z, size.Y) : new(size.X, size.Y);

    static PixelCanvas PaintSide(ModelBox box, int side, int seed)
    {
        var extent = Extent(box.Size, MeshBuilder.Sides[side]);
        var canvas = new PixelCanvas((int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));
        bool upright = MeshBuilder.Sides[side].Y == 0 && canvas.Height > 2;
        canvas.Paint((x, y) =>
        {
            // Dabs two pixels wide read as fur or cloth, where single pixels would read as noise.
            float dab = Scatter.At((x + y % 2) / 2, y, seed);
            float light = (dab < 0.2f ? -0.3f : dab > 0.82f ? 0.3f : 0) + (upright ? 0.3f - 0.7f * y / (canvas.Height - 1) : 0);
            return box.Coat[2].Mix(box.Coat[light < 0 ? 1 : 3], MathF.Abs(light));
        });

        // The left flank is painted as the right one and then mirrored, so that a picture points the same way on both.
        foreach (var (sides, apply) in box.Paint)
        {
            if (sides.HasFlag((Sides)(1 << side)))
                apply(canvas);
        }

        return (Sides)(1 << side) == Sides.Left ? canvas.Mirrored() : canvas;
    }

    Bake BakeModel()
    {
        List<(PixelCanvas Picture, int Left, int Top)> patches = [];
        Dictionary<object, int> firstPatch = [];
        var (left, top, bottom) = (0, 0, 1);
        foreach (var box in parts.SelectMany(part => part.Boxes).Where(box => firstPatch.TryAdd(box.Paint, patches.Count)))
        {
            for (int side = 0; side < MeshBuilder.Sides.Count; side++)
            {
                var picture = PaintSide(box, side, seed: patches.Count);
                if (left + picture.Width > AtlasWidth)
                    (left, top) = (0, bottom);
                patches.Add((picture, left, top));
                (left, bottom) = (left + picture.Width, Math.Max(bottom, top + picture.Height));
            }
        }

        var atlas = new PixelCanvas(AtlasWidth, bottom);
        foreach (var patch in patches)
            atlas.Stamp(patch.Picture, patch.Left, patch.Top);
        var painted = atlas.ToTexture();
        return new Bake(painted, new Material(Shader.Lit, painted), [.. parts.Select(BuildMesh)]);

        Mesh BuildMesh(ModelPart part)
        {
            var builder = new MeshBuilder();
            foreach (var box in part.Boxes)
            {
                for (int side = 0; side < MeshBuilder.Sides.Count; side++)
                {
                    var outward = MeshBuilder.Sides[side] * new Vector3(box.IsMirrored ? -1 : 1, 1, 1);
                    var area = AreaOf(patches[firstPatch[box.Paint] + side], box.IsMirrored);
                    builder.Side((box.Middle - part.Pivot) / PixelsPerBlock, box.Size / PixelsPerBlock, outward, area);
                }
            }

            return builder.Build();
        }

        Rect AreaOf((PixelCanvas Picture, int Left, int Top) patch, bool mirrored)
        {
            float width = (patch.Picture.Width - 2 * Inset) / atlas.Width;
            float height = (patch.Picture.Height - 2 * Inset) / atlas.Height;
            float u = (patch.Left + Inset) / atlas.Width;
            float v = 1 - (patch.Top + Inset) / atlas.Height - height;
            return mirrored ? new Rect(u + width, v, -width, height) : new Rect(u, v, width, height);
        }
    }

    sealed record Bake(Texture Painted, Material Material, Mesh[] Meshes);
}
