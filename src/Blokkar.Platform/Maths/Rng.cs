namespace Blokkar.Platform;

/// <summary>The main thread's random numbers. The host seeds them, so that a test draws the same on every run.</summary>
public static class Rng
{
    static Random Source => Engine.Current.Random;

    /// <summary>From 0 to below 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From 0 to below 1, in double precision.</summary>
    public static double Double => Source.NextDouble();

    /// <summary>From min to below max; min where the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
