using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>
/// Triangles in one or more submeshes over shared vertices; front faces wind clockwise. Every channel but the positions is optional.
/// The setters copy into storage that is reused, and may run on a worker as long as the mesh is not being drawn.
/// </summary>
public sealed partial class Mesh : GraphicsAsset
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Color32> colors = [];
    readonly List<Vector2> uv = [];
    readonly List<Vector2> uv1 = [];
    readonly List<Vector3> uv2 = [];
    readonly List<List<int>> subMeshes = [];

    /// <summary>The storage of submeshes that <see cref="Reset"/> took away, for the next ones.</summary>
    readonly Stack<List<int>> spareSubMeshes = [];

    public ReadOnlySpan<Vector3> Vertices => Held(vertices);
    public ReadOnlySpan<Vector3> Normals => Held(normals);
    public ReadOnlySpan<Color32> Colors => Held(colors);

    /// <summary>Texture channel 0: where the main texture is read.</summary>
    public ReadOnlySpan<Vector2> Uv => Held(uv);

    /// <summary>Texture channel 1, which the lit shaders read as (sky, block) light.</summary>
    public ReadOnlySpan<Vector2> Uv1 => Held(uv1);

    /// <summary>Texture channel 2, which the voxel shaders read as occlusion flags.</summary>
    public ReadOnlySpan<Vector3> Uv2 => Held(uv2);

    public int VertexCount => Source is null ? vertices.Count : sourced.Vertices;
    public int SubMeshCount => Source is null ? subMeshes.Count : sourced.Indices.Length;

    /// <summary>Whether texture channel 1 is there, which the lit shaders take for the mesh's own light.</summary>
    public bool HasUv1 => Source is null ? uv1.Count > 0 : sourced.HasUv1;

    /// <summary>The box around the vertices, kept by <see cref="SetVertices"/>.</summary>
    public Bounds Bounds { get; private set; }

    public ReadOnlySpan<int> Triangles(int subMesh = 0) => subMesh < SubMeshCount ? Held(subMeshes[subMesh]) : [];

    /// <summary>The number of indices in a submesh; 0 past the last one.</summary>
    public int IndexCount(int subMesh) =>
        subMesh >= SubMeshCount ? 0 : Source is null ? subMeshes[subMesh].Count : sourced.Indices[subMesh];

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        TakeBack();
        Fill(vertices, values);
        Bounds = BoundsOf(values);
    }

    /// <summary>
    /// Sizes the positions, normals and texture channels 0 to 2 for so many vertices and hands them out to be written in place,
    /// which saves a copy; the colours are emptied. <see cref="Written"/> must follow.
    /// </summary>
    public Channels Resize(int vertexCount)
    {
        TakeBack();
        colors.Clear();
        return new Channels(Sized(vertices, vertexCount), Sized(normals, vertexCount), Sized(uv, vertexCount), Sized(uv1, vertexCount),
            Sized(uv2, vertexCount));
    }

    /// <summary>Sizes a submesh for so many indices, to be written in place, adding empty ones before it as needed.</summary>
    public Span<int> ResizeTriangles(int subMesh, int indexCount)
    {
        TakeBack();
        while (subMeshes.Count <= subMesh)
            subMeshes.Add(spareSubMeshes.TryPop(out var spare) ? spare : []);
        return Sized(subMeshes[subMesh], indexCount);
    }

    /// <summary>Ends writing in place: the box is measured again, and the device's copy becomes stale.</summary>
    public void Written()
    {
        Bounds = BoundsOf(Vertices);
        Changed();
    }

    /// <summary>The channels of a mesh that are written in place, one entry a vertex.</summary>
    public readonly ref struct Channels(
        Span<Vector3> vertices, Span<Vector3> normals, Span<Vector2> uv, Span<Vector2> uv1, Span<Vector3> uv2)
    {
        public readonly Span<Vector3> Vertices = vertices;
        public readonly Span<Vector3> Normals = normals;
        public readonly Span<Vector2> Uv = uv;
        public readonly Span<Vector2> Uv1 = uv1;
        public readonly Span<Vector3> Uv2 = uv2;
    }

    static Bounds BoundsOf(ReadOnlySpan<Vector3> values)
    {
        var min = values.IsEmpty ? Vector3.Zero : values[0];
        var max = min;
        foreach (var vertex in values)
            (min, max) = (Vector3.MinNative(min, vertex), Vector3.MaxNative(max, vertex));
        return new Bounds(min, max);
    }

    static Span<T> Sized<T>(List<T> channel, int count)
    {
        CollectionsMarshal.SetCount(channel, count);
        return CollectionsMarshal.AsSpan(channel);
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Fill(normals, values);
    public void SetColors(ReadOnlySpan<Color32> values) => Fill(colors, values);
    public void SetUv(ReadOnlySpan<Vector2> values) => Fill(uv, values);
    public void SetUv1(ReadOnlySpan<Vector2> values) => Fill(uv1, values);

    /// <summary>Sets a submesh, adding empty ones before it as needed. <paramref name="baseVertex"/> is added to every index.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh = 0, int baseVertex = 0)
    {
        TakeBack();
        while (subMeshes.Count <= subMesh)
            subMeshes.Add(spareSubMeshes.TryPop(out var spare) ? spare : []);
        Fill(subMeshes[subMesh], indices);
        if (baseVertex == 0)
            return;
        foreach (ref var index in CollectionsMarshal.AsSpan(subMeshes[subMesh]))
            index += baseVertex;
    }

    /// <summary>Empties every channel and submesh, keeping the storage.</summary>
    public void Clear()
    {
        Source = null;
        SetVertices([]);
        normals.Clear();
        colors.Clear();
        uv.Clear();
        uv1.Clear();
        uv2.Clear();
        foreach (var indices in subMeshes)
            indices.Clear();
    }

    /// <summary>Gives each vertex the mean direction of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(normals, vertices.Count);
        var sums = CollectionsMarshal.AsSpan(normals);
        var points = Vertices;
        sums.Clear();
        for (var subMesh = 0; subMesh < subMeshes.Count; subMesh++)
        {
            var indices = Triangles(subMesh);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
                sums[a] += normal;
                sums[b] += normal;
                sums[c] += normal;
            }
        }
        foreach (ref var sum in sums)
            sum = sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
        Changed();
    }

    void Fill<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        TakeBack();
        CollectionsMarshal.SetCount(channel, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(channel));
        Changed();
    }
}
