/*
 * Defines three single clips, each layering a few tones and noises whose start plus length stays
 * within the clip's own length.
 */
namespace Blokkar.Content;

/// <summary>The sounds of doors and portals.</summary>
public static class FurnitureSounds
{
    public static readonly AudioClip DoorOpens = new("door opens", 0.3f, s => s
        .Noise(1800, 0, 0.03f, 0.7f).Tone(Wave.Saw, 190, 0.04f, 0.24f, 0.4f, 290, attack: 0.05f).Muffle(1500), peak: 0.45f);

    /// <summary>
    /// The falling thud begins at once and the faint click follows 0.05 s later, like a latch
    /// catching.
    /// </summary>
    public static readonly AudioClip DoorShuts = new("door shuts", 0.18f, s => s
        .Tone(Wave.Sine, 140, 0, 0.15f, 1, 70).Noise(600, 0, 0.08f, 0.8f).Noise(2200, 0.05f, 0.02f, 0.4f), peak: 0.6f);

    public static readonly AudioClip Portal = new("portal", 0.9f, s => s
        .Tone(Wave.Triangle, 220, 0, 0.5f, 0.7f, 880, attack: 0.05f).Chime(1320, 0.1f, 0.4f, 0.5f).Echo(0.12f, 0.4f), peak: 0.55f);
}
