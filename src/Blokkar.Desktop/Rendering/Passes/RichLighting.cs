/*
 * Fills in the light values of a frame and draws the shadow maps they refer to. Prepare adds point
 * lights and sun, then for a rich camera gathers and draws the casters of each cascade into one
 * depth texture. This binds another framebuffer and replaces the frame's uniform values, so the
 * caller must set its own target and frame afterwards. The texture is made at first use and freed
 * after a spell without shadows.
 */
using Silk.NET.OpenGL;
using Shader = Blokkar.Platform.Shader;

namespace Blokkar.Desktop;

/// <summary>Gives the rich shaders their sun, its shadow maps and the nearest point lights.</summary>
sealed unsafe class RichLighting(Painter painter) : IDisposable
{
    const int MapSize = 1024;
    const float CloseCascadeShare = 0.3f;
    /// <summary>
    /// Casters up to this far from the cascade's centre towards the sun still throw their shadow
    /// into it.
    /// </summary>
    const float DepthReach = 96;

    /// <summary>Shadows follow the sun in steps of about a quarter of a degree, since their edges crawl while it turns.</summary>
    const float DirectionSteps = 200;

    /// <summary>Frames without shadows after which the maps are freed: a software renderer keeps their 8 MB in main memory.</summary>
    const int IdleFrames = 120;

    readonly GL gl = painter.Gl;
    readonly DrawQueue casters = new();
    readonly Material depthOnly = new(new Shader("shadow") { TwoSided = true });
    readonly List<(float Distance, Light Light)> points = [];
    uint framebuffer;
    uint map;
    int lastDrawn;

    public bool HoldsMap => map != 0;

    public void Prepare(Camera camera, float fogDistance, ref FrameValues frame)
    {
        if (map != 0 && Time.FrameCount - lastDrawn > IdleFrames)
            FreeMap();
        AddPointLights(camera.Transform.Position, ref frame);
        if (Light.Sun is not { } sun)
            return;

        // The light dies away as it sinks to the horizon, and never shines up through the ground.
        var towardsSun = -sun.Transform.Forward;
        // Full strength is reached at a height of 0.125, about 7 degrees above the horizon; 0.0625
        // gives half, and 0 or less gives none.
        var strength = sun.Intensity * Math.Clamp(towardsSun.Y * 8, 0, 1);
        frame.LightDirection = towardsSun;
        frame.LightColor = new Vector3(sun.Color.R, sun.Color.G, sun.Color.B) * strength;
        frame.ShadowBias = sun.ShadowBias;
        if (strength <= 0 || camera.Path != RenderPath.Rich)
            return;

        var quality = Quality.Current;
        // Shadows beyond the fog would not be seen, and a shorter reach makes finer texels.
        var reach = Math.Min(quality.ShadowDistance, fogDistance);
        // The texture has room for two maps side by side.
        frame.ShadowCascades = Math.Min(quality.ShadowCascades, 2);
        for (var cascade = 0; cascade < frame.ShadowCascades; cascade++)
        {
            // Cascade 0 is the wide one: with a reach of 100 it is built for 100, and cascade 1
            // for the nearest 30.
            var matrix = CascadeMatrix(camera, towardsSun, cascade == 0 ? reach : reach * CloseCascadeShare);
            frame.ShadowMatrices[cascade] = FrameValues.ForGl(matrix);
            casters.Gather(camera, new Frustum(matrix), fogDistance);
            DrawCasters(cascade, frame.ShadowMatrices[cascade]);
        }

        // Shadows may never be drawn again, and the list would keep this scene alive.
        casters.Items.Clear();
    }

    public void Dispose() => FreeMap();

    void FreeMap()
    {
        // OpenGL ignores the name 0 when deleting, so this may run when no map was ever made.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
        painter.DeviceTextures.Remove("_ShadowMap");
        (map, framebuffer) = (0, 0);
    }

    void AddPointLights(Vector3 eye, ref FrameValues frame)
    {
        points.Clear();
        foreach (var light in Graphics.State.Lights)
        {
            if (light.Kind == LightKind.Point)
                points.Add((Vector3.DistanceSquared(light.Transform.Position, eye), light));
        }
        points.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // The list is sorted nearest first, so the lights beyond the limit are the farthest.
        frame.PointLights = Math.Min(points.Count, Math.Min(Quality.Current.PointLights, FrameValues.MaxPointLights));
        for (var i = 0; i < frame.PointLights; i++)
        {
            var light = points[i].Light;
            frame.PointPositions[i] = new Vector4(light.Transform.Position, 1 / light.Range);
            frame.PointColors[i] = new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * light.Intensity;
        }
    }

    /// <summary>A view from the sun of what lies ahead of the camera, moved in whole texels so that shadows keep still.</summary>
    static Matrix4x4 CascadeMatrix(Camera camera, Vector3 towardsSun, float reach)
    {
        // Rounding leaves a vector about 200 long, which the view matrix normalises. It is negated
        // to look away from the sun.
        var direction = -Vector3.Round(towardsSun * DirectionSteps);
        // Looking from the world's origin keeps the texel grid fixed while the camera moves. The
        // up vector is nearly level, so that it is not parallel to the light of a sun overhead.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, Vector3.Normalize(new Vector3(1, 0.01f, 0.2f)));
        var radius = reach * 0.7f;
        var texel = 2 * radius / MapSize;
        // For a reach of 100 the centre lies 40 ahead and the radius is 70: looking across the
        // light, the map covers from 30 behind the camera to 110 ahead.
        var ahead = camera.Transform.Position + camera.Transform.Forward * reach * 0.4f;
        // Only whole texels of movement pass: at that reach, steps of 140 / 1024, about 0.137
        // units.
        var centre = Vector3.Round(Vector3.Transform(ahead, view) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -DepthReach, 2 * radius);
        return view * Matrix4x4.CreateTranslation(-centre) * projection;
    }

    void DrawCasters(int cascade, Matrix4x4 matrix)
    {
        BindMap();
        // Clearing ignores the viewport, so doing it again for cascade 1 would wipe cascade 0.
        if (cascade == 0)
            painter.Clear();
        gl.Viewport(cascade * MapSize, 0, MapSize, MapSize);
        painter.SetFrame(new FrameValues { ViewProjection = matrix });
        foreach (var item in casters.Items)
        {
            if (!item.Renderer.CastsShadows || item.Queue > RenderQueue.Cutout)
                continue;
            painter.Use(depthOnly, texture: item.Material.MainTexture);
            painter.Draw(item.Renderer.Mesh!, item.SubMesh, item.Renderer.Matrix);
        }
    }

    void BindMap()
    {
        // Each use puts off the moment when Prepare frees the map.
        lastDrawn = Time.FrameCount;
        if (map != 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            return;
        }
        (map, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        painter.DeviceTextures["_ShadowMap"] = map;
        GlTexture.Prepare(gl, map, TextureFilter.Bilinear);
        // Sampling then returns the outcome of a depth comparison instead of the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, 2 * MapSize, MapSize, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map, 0);
        // There is no colour attachment, and OpenGL 3.3 counts a framebuffer as incomplete while
        // its draw or read buffer names a missing one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
