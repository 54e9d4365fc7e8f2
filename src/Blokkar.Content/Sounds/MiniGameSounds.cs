/*
 * Defines the clips for counting down, starting and winning, built on numbered notes rather than
 * on raw frequencies.
 */
namespace Blokkar.Content;

/// <summary>The sounds that all mini-games share.</summary>
public static class MiniGameSounds
{
    public static readonly AudioClip Count = new("count", 0.25f, s => s.Tone(Wave.Triangle, Synth.Note(72), 0, 0.22f, 0.5f));

    public static readonly AudioClip Go = new("go", 0.7f, s => s
        .Tone(Wave.Triangle, Synth.Note(84), 0, 0.65f, 0.4f).Chime(Synth.Note(79), 0, 0.65f, 0.25f));

    /// <summary>
    /// Four notes climb 0.14 s apart, then two sound together at 0.7 s; the longer one ends exactly
    /// with the clip.
    /// </summary>
    public static readonly AudioClip Fanfare = new("fanfare", 1.6f, s => s
        .Chime(Synth.Note(67), 0, 0.3f, 0.3f).Chime(Synth.Note(72), 0.14f, 0.3f, 0.3f).Chime(Synth.Note(76), 0.28f, 0.3f, 0.3f)
        .Chime(Synth.Note(79), 0.42f, 0.4f, 0.3f).Chime(Synth.Note(76), 0.7f, 0.8f, 0.2f).Chime(Synth.Note(84), 0.7f, 0.9f, 0.3f));
}
