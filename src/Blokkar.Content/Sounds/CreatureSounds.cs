/*
 * Makes the voices of creatures and the sounds of their missiles. A CreatureVoice keeps one recipe
 * and derives its calls, cries and death from it by changing only pitch, length and loudness.
 * CreatureSounds supplies the recipes, either written out or made by builders such as Lowing and
 * Notes, which turn a few numbers into a voice. A recipe receives the length after stretching, so
 * its parts should be fractions of that length if they are to keep their proportions in a short
 * cry and a long death.
 */
namespace Blokkar.Content;

/// <summary>A creature's calls, made from one recipe at several pitches: higher and shorter when hurt, low and long at its death.</summary>
sealed class CreatureVoice(string name, float seconds, CreatureVoice.Recipe recipe)
{
    /// <summary>Writes a call of a length in seconds, with all its pitches multiplied.</summary>
    public delegate Synth Recipe(Synth synth, float pitch, float seconds);

    /// <summary>
    /// The clips are made at the first read and kept, so later reads return the same array. A voice
    /// of 1.1 s gives calls of 1.1 s and 1.265 s.
    /// </summary>
    public AudioClip[] Calls => field ??= [Clip("call", 1, 1, 0.45f), Clip("low call", 0.88f, 1.15f, 0.45f)];

    /// <summary>
    /// About half as long as a call: a voice of 1.1 s gives cries of 0.55 s and 0.495 s.
    /// </summary>
    public AudioClip[] Cries => field ??= [Clip("cry", 1.35f, 0.5f, 0.7f), Clip("high cry", 1.5f, 0.45f, 0.7f)];

    /// <summary>Played very quietly, so made as loud as a clip can be.</summary>
    public AudioClip Death => field ??= Clip("death", 0.7f, 1.4f, 1);

    /// <summary>
    /// The stretched length goes both to the clip and to the recipe, so that the sound fills its
    /// clip. The grunt of 0.4 s dies in 0.56 s, at 0.7 of its pitch.
    /// </summary>
    AudioClip Clip(string kind, float pitch, float stretch, float peak) =>
        new($"{name} {kind}", seconds * stretch, synth => recipe(synth, pitch, seconds * stretch), peak);
}

/// <summary>The voices of the creatures, and the sounds of their missiles.</summary>
static class CreatureSounds
{
    /// <summary>
    /// Two syllables, one rising and one falling. The first stops at 45% of the length and the
    /// second starts at 50%, which leaves a short gap between them.
    /// </summary>
    public static readonly CreatureVoice Grunt = new("grunt", 0.4f, (s, p, t) => s
        .Tone(Wave.Saw, 150 * p, 0, t * 0.45f, 1, 210 * p, attack: 0.02f, vibrato: 0.2f, vibratoHertz: 45)
        .Tone(Wave.Saw, 190 * p, t / 2, t / 2, 1, 120 * p, attack: 0.02f, vibrato: 0.2f, vibratoHertz: 45).Muffle(1100));

    public static readonly CreatureVoice Moo = Lowing("moo", 125), Bellow = Lowing("bellow", 80), Bugle = Lowing("bugle", 210);

    /// <summary>
    /// The name passed in is the one that the clips carry, so those of Bark are called "fawn call",
    /// "fawn cry" and so on.
    /// </summary>
    public static readonly CreatureVoice Bleat = Quavering("bleat", 330), Bark = Quavering("fawn", 560);

    public static readonly CreatureVoice Buzz = new("buzz", 0.8f, (s, p, t) => s
        .Tone(Wave.Saw, 190 * p, 0, t, 1, 230 * p, attack: t / 3, vibrato: 0.04f, vibratoHertz: 11).Muffle(1800));

    /// <summary>
    /// The number after the wave is the glide of each note: above 1 it rises, below 1 it falls.
    /// Here 2300 slides up to 2990, while the squawk's 1100 drops to 825.
    /// </summary>
    public static readonly CreatureVoice Tweet = Notes("tweet", 0.45f, Wave.Sine, 1.3f, 2300, 2900, 2600);
    public static readonly CreatureVoice Squawk = Notes("squawk", 0.45f, Wave.Saw, 0.75f, 1100, 1350);
    public static readonly CreatureVoice Hoot = Notes("hoot", 0.9f, Wave.Sine, 0.92f, 420, 380);
    public static readonly CreatureVoice Hum = Notes("hum", 0.7f, Wave.Triangle, 1.02f, 196, 247, 220);
    public static readonly CreatureVoice Squeak = Notes("squeak", 0.3f, Wave.Sine, 1.6f, 600, 760);
    public static readonly CreatureVoice Cackle = Notes("cackle", 0.55f, Wave.Square, 0.8f, 620, 580, 540, 500, 440);
    public static readonly CreatureVoice Yip = Notes("yip", 0.6f, Wave.Triangle, 1.5f, 520, 560, 700);
    public static readonly CreatureVoice Bleep = Notes("bleep", 0.4f, Wave.Square, 1, 880, 1320, 660, 990);
    public static readonly CreatureVoice Drone = Notes("drone", 0.9f, Wave.Square, 1.1f, 165, 110, 147);
    public static readonly CreatureVoice Gurgle = Notes("gurgle", 0.8f, Wave.Sine, 2.2f, 140, 190, 120, 210, 150, 170);

    public static readonly CreatureVoice Clack = Rattling("clack", 2400, 3), Rattle = Rattling("rattle", 1100, 7);

