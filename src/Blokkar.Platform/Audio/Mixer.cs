namespace Blokkar.Platform;

/// <summary>Sums the playing voices into stereo. The host pulls from it on its sound thread.</summary>
public sealed class Mixer
{
    /// <summary>Above this level the sum is bent towards full scale instead of clipping.</summary>
    const float Knee = 0.7f;

    const int MostVoices = 48;

    readonly List<Voice> voices = [];

    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!MixVoice(voices[i], output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + 0.29f * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (voices)
        {
            if (voices.Count < MostVoices || voice.Loop)
                voices.Add(voice);
        }
    }

    /// <summary>Adds a voice's next samples; false when it has no more.</summary>
    static bool MixVoice(Voice voice, Span<float> output)
    {
        bool stopped = voice.Stopped;
        if (voice.Clip.SamplesIfReady() is not { } samples)
            return !stopped;

        // Levels slide across the buffer, since a jump would be heard as a click.
        var target = stopped || voice.Held ? Vector2.Zero : voice.Gain / short.MaxValue;
        var gain = voice.HeardGain ?? target;
        if (voice.Held && gain == Vector2.Zero)
            return true;
        var slide = (target - gain) / (output.Length / 2);
        voice.HeardGain = target;

        for (int i = 0; i < output.Length; i += 2, gain += slide, voice.Cursor += voice.Pitch)
        {
            if (voice.Cursor >= samples.Length)
            {
                if (!voice.Loop)
                    return false;
                voice.Cursor %= samples.Length;
            }

            int index = (int)voice.Cursor;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(voice.Cursor - index));
            output[i] += sample * gain.X;
            output[i + 1] += sample * gain.Y;
        }
        return !stopped;
    }
}
