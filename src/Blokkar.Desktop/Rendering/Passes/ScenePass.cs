/*
 * Puts one camera's view together in a fixed order. Draw prepares the renderers, lets the lighting
 * complete the frame values and draw its shadow maps, and gathers the visible submeshes into a
 * sorted queue. Only then does it bind the target and draw: solid surfaces, creases, sky, the
 * remaining queues, canvases in the world and wire boxes. The later passes rely on the target and
 * frame values set here.
 */
namespace Blokkar.Desktop;

/// <summary>Draws what one camera sees: solid surfaces, the sky in the gaps, then everything blended.</summary>
sealed class ScenePass(Painter painter, PostPass post, CanvasPass canvases) : IDisposable
{
    readonly DrawQueue queue = new();
    readonly RichLighting richLighting = new(painter);
    readonly WirePass wires = new(painter);

    public bool HoldsShadowMap => richLighting.HoldsMap;

    public void Draw(Camera camera, RenderTexture target, float occlusion)
    {
        var (fog, sky) = (FogVolume.Active, Sky.Active?.Material);
        var frame = FrameValues.Of(camera, fog, sky) with { Occlusion = occlusion };
        // Without fog no distance counts as lost in it.
        var fogDistance = fog?.Distance ?? float.MaxValue;
        var rich = camera.Path == RenderPath.Rich;
        PrepareRenderers(camera);
        // This has to come before SetTarget and SetFrame, because drawing shadow maps changes
        // both.
        richLighting.Prepare(camera, fogDistance, ref frame);
        queue.Gather(camera, new Frustum(camera.View * camera.Projection), fogDistance);

        painter.SetTarget(target);
        painter.SetFrame(frame);
        post.PublishDepth(camera, target);
        if (camera.Clear != CameraClear.Nothing)
            painter.Clear(Background(camera, fog));

        DrawQueues(camera, RenderQueue.Solid, RenderQueue.Solid, rich);
        // The shading works from the depth of the solid surfaces alone, and what is drawn later is
        // not darkened. A camera that clears only depth keeps the picture below it, which the
        // full-screen shade would also cover.
        if (rich && occlusion > 0 && camera.Clear != CameraClear.Depth)
            post.ShadeCreases(target, occlusion);
        if (camera.Clear == CameraClear.Sky && sky is not null && fog is not { Murky: true })
            DrawSky(camera, sky);
        DrawQueues(camera, RenderQueue.Cutout, RenderQueue.Overlay, rich);
        canvases.DrawInWorld(camera);
        if (camera.Sees(Layers.Default))
            wires.Draw(camera);
    }

    public void Dispose() => richLighting.Dispose();

    /// <summary>
    /// Null tells Clear to leave the colour alone. Under a sky the fog's colour comes first, and it
    /// stays visible where murky fog keeps the sky from being drawn.
    /// </summary>
    static Color? Background(Camera camera, FogVolume? fog) => camera.Clear switch
    {
        CameraClear.Sky => fog?.Material.Color ?? camera.Background,
        CameraClear.Color => camera.Background,
        _ => null,
    };

    void PrepareRenderers(Camera camera)
    {
        var renderers = Graphics.State.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (camera.Sees(renderers[i].Object.Layer))
                renderers[i].PrepareFor(camera);
            if (renderers[i].Mesh is { } mesh)
                painter.Resources.Touch(mesh);
        }
    }

    void DrawQueues(Camera camera, RenderQueue first, RenderQueue last, bool rich)
    {
        // Starting from null makes the first item set its material again, since other passes have
        // drawn in between.
        Material? inUse = null;
        foreach (var item in queue.Items)
        {
            if (item.Queue < first || item.Queue > last)
                continue;
            if (item.Material != inUse)
                painter.Use(inUse = item.Material, rich);
            var (renderer, mesh) = (item.Renderer, item.Renderer.Mesh!);

            // What is in the hand may reach into a wall, where it would turn black.
            var litAt = renderer.Object.Layer == Layers.Item ? camera.Transform.Position : renderer.Bounds.Centre;
            // The renderer's own light wins, then the mesh's second texture channel, then the
            // probe. If all are missing, the painter falls back to daylight.
            var light = renderer.Light ?? (mesh.HasUv1 ? null : Graphics.LightProbe?.Invoke(litAt));
            painter.Draw(mesh, item.SubMesh, renderer.Matrix, light);
        }
    }

    void DrawSky(Camera camera, Material sky)
    {
        // Together with the rotation this turns a screen corner (±1, ±1, 1) into its view ray in
        // the world.
        var lens = Matrix4x4.CreateScale(1 / camera.Projection.M11, 1 / camera.Projection.M22, 1);
        painter.Use(sky);
        painter.SetModel(lens * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        painter.FillTarget();
    }
}
