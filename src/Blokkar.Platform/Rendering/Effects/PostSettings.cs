/*
 * Folds the enabled post-processing volumes into one set of values, computed anew at each read of
 * Current. The fold starts from None, and Under lays each volume's profile over the result so far,
 * so an effect that no volume enables keeps its neutral value.
 */
namespace Blokkar.Platform;

/// <summary>What all enabled volumes add up to.</summary>
public readonly record struct PostSettings(
    float Exposure, float Saturation, Color Filter, float Bloom, float BloomThreshold, float Vignette, Color VignetteColor, float Occlusion)
{
    /// <summary>Leaves the picture as it is.</summary>
    public static readonly PostSettings None = new(0, 0, Color.White, 0, 1, 0, Color.Black, 0);

    public static PostSettings Current
    {
        get
        {
            var settings = None;
            // The list is in rising priority, so later volumes cover earlier ones. Weights are
            // clamped because Lerp would overshoot outside 0 to 1.
            foreach (var volume in Graphics.State.PostVolumes)
                settings = settings.Under(volume.Profile, Math.Clamp(volume.Weight, 0, 1));
            return settings;
        }
    }

    PostSettings Under(PostProfile profile, float weight)
    {
        var result = this;
        if (profile.ColorGrading is { Enabled: true } grading)
        {
            result = result with
            {
                Exposure = float.Lerp(Exposure, grading.PostExposure, weight),
                Saturation = float.Lerp(Saturation, grading.Saturation, weight),
                Filter = Color.Lerp(Filter, grading.Filter, weight),
            };
        }
        // From None, a default bloom at weight 0.5 gives intensity 0.25 and threshold 0.9; the
        // same again on top gives 0.375 and 0.85.
        if (profile.Bloom is { Enabled: true } bloom)
        {
            result = result with
            {
                Bloom = float.Lerp(Bloom, bloom.Intensity, weight),
                BloomThreshold = float.Lerp(BloomThreshold, bloom.Threshold, weight),
            };
        }
        if (profile.Vignette is { Enabled: true } vignette)
        {
            result = result with
            {
                Vignette = float.Lerp(Vignette, vignette.Intensity, weight),
                VignetteColor = Color.Lerp(VignetteColor, vignette.Color, weight),
            };
        }
        if (profile.AmbientOcclusion is { Enabled: true } occlusion)
            result = result with { Occlusion = float.Lerp(Occlusion, occlusion.Intensity, weight) };
        return result;
    }
}
