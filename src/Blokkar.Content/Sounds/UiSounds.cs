using static Blokkar.Platform.Synth;

namespace Blokkar.Content;

/// <summary>The sounds of menus and notices.</summary>
public static class UiSounds
{
    /// <summary>Buttons play it at a tenth of its level, so it is made as loud as a clip can be.</summary>
    public static readonly AudioClip Click = new("click", 0.08f, s => s
        .Tone(Wave.Triangle, 880, 0, 0.07f, toHertz: 520).Noise(2600, 0, 0.015f, 0.3f), peak: 1);

    public static readonly AudioClip Tick = new("tick", 0.06f, s => s.Chime(1320, 0, 0.06f));

    public static readonly AudioClip Coin = new("coin", 0.5f, s => s
        .Chime(Note(86), 0, 0.12f, 0.7f).Chime(Note(90), 0.05f, 0.12f, 0.7f).Chime(Note(93), 0.1f, 0.4f));

    public static readonly AudioClip Success = new("success", 0.9f, s => s
        .Chime(Note(72), 0, 0.3f).Chime(Note(76), 0.09f, 0.3f).Chime(Note(79), 0.18f, 0.3f).Chime(Note(84), 0.27f, 0.6f), peak: 0.5f);

    public static readonly AudioClip Refuse = new("refuse", 0.35f, s => s
        .Tone(Wave.Triangle, Note(55), 0, 0.16f).Tone(Wave.Triangle, Note(51), 0.12f, 0.22f), peak: 0.5f);

    public static readonly AudioClip Whoosh = new("whoosh", 0.6f, s => s.Noise(300, 0, 0.6f, toHertz: 2400, attack: 0.25f, focus: 2), peak: 0.35f);
}
