using System.Runtime.InteropServices;

namespace Blokkar;

/// <summary>The faces of a chunk or of a single block, in three parts that become the submeshes of one mesh.</summary>
public sealed class MeshData
{
    [ThreadStatic] static Channels? scratch;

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
        var count = FaceCount * 4;
        if (scratch is null || scratch.Vertices.Length < count)
            scratch = new Channels(count * 2);

        mesh.Clear();
        var (next, subMesh) = (0, 0);
        foreach (var part in (ReadOnlySpan<List<Face>>)[mainMesh, transparentMesh, waterMesh])
        {
            scratch.Triangles.Clear();
            foreach (ref readonly var face in CollectionsMarshal.AsSpan(part))
            {
                scratch.AddVertices(face, next);
                scratch.AddQuadTriangles(face, next);
                next += 4;
            }

            if (part.Count > 0)
                mesh.SetTriangles(CollectionsMarshal.AsSpan(scratch.Triangles), subMesh);
            subMesh++;
        }

        mesh.SetVertices(scratch.Vertices.AsSpan(0, count));
        mesh.SetNormals(scratch.Normals.AsSpan(0, count));
        mesh.SetUv(scratch.Uv.AsSpan(0, count));
        mesh.SetUv1(scratch.Light.AsSpan(0, count));
        mesh.SetUv2(scratch.Sides.AsSpan(0, count));
    }

    sealed class Channels(int capacity)
    {
        public readonly Vector3[] Vertices = new Vector3[capacity];
        public readonly Vector3[] Normals = new Vector3[capacity];
        public readonly Vector2[] Uv = new Vector2[capacity];
        public readonly Vector2[] Light = new Vector2[capacity];
        public readonly Vector3[] Sides = new Vector3[capacity];
        public readonly List<int> Triangles = [];

        public void AddVertices(in Face face, int first)
        {
            var corners = Vertices.AsSpan(first, 4);
            face.GetVertices(corners);
            BlockHelper.FaceUVs(face.Direction, face.Type.Data(), Uv.AsSpan(first, 4));
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            for (var i = 0; i < 4; i++)
            {
                Normals[first + i] = normal;
                Light[first + i] = new Vector2(face.SkyLight, face.BlockLight);
                Sides[first + i] = face.Sides(i);
            }
        }

        public void AddQuadTriangles(in Face face, int first)
        {
            if (face.HasTriangles)
                Triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }
}
