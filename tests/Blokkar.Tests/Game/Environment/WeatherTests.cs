/*
 * Checks which weather is chosen and shown, how rain sounds, and when music plays again. Weather
 * tests run on a SkyStage, where Bring forces a named weather, while the music test needs only an
 * audio source in a bare game. Timings are read from game time, and sounds from the driver's Heard
 * list.
 */
namespace Blokkar.Tests;

public class WeatherTests
{
    [Fact]
    public void EachWeatherShowsItsOwnEffectAndAnUnknownOneLeavesThemAlone()
    {
        using var stage = SkyStage.Flat();
        (string, bool, bool)[] changes = [("rain", true, false), ("snow", false, true), ("hail", false, true), ("sun", false, false)];
        // The order matters: hail has no effect of its own and follows snow, so the snow must stay
        // on until sun clears it.
        foreach (var (weather, rain, snow) in changes)
        {
            stage.Bring(weather);
            Assert.Equal(weather, stage.Weather.currentWeather);
            Assert.Equal((rain, snow), (stage.Weather.rainParticle.Active, stage.Weather.snowParticle.Active));
        }
    }

    [Fact]
    public void ThePickFollowsTheWeightsAndComesAgainAfterMinutes()
    {
        // Snow has weight 0 and must not be drawn. Hail has 100 of 400, about 500 of 2000 picks.
        using var stage = SkyStage.Flat(Skies.Overworld with { Weather = [new("sun", 300), new("snow", 0), new("hail", 100)] });
        var picks = Enumerable.Range(0, 2000).Select(_ => stage.Weather.GetRandomEnemyIndex()).ToList();
        Assert.DoesNotContain(1, picks);
        Assert.InRange(picks.Count(pick => pick == 2), 430, 570);

        // A first weather is already chosen here; blanking its name makes the next pick visible to
        // the wait below. Frames of a quarter second keep the number of steps down.
        Assert.NotEmpty(stage.Weather.currentWeather);
        (stage.Weather.currentWeather, stage.Game.FrameSeconds) = ("", 0.25);
        var since = Time.Now;
        stage.Game.WaitUntil(() => stage.Weather.currentWeather != "", seconds: 3000);
        Assert.InRange(Time.Now - since, 119, 800);
    }

    [Fact]
    public void RainIsHeardInTheOpenAndStopsUnderground()
    {
        using var stage = SkyStage.Flat();
        stage.Bring("rain");
        stage.Game.Wait(1.5);
        var rain = stage.Weather.rainParticle.Require<Precipitation>();
        Assert.True(rain.particles.Count > 500 && rain.sound!.Volume == rain.volume);

        // Height 20 is below the lawn, so both drops and sound must be gone, with the volume at
        // exactly 0.
        stage.Camera.Transform.Position = new Vector3(8, 20, 8);
        stage.Game.Wait(1.5);
        Assert.Equal((0, 0f), (rain.particles.Count, rain.sound!.Volume));
    }

    [Fact]
    public void EmptyListsOfWeatherAndMusicDoNothing()
    {
        using var stage = SkyStage.Flat(Skies.Overworld with { Weather = [], Music = [] });
        stage.Game.Wait(3);
        Assert.Equal("", stage.Weather.currentWeather);
        Assert.Empty(stage.Game.Heard);
        Assert.Empty(stage.Game.Errors);
    }

    /// <summary>
    /// Both rows include a rest of two seconds. Without the flag the clip's own 10 seconds count,
    /// giving 12; with it the set lenght of 3 is kept, giving 5.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 5)]
    public void TheNextPieceOfMusicFollowsAfterARest(bool keepsLength, float seconds)
    {
        using var game = new GameDriver();
        var holder = new SceneObject("Music");
        AudioClip[] pieces = [new("Tune", 10, synth => synth.Tone(Wave.Sine, 220, 0, 0.1f))];
        holder.Add(new musicBlokkar { source = holder.Add(new AudioSource()), musics = pieces, lenght = 3, stop = keepsLength });

        game.WaitUntil(() => game.Heard.Count == 1);
        var began = Time.Now;
        game.WaitUntil(() => game.Heard.Count == 2);
        Assert.Equal(seconds, Time.Now - began, 0.05);
    }

    [Fact]
    public void TheRainLoopIsEvenAndDoesNotClip()
    {
        // The loudest sample is taken for each tenth of a second. The cast to int comes first
        // because Math.Abs throws on the smallest short.
        var levels = WeatherSounds.Rain.Samples.Chunk(AudioClip.SampleRate / 10).Select(part => part.Max(sample => Math.Abs((int)sample)));
        Assert.All(levels, level => Assert.InRange(level, short.MaxValue / 8, short.MaxValue - 1));
    }
}
