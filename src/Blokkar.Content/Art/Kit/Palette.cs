namespace Blokkar.Content;

/// <summary>The tones of one material, darkest first. Painters count on five: tone 2 is the material's own colour.</summary>
public sealed partial class Palette(params Pixel[] tones)
{
    public int Count => tones.Length;

    /// <summary>A tone; numbers beyond either end give that end.</summary>
    public Pixel this[int tone] => tones[Math.Clamp(tone, 0, tones.Length - 1)];

    /// <summary>Five tones around a colour, with cool shadows and warm lights.</summary>
    public static Palette Of(Pixel colour, float contrast = 1) => new(
        colour.Darker(0.42f * contrast).Saturated(1.15f),
        colour.Darker(0.2f * contrast).Saturated(1.08f),
        colour,
        colour.Lighter(0.2f * contrast).Saturated(1.12f),
        colour.Lighter(0.48f * contrast).Saturated(1.2f));

    public Palette Map(Func<Pixel, Pixel> change) => new([.. tones.Select(change)]);

    public Palette WithAlpha(byte alpha) => Map(tone => tone.WithAlpha(alpha));
}
