namespace Blokkar.Platform;

/// <summary>A mono sound made from a recipe. Its samples are worked out when it is first heard, off the main thread.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="peak">The level of the loudest sample, 0..1.</param>
    public AudioClip(string name, float seconds, Action<Synth> recipe, float peak = 0.7f)
    {
        (Name, Length) = (name, seconds);
        samples = new Lazy<short[]>(() =>
        {
            var synth = new Synth(seconds, seed: name.Aggregate(17, (hash, letter) => hash * 31 + letter));
            recipe(synth);
            return synth.Finish(peak);
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Works the samples out now if nobody has yet.</summary>
    public short[] Samples => samples.Value;

    /// <summary>The samples if they are there; otherwise has them made in the background.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(() => samples.Value).Forget();
        return null;
    }
}
