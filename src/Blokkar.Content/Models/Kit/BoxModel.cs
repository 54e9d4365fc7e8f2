namespace Blokkar.Content;

/// <summary>
/// A model made of painted boxes, grouped into named parts that turn about their pivots. All measures are pixels, sixteen to
/// a block, from the middle of the model's underside; the model faces +z. Its instances share meshes and texture.
/// </summary>
/// <example><code>
/// new BoxModel()
///     .Part("Body", 0, 4, 0).Box(0, 4, 0, 8, 6, 12, Palette.Pink)
///     .Part("Head", 0, 8, 6, on: "Body").Box(0, 6, 9, 6, 6, 6, Palette.Pink).Paint(Sides.Front, "#..#", top: 2)
///     .Part("LegR", 3, 4, 4).Box(3, 0, 4, 2, 4, 2, Palette.Pink).Mirror("LegL");
/// </code></example>
public sealed partial class BoxModel
{
    public const float PixelsPerBlock = 16;

    readonly List<ModelPart> parts = [];

    ModelPart LastPart => parts.Count > 0 ? parts[^1] : Part("Body", 0, 0, 0).parts[0];

    /// <summary>The box around the model at rest, in blocks.</summary>
    public Bounds Bounds
    {
        get
        {
            var boxes = parts.SelectMany(part => part.Boxes).ToList();
            var min = boxes.Select(box => box.Middle - box.Size / 2).Aggregate(Vector3.Min) / PixelsPerBlock;
            var max = boxes.Select(box => box.Middle + box.Size / 2).Aggregate(Vector3.Max) / PixelsPerBlock;
            return new Bounds(min, max);
        }
    }

    /// <summary>
    /// Starts a part with its pivot, moving with the part that it is <paramref name="on"/>. It may stay empty, as a socket.
    /// </summary>
    public BoxModel Part(string name, float x, float y, float z, string? on = null)
    {
        parts.Add(new ModelPart(name, new Vector3(x, y, z), on));
        return this;
    }

    /// <summary>Turns the last part about its pivot, by degrees, as its rest pose.</summary>
    public BoxModel Tilt(float x, float y = 0, float z = 0)
    {
        LastPart.Tilt = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds a box to the last part, by the middle of its underside, in a softly mottled coat.</summary>
    public BoxModel Box(float x, float y, float z, float width, float height, float depth, Palette coat)
    {
        LastPart.Boxes.Add(new ModelBox(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth), coat));
        return this;
    }

    /// <summary>Adds a box and its mirror image on the other side of the model. Painting it paints both.</summary>
    public BoxModel Pair(float x, float y, float z, float width, float height, float depth, Palette coat)
    {
        Box(x, y, z, width, height, depth, coat);
        LastPart.Boxes.Add(LastPart.Boxes[^1].Mirrored());
        return this;
    }

    /// <summary>Paints on sides of the last box. Each canvas is upright as seen from outside; the top's upper edge is the front.</summary>
    public BoxModel Paint(Sides sides, Action<PixelCanvas> paint)
    {
        LastPart.Boxes[^1].Paint.Add((sides, paint));
        return this;
    }

    /// <summary>
    /// Stamps a text grid (see <see cref="PixelCanvas.Parse(string, Palette[])"/>) on sides of the last box, centred across.
    /// </summary>
    public BoxModel Paint(Sides sides, string grid, int top = 0, params Palette[] palettes)
    {
        var picture = PixelCanvas.Parse(grid, palettes);
        return Paint(sides, side => side.Stamp(picture, (side.Width - picture.Width) / 2, top));
    }

    /// <summary>
    /// Paints rows right round the last box: hooves, belts, stripes. A negative <paramref name="top"/> counts from below.
    /// </summary>
    public BoxModel Band(int top, int rows, Pixel colour) =>
        Paint(Sides.Around, side => side.Fill(0, top < 0 ? side.Height + top : top, side.Width, rows, colour));

    /// <summary>Adds the mirror image of the last part.</summary>
    public BoxModel Mirror(string name, string? on = null)
    {
        var original = LastPart;
        Part(name, -original.Pivot.X, original.Pivot.Y, original.Pivot.Z, on ?? original.Parent);
        LastPart.Tilt = original.Tilt * new Vector3(1, -1, -1);
        LastPart.Boxes.AddRange(original.Boxes.Select(box => box.Mirrored()));
        return this;
    }

    /// <summary>Makes a child of <paramref name="parent"/> that holds an object for every part, named after it.</summary>
    public SceneObject AddTo(SceneObject parent, string name = "Model", Material? material = null)
    {
        var root = parent.Child(name);
        Dictionary<string, (SceneObject Node, Vector3 Pivot)> made = [];
        foreach (var (part, mesh) in parts.Zip(Baked.Meshes))
        {
            var (holder, origin) = part.Parent is null ? (root, Vector3.Zero) : made[part.Parent];
            var node = holder.Child(part.Name);
            node.Transform.LocalPosition = (part.Pivot - origin) / PixelsPerBlock;
            node.Transform.LocalRotation = Rotations.Euler(part.Tilt);
            if (part.Boxes.Count > 0)
                node.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material });
            made[part.Name] = (node, part.Pivot);
        }

        return root;
    }

    sealed record ModelPart(string Name, Vector3 Pivot, string? Parent)
    {
        public List<ModelBox> Boxes { get; } = [];
        public Vector3 Tilt { get; set; }
    }

    /// <summary>A mirrored box shares <see cref="Paint"/> with its original, and so its place in the texture.</summary>
    sealed record ModelBox(Vector3 Middle, Vector3 Size, Palette Coat)
    {
        public List<(Sides Sides, Action<PixelCanvas> Apply)> Paint { get; } = [];
        public bool IsMirrored { get; private init; }

        public ModelBox Mirrored() => this with { Middle = Middle with { X = -Middle.X }, IsMirrored = !IsMirrored };
    }
}

/// <summary>Sides of a box, in the order of <see cref="MeshBuilder.Sides"/>. Left and right are the model's own.</summary>
[Flags]
public enum Sides
{
    Front = 1,
    Back = 2,
    Left = 4,
    Right = 8,
    Top = 16,
    Bottom = 32,
    Flanks = Left | Right,
    Around = Front | Back | Flanks,
    All = Around | Top | Bottom,
}
