using System.Runtime.InteropServices;

namespace Blokkar;

/// <summary>
/// The faces of a chunk or of a single block, in three parts that become the submeshes of one mesh. A chunk's mesh keeps them as
/// its source, at a few bytes a face, and has them written out only for the device.
/// </summary>
public sealed class MeshData : IMeshSource
{
    public readonly List<Face> mainMesh = [];

    /// <summary>Glass, plants, lava and other see-through cells.</summary>
    public readonly List<Face> transparentMesh = [];
    public readonly List<Face> waterMesh = [];

    /// <summary>Of two builds of one chunk, the one that started later has the higher version.</summary>
    public long Version { get; init; }

    /// <summary>Faces were left out that must show once the player is down at this height.</summary>
    public float IncompleteBelow { get; internal set; } = float.NegativeInfinity;

    public int FaceCount => mainMesh.Count + transparentMesh.Count + waterMesh.Count;

    /// <summary>
    /// Replaces a mesh's content, four vertices a face: atlas coordinates in channel 0, (sky, block) light in channel 1 and the
    /// occlusion flags in channel 2. Empty parts at the end get no submesh in a new mesh.
    /// </summary>
    public void WriteTo(Mesh mesh)
    {
        var channels = mesh.Resize(FaceCount * 4);
        var writer = FaceWriter.Reused;
        var (next, subMesh) = (0, 0);
        foreach (var part in (ReadOnlySpan<List<Face>>)[mainMesh, transparentMesh, waterMesh])
        {
            var faces = CollectionsMarshal.AsSpan(part);
            if (faces.Length > 0 || subMesh < mesh.SubMeshCount)
            {
                var triangles = mesh.ResizeTriangles(subMesh, writer.CountTriangles(faces));
                writer.Write(faces, next, channels, triangles);
            }
            next += faces.Length * 4;
            subMesh++;
        }
        mesh.Written();
    }
}
