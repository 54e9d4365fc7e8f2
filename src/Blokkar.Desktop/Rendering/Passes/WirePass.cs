/*
 * Rebuilds one shared mesh for each box and draws it at once, before the next box overwrites it.
 */
namespace Blokkar.Desktop;

/// <summary>Draws the frame's wire boxes. Their edges are thin bars, since core OpenGL has no lines wider than a pixel.</summary>
sealed class WirePass(Painter painter)
{
    const float ThicknessPerDistance = 0.004f;

    readonly MeshBuilder builder = new();
    readonly Mesh mesh = new();
    readonly Material material = new(Shader.UnlitTransparent);

    public void Draw(Camera camera)
    {
        var boxes = WireBoxes.ThisFrame;
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            // Thickness grows with distance to look the same on screen: 0.2 at 50 units, and never
            // below 0.004.
            BuildEdges(box.Size, ThicknessPerDistance * Math.Max(1, Vector3.Distance(box.Centre, camera.Transform.Position)));
            material.Color = box.Color;
            painter.Use(material);
            painter.Draw(mesh, 0, Matrix4x4.CreateFromQuaternion(box.Rotation) * Matrix4x4.CreateTranslation(box.Centre));
        }
    }

    void BuildEdges(Vector3 size, float thickness)
    {
        builder.Clear();
        for (var axis = 0; axis < 3; axis++)
        {
            var bar = new Vector3(thickness);
            // The bar is longer than the edge by its thickness, so bars fill the corners where
            // they meet.
            bar[axis] += size[axis];
            for (var corner = 0; corner < 4; corner++)
            {
                var side = Vector3.Zero;
                // Corners 0 to 3 give (-½, -½), (½, -½), (-½, ½) and (½, ½) across the axis, so
                // three axes make 12 bars.
                side[(axis + 1) % 3] = corner % 2 - 0.5f;
                side[(axis + 2) % 3] = corner / 2 - 0.5f;
                builder.Box(side * size, bar);
            }
        }
        builder.Build(mesh);
    }
}
