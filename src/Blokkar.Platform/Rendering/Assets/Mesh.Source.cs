using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>Writes the whole content of a mesh that keeps it elsewhere, in a smaller form.</summary>
public interface IMeshSource
{
    /// <summary>Writes into a mesh that has been <see cref="Mesh.Reset"/>.</summary>
    void WriteTo(Mesh mesh);
}

// A mesh whose content stays with its source, so that a process holds it once in full: on the device.
public sealed partial class Mesh
{
    [ThreadStatic] static Scratch<Mesh> measured;

    (int Vertices, int[] Indices, bool HasUv1) sourced = (0, [], false);

    /// <summary>What writes this mesh's content when the device uploads it; null for a mesh that holds its own channels.</summary>
    public IMeshSource? Source { get; private set; }

    /// <summary>
    /// Lets a source keep the content: the mesh frees its channels and keeps only the counts and the box. Reading a channel of
    /// such a mesh is an error; the device has the source write into a mesh of its own. Any setter takes the content back.
    /// </summary>
    public void SetSource(IMeshSource source)
    {
        var content = measured.Take();
        content.Reset();
        source.WriteTo(content);
        Clear();
        (vertices.Capacity, normals.Capacity, colors.Capacity) = (0, 0, 0);
        (uv.Capacity, uv1.Capacity, uv2.Capacity) = (0, 0, 0);
        subMeshes.Clear();
        spareSubMeshes.Clear();

        // A plain loop: the query would be compiled at run time, on the frame that shows a new world's first chunk.
        var indices = new int[content.SubMeshCount];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = content.IndexCount(i);
        (Source, sourced, Bounds) = (source, (content.VertexCount, indices, content.HasUv1), content.Bounds);
        Changed();
    }

    /// <summary>Empties the mesh down to no submesh at all, keeping the storage.</summary>
    public void Reset()
    {
        Clear();
        subMeshes.ForEach(spareSubMeshes.Push);
        subMeshes.Clear();
    }

    void TakeBack()
    {
        if (Source is null)
            return;
        (Source, sourced, Bounds) = (null, (0, [], false), default);
    }

    ReadOnlySpan<T> Held<T>(List<T> channel) => Source is null ? CollectionsMarshal.AsSpan(channel)
        : throw new InvalidOperationException($"The mesh \"{Name}\" keeps its content in its source.");
}
