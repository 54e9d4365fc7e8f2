namespace Blokkar.Platform;

/// <summary>A colour over time: blends between keys in rising order, level beyond the ends.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    public Color Evaluate(float time)
    {
        var (from, to, blend) = Curve.Around(keys, time);
        return Color.Lerp(from, to, blend);
    }
}