    /// <summary>
    /// The last number is the level of the breath noise against a tone of level 1, so a snort is
    /// far breathier than a groan.
    /// </summary>
    public static readonly CreatureVoice Groan = Growling("groan", 105, 0.15f), Snort = Growling("snort", 135, 0.7f);
    public static readonly CreatureVoice Snarl = Growling("snarl", 180, 0.5f), Roar = Growling("roar", 62, 0.5f);
    public static readonly CreatureVoice Croak = Quavering("croak", 85);

    public static readonly CreatureVoice Whisper = new("whisper", 1.1f, (s, p, t) => s
        .Noise(1400 * p, 0, t, 1, 700 * p, attack: t / 3, focus: 9).Chime(932 * p, 0, t, 0.3f).Echo(0.13f, 0.4f));

    public static readonly CreatureVoice Wail = new("wail", 1.4f, (s, p, t) => s
        .Tone(Wave.Triangle, 330 * p, 0, t, 1, 220 * p, attack: t / 3, vibrato: 0.03f).Noise(600 * p, 0, t, 0.5f, attack: t / 3, focus: 5)
        .Echo(0.17f, 0.4f));

    /// <summary>
    /// The two pops keep their pitch and their 0.02 s in every clip; only their places, at 30% and
    /// 55%, move with the length.
    /// </summary>
    public static readonly CreatureVoice Crackle = new("crackle", 0.7f, (s, p, t) => s
        .Noise(350 * p, 0, t, 1, 800 * p, attack: t / 4).Noise(3000, t * 0.3f, 0.02f, 1.5f).Noise(2400, t * 0.55f, 0.02f, 1.2f));

    public static readonly AudioClip Teleport = new("teleport", 0.5f, s => s
        .Tone(Wave.Sine, 300, 0, 0.3f, 1, 1500, vibrato: 0.1f, vibratoHertz: 30).Echo(0.09f, 0.45f), peak: 0.5f);

    public static readonly AudioClip ArrowHit = new("arrow hit", 0.2f, s => s
        .Noise(900, 0, 0.05f).Tone(Wave.Triangle, 190, 0, 0.2f, vibrato: 0.15f, vibratoHertz: 40), peak: 1);

    public static readonly AudioClip FireballHit =
        new("fireball hit", 0.5f, s => s.Noise(700, 0, 0.5f, 1, 150).Tone(Wave.Sine, 90, 0, 0.3f), peak: 1);

    public static readonly AudioClip Hatch = new("hatch", 0.6f, s => s
        .Noise(2600, 0, 0.05f).Noise(2000, 0.07f, 0.05f).Chime(784, 0.12f, 0.3f).Chime(1175, 0.24f, 0.35f), peak: 0.5f);

    /// <summary>
    /// Two tones overlap from 20% to 60% of the length: the first rises from 0.85 to 1.1 of the
    /// pitch, the second sinks from 1.05 to 0.8. The muffling depends on the voice's base pitch
    /// alone, so a high cry is not let through any brighter.
    /// </summary>
    static CreatureVoice Lowing(string name, float hertz) => new(name, 1.1f, (s, p, t) => s
        .Tone(Wave.Saw, hertz * p * 0.85f, 0, t * 0.6f, 0.7f, hertz * p * 1.1f, attack: t / 4)
        .Tone(Wave.Saw, hertz * p * 1.05f, t / 5, t * 0.8f, 1, hertz * p * 0.8f, attack: t / 4).Muffle(hertz * 5));

    static CreatureVoice Quavering(string name, float hertz) => new(name, 0.7f, (s, p, t) => s
        .Tone(Wave.Saw, hertz * p, 0, t, 1, hertz * p * 0.88f, attack: t / 6, vibrato: 0.07f, vibratoHertz: 15).Muffle(hertz * 5));

    static CreatureVoice Growling(string name, float hertz, float breath) => new(name, 1, (s, p, t) => s
        .Tone(Wave.Saw, hertz * p, 0, t, 1, hertz * p * 0.7f, attack: t / 4, vibrato: 0.12f, vibratoHertz: 27)
        .Noise(hertz * 4 * p, 0, t, breath, attack: t / 5, focus: 2).Muffle(hertz * 8));

    /// <summary>Short notes in a row, each gliding by a factor.</summary>
    static CreatureVoice Notes(string name, float seconds, Wave wave, float glide, params float[] notes) => new(name, seconds, (s, p, t) =>
    {
        // The notes share the length equally, so a cackle's call of 0.55 s gives each of its five
        // notes 0.11 s.
        float each = t / notes.Length;
        for (int i = 0; i < notes.Length; i++)
            s.Tone(wave, notes[i] * p, i * each, each, 1, notes[i] * p * glide, attack: each / 5);
        return s.Muffle(3000);
    });

    /// <summary>
    /// The length follows from the knocks, 0.08 s for each: 0.24 s for three and 0.56 s for seven.
    /// </summary>
    static CreatureVoice Rattling(string name, float hertz, int knocks) => new(name, 0.08f * knocks, (s, p, t) =>
    {
        // Only the spacing is stretched, since each knock lasts 0.04 s. In the high cry the
        // spacing shrinks to 0.036 s, so the knocks just overlap.
        for (int i = 0; i < knocks; i++)
            s.Noise(hertz * p * (0.8f + 0.4f * s.Random.NextSingle()), i * t / knocks, 0.04f, focus: 8);
        return s;
    });
}
