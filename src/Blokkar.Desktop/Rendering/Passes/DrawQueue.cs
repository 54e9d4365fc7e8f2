namespace Blokkar.Desktop;

/// <summary>One submesh to draw.</summary>
readonly record struct DrawItem(MeshRenderer Renderer, int SubMesh, Material Material, float Distance, int Order) : IComparable<DrawItem>
{
    public RenderQueue Queue => Material.Shader.Queue;

    /// <summary>Solid surfaces go nearest first, so that hidden pixels are never shaded; blended ones farthest first.</summary>
    public int CompareTo(DrawItem other)
    {
        if (Queue != other.Queue)
            return Queue - other.Queue;
        if (Distance == other.Distance)
            return Order - other.Order;
        return Distance < other.Distance == Queue <= RenderQueue.Cutout ? -1 : 1;
    }
}

/// <summary>The submeshes that one view shows, in the order in which to draw them.</summary>
sealed class DrawQueue
{
    public List<DrawItem> Items { get; } = [];

    /// <summary>Gathers what a camera's layers have in a frustum, leaving out what lies wholly beyond the fog.</summary>
    public void Gather(Camera camera, Frustum frustum, float fogDistance)
    {
        Items.Clear();
        var eye = camera.Transform.Position;
        foreach (var renderer in Graphics.State.Renderers)
        {
            if (renderer.DrawnByCanvas || !camera.Sees(renderer.Object.Layer) || renderer.Mesh is not { VertexCount: > 0 } mesh)
                continue;
            var bounds = renderer.Bounds;
            if (!frustum.Touches(bounds))
                continue;

            var gap = Vector3.Max(Vector3.Abs(bounds.Centre - eye) - bounds.Size / 2, Vector3.Zero);
            var lostInFog = float.Hypot(gap.X, gap.Z) > fogDistance;
            var distance = Vector3.DistanceSquared(bounds.Centre, eye);
            for (var i = 0; i < Math.Min(mesh.SubMeshCount, renderer.Materials.Length); i++)
            {
                var material = renderer.Materials[i];
                if (mesh.IndexCount(i) > 0 && !(lostInFog && !material.Shader.Keywords.Contains("NO_FOG")))
                    Items.Add(new DrawItem(renderer, i, material, distance, Items.Count));
            }
        }
        Items.Sort();
    }
}
