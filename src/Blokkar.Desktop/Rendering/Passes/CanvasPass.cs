/*
 * Paints interface batches in two ways: flat over a finished picture, or as part of a world view.
 * DrawOver picks the canvases, sets its own target and frame values for each, and hands the batch
 * to Draw; DrawInWorld relies on those the caller has set. Draw uploads the batch's quads into one
 * shared mesh, then walks its draws in order, switching between quads and models.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Blokkar.Platform.Shader;

namespace Blokkar.Desktop;

/// <summary>Draws the interface: each canvas' batch of quads, and the 3D models among them.</summary>
sealed class CanvasPass(Painter painter)
{
    /// <summary>The depth, in pixels, of each run of models. A later run lies nearer, and so covers an earlier one.</summary>
    const float ModelDepth = 600;

    /// <summary>
    /// Run n of the models sits at z = -600 n and smaller z is nearer, so a near plane at -180,000
    /// has room for just under 300 runs.
    /// </summary>
    const float DepthRange = ModelDepth * 300;

    /// <summary>
    /// Without a depth test, quads cover each other in batch order. Draw also compares against this
    /// material to tell a flat canvas from one in the world.
    /// </summary>
    readonly Material flat = new(Shader.Picture.Blended(Blend.Alpha) with { TwoSided = true, DepthTest = false });
    readonly Material inWorld = new(Shader.Particle);
    readonly Mesh quads = new();
    readonly List<Vector3> positions = [];
    readonly List<Vector2> uv = [];
    readonly List<Color32> colors = [];
    readonly List<int> indices = [];

    /// <summary>Draws over a picture the canvases of a camera or, without one, those of the screen.</summary>
    public void DrawOver(RenderTexture target, Camera? camera)
    {
        foreach (var canvas in Ui.Canvases)
        {
            // Screen canvases count as having no camera, and so does a camera canvas whose camera
            // is null: both are drawn when the argument is null.
            if (canvas.Mode == CanvasMode.World || (canvas.Mode == CanvasMode.Camera ? canvas.Camera : null) != camera)
                continue;
            var batch = canvas.Build();
            if (batch.Draws.Count == 0)
                continue;
            var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, target.Width, 0, target.Height, -DepthRange, ModelDepth);
            painter.SetTarget(target);
            painter.SetFrame(new FrameValues { ViewProjection = FrameValues.ForGl(projection) }, fullLight: true);
            Draw(batch, flat);
        }
    }

    /// <summary>Draws the canvases that stand in the world into the view that is being drawn.</summary>
    public void DrawInWorld(Camera camera)
    {
        foreach (var canvas in Ui.Canvases)
        {
            if (canvas.Mode == CanvasMode.World && camera.Sees(canvas.Object.Layer))
                Draw(canvas.Build(), inWorld);
        }
    }

    void Draw(UiBatch batch, Material material)
    {
        Upload(batch.Vertices);
        var modelRuns = 0;
        for (var i = 0; i < batch.Draws.Count; i++)
        {
            var draw = batch.Draws[i];
            // Clip boxes are in target pixels, which mean nothing for a canvas in the world.
            Clip(material == flat ? draw.Clip : null);
            if (draw.Model is not { } model)
            {
                painter.Use(material, texture: draw.Texture);
                painter.SetModel(Matrix4x4.Identity);
                painter.Resources.Of(quads).Draw(draw.FirstQuad * 6, draw.QuadCount * 6);
                continue;
            }
            // Only the first model of a run raises the count, and only the first run clears the
            // depth. For quad, model, model, quad, model the depths are -600, -600 and -1200. In
            // the world the count stays 0 and models are not shifted.
            if (material == flat && (i == 0 || batch.Draws[i - 1].Model is null) && modelRuns++ == 0)
                ClearDepth(draw.Clip);
            DrawModel(model, draw.Matrix * Matrix4x4.CreateTranslation(0, 0, -modelRuns * ModelDepth));
        }
        Clip(null);
    }

    void DrawModel(MeshRenderer model, Matrix4x4 matrix)
    {
        for (var i = 0; i < Math.Min(model.Mesh!.SubMeshCount, model.Materials.Length); i++)
        {
            painter.Use(model.Materials[i]);
            painter.Draw(model.Mesh, i, matrix, model.Light);
        }
    }

    void ClearDepth(Rect? clip)
    {
        // The scissor box also limits clearing, so it is lifted to clear the whole target and then
        // put back.
        Clip(null);
        painter.Clear();
        Clip(clip);
    }

    void Clip(Rect? clip)
    {
        if (clip is not { } box)
        {
            painter.Gl.Disable(EnableCap.ScissorTest);
            return;
        }
        // Corners are rounded before subtracting, so boxes that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, size 11. An inverted box gets size 0, as a negative one would
        // wrap round in the cast.
        var (min, size) = (Vector2.Round(box.Min), Vector2.Max(Vector2.Zero, Vector2.Round(box.Max) - Vector2.Round(box.Min)));
        painter.Gl.Enable(EnableCap.ScissorTest);
        painter.Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        positions.Clear();
        uv.Clear();
        colors.Clear();
        foreach (var vertex in vertices)
        {
            positions.Add(vertex.Position);
            uv.Add(vertex.Uv);
            colors.Add(vertex.Colour);
        }
        // The index pattern is the same for any batch, so the list only grows: 12 indices cover 2
        // quads, and the next starts at vertex 8.
        for (var first = indices.Count / 6 * 4; first < vertices.Length; first += 4)
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);

        quads.SetVertices(CollectionsMarshal.AsSpan(positions));
        quads.SetUv(CollectionsMarshal.AsSpan(uv));
        quads.SetColors(CollectionsMarshal.AsSpan(colors));
        // A larger batch may have left more indices than this one has vertices for.
        quads.SetTriangles(CollectionsMarshal.AsSpan(indices)[..(vertices.Length / 4 * 6)]);
    }
}
