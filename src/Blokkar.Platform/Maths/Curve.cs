namespace Blokkar.Platform;

/// <summary>A value over time: straight lines between keys in rising order, level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        var (from, to, blend) = Around(keys, time);
        return Maths.Lerp(from, to, blend);
    }

    /// <summary>The keys on both sides of a time, and how far it lies between them.</summary>
    internal static (T From, T To, float Blend) Around<T>((float Time, T Value)[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
