/*
 * Defines the clips for being hurt, picking up, eating and swinging; the swings share one recipe
 * at three pitches.
 */
namespace Blokkar.Content;

/// <summary>The sounds that the player makes.</summary>
public static class PlayerSounds
{
    public static readonly AudioClip Hurt = new("hurt", 0.24f, s => s
        .Tone(Wave.Saw, 250, 0, 0.22f, 1, 140, attack: 0.012f).Noise(500, 0, 0.07f, 0.7f).Muffle(1300));

    public static readonly AudioClip PickUp = new("pick up", 0.16f, s => s
        .Tone(Wave.Sine, 520, 0, 0.07f, 1, 780).Chime(1170, 0.04f, 0.12f, 0.5f), peak: 0.45f);

    /// <summary>
    /// Three bites, each lower and softer than the last, then a falling gulp that ends at 0.64 s,
    /// just inside the clip.
    /// </summary>
    public static readonly AudioClip Eat = new("eat", 0.66f, s => s
        .Noise(1300, 0, 0.12f, 1, 600, focus: 2).Noise(1100, 0.2f, 0.12f, 0.9f, 500, focus: 2)
        .Noise(900, 0.38f, 0.1f, 0.7f, 450, focus: 2).Tone(Wave.Sine, 260, 0.52f, 0.12f, 0.8f, 140), peak: 0.5f);

    /// <summary>Played very quietly, so made as loud as a clip can be.</summary>
    public static readonly AudioClip[] Swings = [Swing(700), Swing(850), Swing(1000)];

    /// <summary>
    /// The air rushes upwards to 2.6 times its starting pitch, such as 700 to 1820.
    /// </summary>
    static AudioClip Swing(float hertz) =>
        new($"swing {hertz}", 0.24f, s => s.Noise(hertz, 0, 0.24f, toHertz: hertz * 2.6f, attack: 0.08f, focus: 3), peak: 1);
}
