/*
 * Runs full-screen materials over a picture by way of scratch pictures. A shader cannot read the
 * picture it writes, so both Apply methods draw into a scratch of the same size and swap it with
 * the target. ShadeCreases instead blends over the target, and needs PublishDepth to have run for
 * the same view. Scratches are kept by purpose and size, and idle ones are released when a new one
 * is made.
 */
namespace Blokkar.Desktop;

/// <summary>Reworks a finished picture: a camera's full-screen effects, ambient occlusion, bloom, grading and the vignette.</summary>
sealed class PostPass(Painter painter)
{
    const int BloomShrink = 6;
    const int OcclusionShrink = 2;

    /// <summary>Exposure is in stops of linear light, and pictures are kept in display values.</summary>
    const float DisplayGamma = 2.2f;

    readonly Material gather = new(Shader.FullScreen("bloom", "GATHER"));
    readonly Material blur = new(Shader.FullScreen("bloom"));
    readonly Material grade = new(Shader.FullScreen("grade"));
    readonly Material gradeWithBloom = new(Shader.FullScreen("grade", "BLOOM"));
    readonly Material creases = new(Shader.FullScreen("occlusion"));
    readonly Material overlay = new(Shader.FullScreen("copy") with { Blend = Blend.Alpha });

    // One working picture for each purpose and size.
    readonly Dictionary<(Scratch, int, int), (RenderTexture Picture, int LastUsed)> scratches = [];

    /// <summary>
    /// Pictures in use at the same moment need different purposes, as the two bloom pictures have
    /// the same size.
    /// </summary>
    enum Scratch { Result, Bloom, BloomBlurred, Occlusion }

    /// <summary>Lets full-screen shaders read the depth of what a camera draws.</summary>
    public void PublishDepth(Camera camera, RenderTexture target)
    {
        painter.DeviceTextures["_CameraDepth"] = painter.Resources.Of(target).Depth;
        // The last two values are half the view's width and height at distance 1, for a
        // perspective camera.
        Shader.Globals.Set("_CameraLens", new Vector4(camera.Near, camera.Far, 1 / camera.Projection.M11, 1 / camera.Projection.M22));
    }

    public void ShadeCreases(RenderTexture target, float intensity)
    {
        var shade = ScratchFor(Scratch.Occlusion, target, OcclusionShrink);
        creases.Set("_Intensity", intensity);
        painter.Blit(Texture.White, shade, creases);
        painter.Blit(shade, target, overlay);
    }

    public void Apply(ImageEffect effect, IGraphicsDevice device, RenderTexture target)
    {
        var result = ScratchFor(Scratch.Result, target);
        // The effect has to fill the whole result, which still holds an older picture.
        effect.Apply(device, target, result);
        Replace(target, result);
    }

    public void Apply(PostSettings settings, RenderTexture target)
    {
        var material = settings.Bloom > 0 ? gradeWithBloom : grade;
        if (settings.Bloom > 0)
            material.Set("_Bloom", Glow(target, settings.BloomThreshold));
        // A stop doubles linear light, which in display values is a factor of 2^(1/2.2), about
        // 1.37. Exposure 0 gives 1 and changes nothing.
        var gain = MathF.Pow(2, settings.Exposure / DisplayGamma);
        material.Set("_Grade", new Vector4(gain, 1 + settings.Saturation / 100, settings.Bloom, settings.Vignette));
        material.Set("_Filter", settings.Filter);
        material.Set("_VignetteColor", settings.VignetteColor);

        var result = ScratchFor(Scratch.Result, target);
        painter.Blit(target, result, material);
        Replace(target, result);
    }

    RenderTexture Glow(RenderTexture picture, float threshold)
    {
        var (glow, blurred) = (ScratchFor(Scratch.Bloom, picture, BloomShrink), ScratchFor(Scratch.BloomBlurred, picture, BloomShrink));
        // With a shrink of 6, a quarter of a glow texel is 1.5 pixels of the picture.
        gather.Set("_Step", new Vector4(0.25f / glow.Width, 0.25f / glow.Height, threshold, 0));
        painter.Blit(picture, glow, gather);
        // The blur runs across and then down, from one scratch to the other and back, so the
        // result ends up in the first.
        blur.Set("_Step", new Vector4(1.3f / glow.Width, 0, 0, 0));
        painter.Blit(glow, blurred, blur);
        blur.Set("_Step", new Vector4(0, 1.3f / glow.Height, 0, 0));
        painter.Blit(blurred, glow, blur);
        return glow;
    }

    /// <summary>
    /// Swapping saves a copy. The scratch keeps the old picture, to be overwritten at its next use.
    /// </summary>
    void Replace(RenderTexture target, RenderTexture result) => painter.Resources.Of(target).SwapPictureWith(painter.Resources.Of(result));

    RenderTexture ScratchFor(Scratch purpose, RenderTexture picture, int shrink = 1)
    {
        var key = (purpose, Width: picture.Width / shrink, Height: picture.Height / shrink);
        if (!scratches.TryGetValue(key, out var scratch))
        {
            // Only a missing size leads here, so steady frames never search for idle pictures.
            DropIdleScratches();
            scratch.Picture = new RenderTexture(key.Width, key.Height) { Filter = TextureFilter.Bilinear };
        }
        scratches[key] = (scratch.Picture, Time.FrameCount);
        return scratch.Picture;
    }

    /// <summary>Dragging the window's edge asks for a new size in every frame, and the old ones must not pile up.</summary>
    void DropIdleScratches()
    {
        foreach (var (key, scratch) in scratches)
        {
            // In frame 100 a picture last used in 99 stays, since its turn in this frame may still
            // come, and one from 98 goes. Removing from a Dictionary does not upset the loop over
            // it.
            if (scratch.LastUsed < Time.FrameCount - 1 && scratches.Remove(key))
                painter.Resources.Release(scratch.Picture);
        }
    }
}
