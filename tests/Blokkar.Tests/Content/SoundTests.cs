/*
 * Collects the clips held in public static fields of the sound classes and measures their samples.
 * Clips shared by several fields are measured once.
 */
namespace Blokkar.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsHeardDoesNotClipAndIsItsOwn()
    {
        var clips = typeof(Music).Assembly.GetTypes().Where(type => type.Name.EndsWith("Sounds") || type == typeof(Music))
            .SelectMany(type => type.GetFields().Where(field => field.IsStatic))
            .SelectMany(field => field.GetValue(null) switch
            {
                AudioClip clip => [clip],
                AudioClip[] several => several,
                MaterialSounds material => [material.Break, material.Step],
                _ => [],
            }).Distinct().ToList();

        // Guards the search itself: a missed class would otherwise leave fewer clips to fail.
        Assert.Superset(Music.Pieces.Append(UiSounds.Click).ToHashSet(), clips.ToHashSet());
        // A last sample other than zero would end the clip with a click.
        Assert.Empty(clips.AsParallel().Where(clip => Loudness(clip) is < 0.005 or > 0.45 || clip.Samples[^1] != 0).Select(clip => clip.Name));
        // Equal loudness is taken as a sign that two clips hold the same samples.
        Assert.Distinct(clips.Select(Loudness));
        Assert.All(Music.Pieces, piece => Assert.True(piece.Length >= 60, piece.Name));

        // The root of the mean square: a tone that clips all the way would give 1.
        static double Loudness(AudioClip clip) => Math.Sqrt(clip.Samples.Average(sample => Math.Pow(sample / 32768.0, 2)));
    }
}
