namespace Blokkar.Content;

/// <summary>The sounds of the obstacle course and the glider course.</summary>
public static class CourseSounds
{
    public static readonly AudioClip Boost = new("boost", 0.45f, s => s
        .Tone(Wave.Triangle, 220, 0, 0.4f, 0.4f, toHertz: 880).Noise(600, 0, 0.4f, 0.25f, toHertz: 2400, attack: 0.05f));

    public static readonly AudioClip Gust = new("gust", 3.5f, s => s
        .Noise(260, 0, 3.5f, 0.5f, toHertz: 700, attack: 1.2f).Noise(900, 0.6f, 2.6f, 0.15f, toHertz: 500, attack: 1, focus: 4));
}
