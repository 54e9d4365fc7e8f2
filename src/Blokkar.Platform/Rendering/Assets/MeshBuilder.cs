using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>Gathers textured, coloured quads and boxes into a mesh.</summary>
public sealed class MeshBuilder
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);
    static readonly Color32 White = Color.White;

    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uv = [];
    readonly List<Color32> colors = [];
    readonly List<int> triangles = [];

    /// <summary>The six outward directions of a box.</summary>
    public static IReadOnlyList<Vector3> Sides { get; } =
        [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down];

    /// <summary>Adds a quad by its corners as seen from the front: bottom left, top left, top right, bottom right.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? texture = null, Color? color = null)
    {
        var first = vertices.Count;
        var cross = Vector3.Cross(c - a, d - b);
        var normal = cross == Vector3.Zero ? cross : Vector3.Normalize(cross);
        var (min, max) = ((texture ?? WholeTexture).Min, (texture ?? WholeTexture).Max);
        Color32 tint = color ?? Color.White;
        vertices.AddRange([a, b, c, d]);
        normals.AddRange([normal, normal, normal, normal]);
        uv.AddRange([min, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y)]);
        colors.AddRange([tint, tint, tint, tint]);
        triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        return this;
    }

    /// <summary>Adds the side of a box that faces <paramref name="outward"/>, one of <see cref="Sides"/>.</summary>
    public MeshBuilder Side(Vector3 centre, Vector3 size, Vector3 outward, Rect? texture = null, Color? color = null)
    {
        var upward = outward.Y == 0 ? Vector3.Up : Vector3.Forward;
        var middle = centre + outward * size / 2;
        var up = upward * size / 2;
        var right = Vector3.Cross(outward, upward) * size / 2;
        return Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, texture, color);
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Rect? texture = null, Color? color = null)
    {
        for (var i = 0; i < Sides.Count; i++)
            Side(centre, size, Sides[i], texture, color);
        return this;
    }

    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        uv.Clear();
        colors.Clear();
        triangles.Clear();
    }

    /// <summary>Writes what was gathered into a new mesh, or over <paramref name="mesh"/>.</summary>
    public Mesh Build(Mesh? mesh = null)
    {
        mesh ??= new Mesh();
        mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
        mesh.SetNormals(CollectionsMarshal.AsSpan(normals));
        mesh.SetUv(CollectionsMarshal.AsSpan(uv));
        // A mesh without colours is drawn white, so an all-white channel is left out rather than kept here and on the device.
        var tints = CollectionsMarshal.AsSpan(colors);
        mesh.SetColors(tints.ContainsAnyExcept(White) ? tints : []);
        mesh.SetTriangles(CollectionsMarshal.AsSpan(triangles));
        return mesh;
    }
}
