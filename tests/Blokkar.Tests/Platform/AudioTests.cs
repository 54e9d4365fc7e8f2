/*
 * Checks what the mixer puts out for sources, one-off sounds and pauses. Two clocks are moved by
 * hand: Record draws samples from the mixer, while Step and Wait advance the game, so a test must
 * do both when a change in the game should be heard.
 */
namespace Blokkar.Tests;

public sealed class AudioTests : IDisposable
{
    static readonly AudioClip Hum = new("hum", 0.5f, s => s.Tone(Wave.Sine, 400, 0, 1000), peak: 0.5f);
    static readonly AudioClip Click = new("click", 0.05f, s => s.Tone(Wave.Sine, 800, 0, 1000), peak: 0.5f);

    readonly GameDriver game = new();
    readonly Mixer mixer = Audio.OpenMixer();

    public AudioTests() => _ = (Hum.Samples, Click.Samples);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASourceIsHeardFromItsSideAndFadesWithDistanceAndListenerVolume()
    {
        new SceneObject("Ears").Add(new AudioListener());
        var source = new SceneObject("Bee").Add(new AudioSource { Clip = Hum, Loop = true, Spatial = true, PlayOnEnable = true });

        var near = Levels(source, new Vector3(3, 0, 0));
        var far = Levels(source, new Vector3(12, 0, 0));
        Audio.ListenerVolume = 0.5f;

        Assert.True(near.Y > 2 * near.X && far.Y < near.Y / 2, $"near {near}, far {far}");
        Assert.Equal(near.Y / 2, Levels(source, new Vector3(3, 0, 0)).Y, 0.01);
        // At exactly Range the source is already silent, not merely faint.
        Assert.Equal(Vector2.Zero, Levels(source, new Vector3(source.Range, 0, 0)));
    }

    [Theory]
    [InlineData(1, false, 0.5)]
    [InlineData(2, false, 0.25)]
    [InlineData(1, true, 1)]
    public void PitchAndLoopDecideHowLongAClipIsHeard(float pitch, bool loop, double seconds)
    {
        var source = new SceneObject("Horn").Add(new AudioSource { Pitch = pitch, Loop = loop });
        source.Play(Hum);

        float[] output = Record(1);
        game.Wait(0.6);

        // The last sample that is not zero marks the end; dividing by 2 turns interleaved samples
        // into stereo frames. Pitch 2 halves the 0.5 second clip, and a loop fills the whole
        // recording.
        Assert.Equal(seconds, Array.FindLastIndex(output, sample => sample != 0) / 2.0 / AudioClip.SampleRate, 0.01);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        for (int i = 0; i < 20; i++)
            Audio.Play(Hum);

        // Twenty clips with a peak of 0.5 would add up to 10, so the mixer has to hold the sum
        // below 1.
        Assert.InRange(Record(0.1).Max(MathF.Abs), 0.9, 0.995);
    }

    [Fact]
    public void APauseHoldsWhatPlaysWhereItWasAndLetsTheMenusOwnSoundsThrough()
    {
        var source = new SceneObject("Horn").Add(new AudioSource());
        source.Play(Hum);
        game.Step();
        Record(0.1);

        var menu = new object();
        Time.Pause(menu, true);
        game.Step();
        // The sound may still run out in this short stretch; only what follows must be silent.
        Record(0.02);
        Assert.All(Record(0.2), sample => Assert.Equal(0, sample));
        game.Wait(1);
        Assert.True(source.IsPlaying);
        Audio.Play(Click);
        Assert.NotEqual(0, Record(0.1).Max(MathF.Abs));

        Time.Pause(menu, false);
        game.Step();
        float[] rest = Record(1);
        // Of the 0.5 seconds, 0.1 played before the pause and 0.02 as it began, which leaves 0.38.
        Assert.Equal(0.38, Array.FindLastIndex(rest, sample => sample != 0) / 2.0 / AudioClip.SampleRate, 0.01);
    }

    /// <summary>
    /// Returns the peak of the left channel in X and the right in Y. The first 0.02 seconds are
    /// thrown away so that the old position does not count.
    /// </summary>
    Vector2 Levels(AudioSource source, Vector3 position)
    {
        source.Transform.Position = position;
        game.Step();
        Record(0.02);
        return Record(0.02).Chunk(2).Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, new Vector2(frame)));
    }

    float[] Record(double seconds)
    {
        float[] output = new float[(int)(seconds * AudioClip.SampleRate) * 2];
        mixer.Mix(output);
        return output;
    }
}
