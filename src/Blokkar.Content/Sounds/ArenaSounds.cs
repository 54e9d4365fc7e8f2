/*
 * Synthesises the arena's effects in code: each clip has a name, a length in seconds, a recipe
 * that layers noise, tones or chimes at given start times, and a peak level. The clips are static,
 * so all users share one instance of each.
 */
namespace Blokkar.Content;

/// <summary>The sounds of snowballs, rounds, explosives and the helicopter.</summary>
public static class ArenaSounds
{
    public static readonly AudioClip Whoosh = new("whoosh", 0.25f, s => s
        .Noise(600, 0, 0.24f, toHertz: 1900, attack: 0.06f, focus: 3), peak: 0.35f);

    public static readonly AudioClip Splat = new("splat", 0.2f, s => s
        .Noise(1500, 0, 0.16f, 1, 500).Tone(Wave.Sine, 170, 0, 0.09f, 0.8f, 80), peak: 0.55f);

    /// <summary>
    /// The last chime starts at 0.9 and lasts 1.5 seconds, which reaches the clip's end at 2.4
    /// exactly.
    /// </summary>
    public static readonly AudioClip Nightfall = new("nightfall", 2.4f, s => s
        .Chime(Synth.Note(45), 0, 1.4f).Chime(Synth.Note(48), 0, 1.4f, 0.5f).Chime(Synth.Note(44), 0.9f, 1.5f), peak: 0.6f);

    public static readonly AudioClip Daybreak = new("daybreak", 1.1f, s => s
        .Chime(Synth.Note(69), 0, 0.5f).Chime(Synth.Note(73), 0.18f, 0.5f).Chime(Synth.Note(76), 0.36f, 0.7f), peak: 0.45f);

    public static readonly AudioClip Shot = new("shot", 0.1f, s => s
        .Noise(2200, 0, 0.07f, 1, 700).Tone(Wave.Square, 190, 0, 0.05f, 0.5f, 90).Muffle(3500), peak: 0.35f);

    public static readonly AudioClip Boom = new("boom", 1.5f, s => s
        .Noise(700, 0, 1.4f, 1, 60).Tone(Wave.Sine, 95, 0, 0.7f, 1, 32).Noise(2400, 0, 0.12f, 0.5f).Muffle(1800), peak: 0.8f);

    /// <summary>Four beats of the blades, to be looped.</summary>
    public static readonly AudioClip Rotor = new("rotor", 0.4f, s =>
    {
        // Beats start every 0.1 seconds and last 0.09, so the last ends at 0.39 and the loop's
        // seam falls in an ordinary pause.
        for (int beat = 0; beat < 4; beat++)
            s.Noise(260, beat * 0.1f, 0.09f, attack: 0.012f).Tone(Wave.Sine, 70, beat * 0.1f, 0.09f, 0.7f, 55);
    }, peak: 0.35f);
}
