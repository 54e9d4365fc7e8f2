namespace Blokkar.Content;

/// <summary>The sounds of the weather.</summary>
public static class WeatherSounds
{
    const float RainSeconds = 6;

    /// <summary>A loop of many short patters, so that its seam is no louder a gap than any other.</summary>
    public static readonly AudioClip Rain = new("Rain", RainSeconds, synth =>
    {
        for (var at = 0f; at < RainSeconds - 0.03f; at += 0.008f)
        {
            var length = Math.Min(0.12f, RainSeconds - at);
            var (pitch, level) = (900 + 3500 * synth.Random.NextSingle(), 0.6f + 0.4f * synth.Random.NextSingle());
            synth.Noise(pitch, at, length, level, attack: 0.01f, focus: 0.6f);
        }
        synth.Muffle(3000);
    }, peak: 0.5f);
}
