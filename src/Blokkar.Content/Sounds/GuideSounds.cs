using static Blokkar.Platform.Synth;

namespace Blokkar.Content;

/// <summary>Nibbo's voice.</summary>
public static class GuideSounds
{
    const float Syllable = 0.085f;

    /// <summary>A pentatonic tune, so that the chatter is sweet wherever it is cut off.</summary>
    static readonly int[] Tune = [76, 81, 79, 84, 79, 76, 81, 74, 79, 86, 81, 79];

    public static readonly AudioClip Chatter = new("guide chatter", Syllable * Tune.Length, s =>
    {
        foreach (var (i, note) in Tune.Index())
            s.Tone(Wave.Triangle, Note(note), i * Syllable, Syllable * 0.85f, toHertz: Note(note + (i % 3 == 2 ? -2 : 2)), attack: 0.012f);
        s.Muffle(3200);
    }, peak: 0.28f);

    /// <summary>A new lesson.</summary>
    public static readonly AudioClip Chirp = new("guide chirp", 0.45f, s => s
        .Tone(Wave.Triangle, Note(76), 0, 0.08f, toHertz: Note(79)).Tone(Wave.Triangle, Note(81), 0.09f, 0.08f, toHertz: Note(84))
        .Chime(Note(88), 0.18f, 0.26f, 0.8f), peak: 0.35f);
}
