/*
 * Checks what a mesh still answers once a source holds its content in place of the mesh, and that
 * writing vertices directly ends that arrangement.
 */
namespace Blokkar.Tests;

public class MeshTests
{
    /// <summary>A quad of two triangles in one submesh, lit.</summary>
    sealed class Quad : IMeshSource
    {
        public void WriteTo(Mesh mesh)
        {
            mesh.SetVertices([Vector3.Zero, Vector3.UnitY, new Vector3(2, 1, 0), Vector3.UnitX]);
            mesh.SetUv1([.. Enumerable.Repeat(new Vector2(15, 0), 4)]);
            // Writing to submesh 1 leaves submesh 0 in being but empty, hence the expected two
            // submeshes with 0 and 6 indices.
            mesh.SetTriangles([0, 1, 2, 0, 2, 3], subMesh: 1);
        }
    }

    [Fact]
    public void AMeshWhoseSourceKeepsTheContentAnswersItsCountsButNotItsChannels()
    {
        var mesh = new Mesh();
        new Quad().WriteTo(mesh);
        var written = mesh.Version;

        mesh.SetSource(new Quad());

        Assert.True(mesh.Version > written);
        Assert.Equal((4, 2, 0, 6, true), (mesh.VertexCount, mesh.SubMeshCount, mesh.IndexCount(0), mesh.IndexCount(1), mesh.HasUv1));
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(2, 1, 0)), mesh.Bounds);
        Assert.Throws<InvalidOperationException>(() => mesh.Vertices.Length);

        // New vertices start the mesh afresh: the source, the submeshes and the second UV channel
        // all go.
        mesh.SetVertices([Vector3.One]);
        Assert.Equal((null, 1, 0, false), (mesh.Source, mesh.VertexCount, mesh.SubMeshCount, mesh.HasUv1));
    }
}
