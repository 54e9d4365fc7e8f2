/*
 * Builds the clips for digging, walking on, breaking and placing blocks out of short synthesiser
 * recipes. A material supplies one Hit, which Material turns into two loops that differ in tempo,
 * pitch and loudness. The sounds of breaking and placing go through Variants instead, which makes
 * three single-hit clips at fixed pitches. A recipe is run at several start times and pitches, so
 * it has to add its own offsets to the time that it is given and scale its notes by the factor.
 */
namespace Blokkar.Content;

/// <summary>What a material sounds like: loops of being dug at and of being walked on.</summary>
public sealed record MaterialSounds(AudioClip Break, AudioClip Step);

/// <summary>The sounds of blocks, by material.</summary>
public static class BlockSounds
{
    const float StrokeSeconds = 0.25f;
    const float StrideSeconds = 0.4f;
    /// <summary>
    /// Sets the length of a loop and not its tempo: four strokes of 0.25 s make 1 s of digging,
    /// four strides of 0.4 s make 1.6 s of walking. The longest hit, water's 0.24 s of noise, still
    /// ends within one stroke.
    /// </summary>
    const int HitsInLoop = 4;

    /// <summary>Writes one hit on a material at a time, with its pitches scaled by a factor.</summary>
    delegate void Hit(Synth synth, float at, float pitch);

    public static readonly MaterialSounds Stone = Material("stone", (s, at, p) => s
        .Noise(1700 * p, at, 0.07f, focus: 3).Tone(Wave.Sine, 210 * p, at, 0.06f, 0.7f, 130 * p));

    public static readonly MaterialSounds Wood = Material("wood", (s, at, p) => s
        .Tone(Wave.Sine, 290 * p, at, 0.11f, 1, 240 * p).Tone(Wave.Sine, 680 * p, at, 0.05f, 0.4f).Noise(1100 * p, at, 0.03f, 0.4f));

    public static readonly MaterialSounds Dirt = Material("dirt", (s, at, p) => s
        .Noise(380 * p, at, 0.14f, toHertz: 170 * p, attack: 0.008f).Tone(Wave.Sine, 110 * p, at, 0.08f, 0.6f));

    public static readonly MaterialSounds Grass = Material("grass", (s, at, p) => s
        .Noise(2300 * p, at, 0.16f, 0.5f, 1300 * p, attack: 0.025f).Noise(260 * p, at, 0.1f, 0.8f, attack: 0.008f));

    public static readonly MaterialSounds Leaves = Material("leaves", (s, at, p) => Grains(s, at, 3800 * p, 9, 0.05f));

    public static readonly MaterialSounds Sand = Material("sand", (s, at, p) => s
        .Noise(2900 * p, at, 0.21f, toHertz: 1700 * p, attack: 0.05f, focus: 0.7f));

    public static readonly MaterialSounds Gravel = Material("gravel", (s, at, p) => Grains(s, at, 1200 * p, 8, 0.03f));

    public static readonly MaterialSounds Snow = Material("snow", (s, at, p) => Grains(s, at, 700 * p, 14, 0.02f));

    public static readonly MaterialSounds Glass = Material("glass", (s, at, p) => s
        .Chime(2100 * p, at, 0.12f, 0.5f).Noise(3300 * p, at, 0.03f, focus: 2).Tone(Wave.Sine, 240 * p, at, 0.04f, 0.5f));

    public static readonly MaterialSounds Metal = Material("metal", (s, at, p) => s
        .Tone(Wave.Sine, 620 * p, at, 0.2f, 0.6f).Tone(Wave.Sine, 1710 * p, at, 0.13f, 0.4f).Noise(2400 * p, at, 0.025f));

    public static readonly MaterialSounds Wool = Material("wool", (s, at, p) => s.Noise(240 * p, at, 0.16f, attack: 0.035f).Muffle(2500));

    public static readonly MaterialSounds Slime = Material("slime", (s, at, p) => s
        .Tone(Wave.Sine, 150 * p, at, 0.16f, 1, 420 * p, vibrato: 0.2f, vibratoHertz: 35).Noise(900 * p, at, 0.1f, 0.3f, focus: 4));

    public static readonly MaterialSounds Water = Material("water", (s, at, p) => s
        .Noise(700 * p, at, 0.24f, 1, 1800 * p, attack: 0.06f, focus: 2).Tone(Wave.Sine, 420 * p, at + 0.07f, 0.07f, 0.4f, 900 * p));

    /// <summary>A block gives way.</summary>
    public static readonly AudioClip[] Broken = Variants("broken", 0.3f, (s, at, p) =>
        Grains(s.Tone(Wave.Sine, 170 * p, at, 0.14f, 1.2f, 70 * p).Noise(800 * p, at, 0.25f, 1, 300 * p), at, 1500 * p, 7, 0.05f));

    /// <summary>A block is set down.</summary>
    public static readonly AudioClip[] Placed = Variants("placed", 0.16f, (s, at, p) => s
        .Tone(Wave.Sine, 200 * p, at, 0.14f, 1, 120 * p).Noise(750 * p, at, 0.06f, 0.6f));

    /// <summary>
    /// Digging is pitched up and louder, walking is pitched down and quieter, so one recipe serves
    /// for both.
    /// </summary>
    static MaterialSounds Material(string name, Hit hit) =>
        new(Loop($"{name} break", hit, StrokeSeconds, pitch: 1.1f, peak: 0.55f), Loop($"{name} step", hit, StrideSeconds, 0.8f, 0.3f));

    /// <summary>No two hits of a loop are quite alike, or it would sound like a machine.</summary>
    static AudioClip Loop(string name, Hit hit, float period, float pitch, float peak) => new(name, period * HitsInLoop, synth =>
    {
        // The random factor lies between 0.9 and 1.1, so hits of digging range from 0.99 to 1.21
        // times the recipe's pitch and steps from 0.72 to 0.88.
        for (int i = 0; i < HitsInLoop; i++)
            hit(synth, i * period, pitch * (0.9f + 0.2f * synth.Random.NextSingle()));
    }, peak);

    /// <summary>
    /// The pitches are 0.88, 1 and 1.12, spaced evenly rather than drawn at random, so the three
    /// clips are sure to differ.
    /// </summary>
    static AudioClip[] Variants(string name, float seconds, Hit hit) =>
        [.. Enumerable.Range(0, 3).Select(i => new AudioClip($"{name} {i}", seconds, synth => hit(synth, 0, 0.88f + 0.12f * i), 0.6f))];

    /// <summary>A crunch: a scatter of tiny noises.</summary>
    static void Grains(Synth synth, float at, float hertz, int count, float length)
    {
        for (int i = 0; i < count; i++)
        {
            // Each grain falls at random within its own slot, which keeps the scatter free of long
            // gaps. Of 8 grains, number 3 gets a delay from 0.375 to 0.5 and so starts 0.053 to
            // 0.07 s after the hit.
            float delay = (i + synth.Random.NextSingle()) / count;
            // Pitch strays by up to 30% either way, and the level sinks from 1 towards 0.3 as the
            // crunch dies down.
            synth.Noise(hertz * (0.7f + 0.6f * synth.Random.NextSingle()), at + delay * 0.14f, length, 1 - 0.7f * delay, focus: 2);
        }
    }
}
