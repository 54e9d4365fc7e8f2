/*
 * Composes the background pieces from short strings of digits. Piece splits a tune into bars and
 * lays out an introduction and two verses, and its clip's recipe then writes the drone, the broken
 * chords and the melody bar by bar. Notes are degrees of a scale until Pitch turns them into real
 * notes, so the same figure fits each chord and mode.
 */
namespace Blokkar.Content;

/// <summary>The background music: slow pieces for a struck melody over broken chords and a drone.</summary>
public static class Music
{
    const int BeatsInBar = 4;
    const float TailSeconds = 5;

    /// <summary>
    /// The scales are semitones above the tonic, seven to an octave as Pitch expects. They must
    /// stay above Pieces, because static fields are initialised in the order of the text and Pieces
    /// reads them.
    /// </summary>
    static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    // A bar is its chord's degree, a colon, and eight half beats of melody: a digit is a degree of the scale, a dot holds.
    public static readonly AudioClip[] Pieces =
    [
        Piece("First Light", tonic: 60, Major, beatsPerMinute: 66, figure: "1.5.8.5.",
            "1:3...5.6. 6:8...6.5. 4:6...4.3. 5:2....... 1:3...5.6. 3:7...5... 4:6.5.4.2. 1:1......."),
        Piece("Long Meadow", tonic: 55, Lydian, beatsPerMinute: 72, figure: "1.5.8.9.",
            "1:5..35.8. 2:9...6... 1:8..75.3. 2:4...6... 6:6..56.8. 3:7...5.3. 2:4.2.4.6. 1:5......."),
        Piece("Lanterns", tonic: 62, Dorian, beatsPerMinute: 60, figure: "1..5..8.",
            "1:5...4.3. 4:4...6... 3:5.7.8.7. 7:4....... 1:3...1.3. 4:4.6.8... 7:7.4.2... 1:1......."),
        Piece("Under the Hill", tonic: 57, Minor, beatsPerMinute: 58, figure: "1.58..5.",
            "1:8...7.5. 6:6...3... 3:5..35.7. 7:7...4... 4:6...8.6. 1:5...3... 5:2.4.5.7. 1:8......."),
        Piece("Paper Boats", tonic: 65, Major, beatsPerMinute: 76, figure: "1.535.8.",
            "4:6.8.6.4. 1:5...3... 2:4.6.4.2. 6:3...1... 4:1.4.6.8. 3:7...5.3. 5:2..5..7. 1:8......."),
    ];

    /// <summary>Two bars of chords alone, the tune, then the tune again with a second voice below it.</summary>
    static AudioClip Piece(string name, int tonic, int[] scale, float beatsPerMinute, string figure, string tune)
    {
        string[] verse = tune.Split(' ');
        // The two opening bars keep only the chord and colon, so their melody is empty and Play
        // writes nothing for it. Eight bars of tune give 2 + 8 + 8 = 18 bars.
        string[] bars = [verse[0][..2], verse[1][..2], .. verse, .. verse];
        float beat = 60 / beatsPerMinute, bar = beat * BeatsInBar;

        // The last drone rings for 0.6 of a bar past the final bar, about 2.5 s at the slowest
        // tempo, so the tail leaves room for it and its echoes.
        return new AudioClip(name, bars.Length * bar + TailSeconds, synth =>
        {
            for (int i = 0; i < bars.Length; i++)
            {
                int chord = bars[i][0] - '1';
                float start = i * bar;
                // Seven degrees make an octave: this is the chord's root two octaves down, and the
                // next tone is its third, one octave down. Both outlast the bar, so the chords
                // melt into each other.
                synth.Tone(Wave.Triangle, Pitch(chord - 14), start, bar * 1.6f, 0.3f, attack: beat);
                synth.Tone(Wave.Sine, Pitch(chord - 5), start, bar * 1.6f, 0.14f, attack: beat * 2, vibrato: 0.002f, vibratoHertz: 4);
                Play(figure, chord - 7, start, 0.2f);
                Play(bars[i][2..], 7, start, 0.42f);
                // True from bar 10 on, the second verse. The melody returns an octave lower,
                // slightly late and softer.
                if (i >= bars.Length - verse.Length)
                    Play(bars[i][2..], 0, start + 0.02f, 0.2f);
            }
            synth.Echo(beat * 0.75f, 0.28f).Echo(0.083f, 0.2f).Muffle(2600);

            void Play(string steps, int shift, float start, float level)
            {
                for (int step = 0; step < steps.Length; step++)
                {
                    if (steps[step] != '.')
                        synth.Chime(Pitch(steps[step] - '1' + shift), start + step * beat / 2, beat * 3.5f, level * Touch());
                }
            }

            float Touch() => 0.8f + 0.2f * synth.Random.NextSingle();
        }, peak: 0.5f);

        float Pitch(int degree)
        {
            // Rounds down, since degrees can be negative: -5 gives octave -1 and index 2, where
            // plain integer division would give octave 0 and an index below zero.
            int octave = Maths.FloorToInt(degree / 7f);
            return Synth.Note(tonic + octave * 12 + scale[degree - octave * 7]);
        }
    }
}
