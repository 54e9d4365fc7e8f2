namespace Blokkar.Platform;

public enum Wave { Sine, Triangle, Square, Saw }

/// <summary>Builds a clip's samples from tones and noises that swell and fade. Times are seconds; levels only count against each other.</summary>
public sealed class Synth
{
    const int Rate = AudioClip.SampleRate;
    const float EdgeSeconds = 0.004f;

    readonly float[] buffer;

    internal Synth(float seconds, int seed)
    {
        buffer = new float[Math.Max(1, (int)(seconds * Rate))];
        Random = new Random(seed);
    }

    /// <summary>Seeded by the clip's name, for recipes that scatter things.</summary>
    public Random Random { get; }

    /// <summary>The pitch of a note in hertz: 60 is middle C, and each step a semitone.</summary>
    public static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>A tone that may glide to another pitch, and waver by a fraction of it.</summary>
    public Synth Tone(Wave wave, float hertz, float at, float length, float level = 1, float? toHertz = null, float attack = 0.005f,
        float vibrato = 0, float vibratoHertz = 7)
    {
        var span = Stretch(at, length);
        float glide = MathF.Pow((toHertz ?? hertz) / hertz, 1 / (length * Rate));
        float phase = 0;
        for (int i = 0; i < span.Length; i++, hertz *= glide)
        {
            float time = (float)i / Rate;
            float step = hertz / Rate * (vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * time));
            phase += step - MathF.Floor(phase + step);
            span[i] += Oscillate(wave, phase, step) * level * Envelope(time, attack, length);
        }
        return this;
    }

    /// <summary>Noise around a pitch that may glide. A focus of 0.5 is a wide hiss or rumble, 10 nearly a whistle.</summary>
    public Synth Noise(float hertz, float at, float length, float level = 1, float? toHertz = null, float attack = 0.002f, float focus = 1)
    {
        var span = Stretch(at, length);
        float glide = MathF.Pow((toHertz ?? hertz) / hertz, 1 / (length * Rate));
        float band = 0, low = 0;
        for (int i = 0; i < span.Length; i++, hertz *= glide)
        {
            // A state-variable band-pass; the gain makes up for how little of the noise a low or narrow band lets through.
            float g = MathF.Tan(MathF.PI * MathF.Min(hertz / Rate, 0.45f));
            float high = (Random.NextSingle() * 2 - 1 - (g + 1 / focus) * band - low) / (1 + g * (g + 1 / focus));
            float output = band + g * high;
            band = output + g * high;
            low += 2 * g * output;
            span[i] += output * level * Envelope((float)i / Rate, attack, length) / MathF.Sqrt(g * focus);
        }
        return this;
    }

    /// <summary>A struck note, like a soft bell or key: overtones that fade sooner than its pitch.</summary>
    public Synth Chime(float hertz, float at, float length, float level = 1, float brightness = 0.3f) =>
        Tone(Wave.Sine, hertz, at, length, level)
            .Tone(Wave.Sine, hertz * 2, at, length * 0.55f, level * brightness)
            .Tone(Wave.Sine, hertz * 3.01f, at, length * 0.25f, level * brightness * 0.5f);

    /// <summary>Adds fading repeats of all that has been written so far.</summary>
    public Synth Echo(float delay, float feedback)
    {
        for (int gap = (int)(delay * Rate), i = gap; i < buffer.Length; i++)
            buffer[i] += buffer[i - gap] * feedback;
        return this;
    }

    /// <summary>Dulls all that has been written so far above a pitch.</summary>
    public Synth Muffle(float hertz)
    {
        float blend = 1 - MathF.Exp(-MathF.Tau * hertz / Rate);
        for (int i = 1; i < buffer.Length; i++)
            buffer[i] = buffer[i - 1] + (buffer[i] - buffer[i - 1]) * blend;
        return this;
    }

    /// <summary>Scales the loudest sample to the peak, and fades the very end so that a cut-off sound does not click.</summary>
    internal short[] Finish(float peak)
    {
        float gain = peak * short.MaxValue / MathF.Max(buffer.Max(MathF.Abs), 1e-6f);
        var samples = new short[buffer.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(buffer[i] * gain * MathF.Min(1, (samples.Length - 1 - i) / (EdgeSeconds * Rate)));
        return samples;
    }

    Span<float> Stretch(float at, float length)
    {
        int start = Math.Clamp((int)(at * Rate), 0, buffer.Length);
        return buffer.AsSpan(start, Math.Min((int)(length * Rate), buffer.Length - start));
    }

    static float Envelope(float time, float attack, float length)
    {
        if (time < attack)
            return time / attack;
        float left = (length - time) / (length - attack);
        return left * left * left;
    }

    static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Wave.Square => (SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step)) * 0.6f,
        _ => SmoothSaw(phase, step) * 0.7f,
    };

    /// <summary>A saw whose jump is rounded over two samples, which keeps it from whistling at high pitches.</summary>
    static float SmoothSaw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
