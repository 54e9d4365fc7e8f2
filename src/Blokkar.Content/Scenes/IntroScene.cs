/*
 * Builds the opening scene out of layered canvases and two clips that are drawn in code. Clip
 * works out a frame from the time alone: HeightAt gives each letter's height, and the letters are
 * stamped on the picture that the canvas shows. The jingle uses the same fall and interval
 * constants, so notes and landings agree. IntroSkip is handed the second clip, and IntroEnd the
 * loader with its fade.
 */
namespace Blokkar.Content;

/// <summary>The first thing that a player sees: the logo's letters tumble into place. Any key skips it.</summary>
public static class IntroScene
{
    public const string Name = "Intro";

    const float Seconds = 2.2f;
    /// <summary>
    /// With seven turns the last letter lands at 0.35 + 6 * 0.13 = 1.13 seconds and rests at 1.35,
    /// well before Seconds runs out.
    /// </summary>
    const float BetweenLetters = 0.13f;
    const float FallSeconds = 0.35f;
    const float BounceSeconds = 0.22f;
    const int BounceHeight = 7;
    const int PictureHeight = 90;

    static readonly Color Night = Color.Hex(0x1C1830);
    static readonly int[] Tune = [60, 64, 67, 69, 72, 76, 79];

    /// <summary>A note for each letter as it lands.</summary>
    static readonly AudioClip Jingle = new("intro", Seconds, synth =>
    {
        foreach (var (index, note) in Tune.Index())
            synth.Chime(Synth.Note(note), FallSeconds + index * BetweenLetters, index == Tune.Length - 1 ? 1 : 0.3f);
    }, peak: 0.45f);

    public static void Build()
    {
        var canvas = Widgets.ScreenCanvas("Canvas");
        canvas.Add(new Image { Color = Night });
        var picture = new Texture(Logo.Width, PictureHeight);
        canvas.Child("Video").At(Anchor.Centre, 0, 62, 2 * picture.Width, 2 * picture.Height).Add(new Image { Texture = picture });

        var hint = Widgets.ScreenCanvas("Hint", sortOrder: 1);
        hint.Note(MenuText.AnyKey).Across(Anchor.Bottom, 12, 12);
        var motto = Widgets.ScreenCanvas("Motto", sortOrder: 1).Hidden();
        motto.Label(MenuText.Motto).Across(Anchor.Centre, -48, 12);

        var fade = Widgets.ScreenCanvas("Transition", sortOrder: 2).Hidden();
        fade.Add(new Image { Color = Night with { A = 0 } });
        const float fadeSeconds = loadSceneAfterTime.TransitionSeconds;
        fade.Add(new Animator(
            new AnimationClip(fadeSeconds).Float<Image>("", (image, alpha) => image.Color.A = alpha, (0, 0), (fadeSeconds, 1))));

        var intro = new SceneObject("Intro");
        intro.Add(new AudioSource());
        var video = intro.Add(new VideoPlayer { Clip = Clip(order: index => index), Target = picture });
        // The middle letter falls first and the others in pairs outwards: for seven letters the
        // turns are 6, 4, 2, 0, 2, 4, 6, so the last pair lands with the last note.
        var tabletCut = Clip(order: index => 2 * Math.Abs(index - Logo.Letters.Count / 2));
        intro.Add(
            new IntroSkip { waitTime = 1.6f, video = video, tabletClip = tabletCut, t = picture, otherCanva = motto, otherCanva2 = hint });
        intro.Add(new IntroEnd { video = video, loader = intro.Add(new loadSceneAfterTime { loadMenue = true, trans = fade }) });
    }

    /// <param name="order">The turn at which each letter falls.</param>
    static VideoClip Clip(Func<int, int> order) => new(Seconds, (texture, time) =>
    {
        var frame = new PixelCanvas(texture.Width, texture.Height);
        foreach (var (index, (letter, left)) in Logo.Letters.Index())
            frame.Stamp(letter, left, PictureHeight - Logo.Height - HeightAt(time - order(index) * BetweenLetters));
        // The pixels are copied into the given texture because that is the one the Image holds.
        frame.ToTexture().Pixels.CopyTo(texture.Pixels, 0);
    }, Jingle);

    /// <summary>
    /// Pixels above the resting place. Before its turn a letter waits at 90, just over the top
    /// edge; 0.175 seconds into its fall it is at 67, at 0.35 it lands, near 0.46 the bounce peaks
    /// at about 7, and from 0.57 on it rests at 0.
    /// </summary>
    static int HeightAt(float time) => (int)(time < FallSeconds
        ? PictureHeight * (1 - MathF.Pow(Math.Max(0, time) / FallSeconds, 2))
        : BounceHeight * MathF.Sin(MathF.PI * Maths.Clamp01((time - FallSeconds) / BounceSeconds)));
}
