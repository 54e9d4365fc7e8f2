/*
 * Concatenates the listed meshes, with each vertex moved to world space, and flattens their
 * submeshes into a single triangle list on a new mesh given to the target.
 */
namespace Blokkar;

/// <summary>Joins the meshes of several objects, as they stand in the world, into one.</summary>
public sealed class InstanceCombiner : Component
{
    public List<MeshRenderer> listMeshFilter = [];
    public required MeshRenderer TargetMesh;

    public void CombineMesh()
    {
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        List<Color32> colors = [];
        List<int> triangles = [];
        foreach (var source in listMeshFilter)
        {
            if (source.Mesh is not { } mesh)
                continue;

            // Runs before this source's vertices are added, so the count is still its offset:
            // after a mesh of 4 vertices, index 0 becomes 4.
            for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
                triangles.AddRange(mesh.Triangles(subMesh).ToArray().Select(index => index + vertices.Count));
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                vertices.Add(source.Transform.ToWorld(mesh.Vertices[i]));
                // Fillers keep one entry per vertex when a mesh has no uv or colours.
                uv.Add(mesh.Uv.IsEmpty ? default : mesh.Uv[i]);
                colors.Add(mesh.Colors.IsEmpty ? Color.White : mesh.Colors[i]);
            }
        }

        var combined = TargetMesh.Mesh = new Mesh();
        combined.SetVertices([.. vertices]);
        combined.SetUv([.. uv]);
        combined.SetColors([.. colors]);
        combined.SetTriangles([.. triangles]);
        combined.RecalculateNormals();
        Log.Info("<color=#20E7B0>Combine Meshes was Successful!</color>");
    }
}
