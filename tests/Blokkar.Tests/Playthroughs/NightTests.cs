namespace Blokkar.Tests;

/// <summary>The first night of a new world as a newcomer meets it: the hunters are seen, and a respawn is left in peace.</summary>
public sealed class NightTests
{
    /// <summary>Long enough for the sky to turn grey when it rains.</summary>
    const double Overcast = 7;

    [Theory]
    [InlineData(WeatherManager.Sun, "night-zombie")]
    [InlineData(WeatherManager.Rain, "night-zombie-rain")]
    public void At_midnight_and_the_default_brightness_a_zombie_ten_blocks_off_stands_out_from_the_ground(string weather, string picture)
    {
        using var game = OnOpenGround();
        Assert.Equal(-4, game.Find<OptionManager>().brightness);
        game.Find<LightingManager>().TimeOfDay = 0;
        var sky = game.Find<WeatherManager>();
        (sky._weatherType, sky.changeWeather) = ([new(weather)], true);
        sky.CalculateWeights();
        game.Wait(Overcast);
        Assert.Equal(weather, sky.currentWeather);
        var zombie = game.Spawn<EnemyEntity>(Bestiary.Zombie, 0, 10.5f);
        game.WaitUntil(() => zombie.isGrounded, "the zombie to land");
        game.LookAt(zombie.Transform.Position + Vector3.Up * 0.9f);

        var seen = game.Picture(picture);
        zombie.childVisual.Active = false;
        var (pixels, contrast, shining) = Silhouette(seen, game.Look());
        Assert.True(pixels > 300, $"The zombie covers only {pixels} pixels.");
        Assert.True(contrast > 0.075f, $"The zombie differs from what is behind it by only {contrast:0.000} in brightness.");
        Assert.True(shining > 40, $"Only {shining} pixels of the zombie shine out of the dark.");
    }

    [Fact]
    public void A_respawn_at_night_among_the_hunters_is_left_in_peace_for_fifteen_seconds_whatever_the_keys_do()
    {
        using var game = new GameDriver { FrameSeconds = 0.05 };
        CreativeSurvivalMode.creative = false;
        game.OpenWorld("Home");
        game.Land();
        var arrival = game.World.terrainGenerator.SpawnCell!.Value.Centre;
        game.Find<LightingManager>().TimeOfDay = 23;
        game.Find<NightSpawn>().TimeBetweenSpawn = 2;
        foreach (var side in (float[])[-2, 2])
            game.Spawn<EnemyEntity>(Bestiary.Zombie, side, 3);
        game.WaitUntil(() => PlayerHealthHunger.dead, "the zombies to win", seconds: 60);
        foreach (var place in (Vector3[])[new(-3, 1, 0), new(0, 1, -3), new(3, 1, 0), new(9, 1, 9)])
            Bestiary.Zombie.Instantiate(arrival + place);

        // Back in the world with the keys mashed, the game menu opened and shut, and forward held.
        game.Click("Respawn");
        game.Press(Key.Escape);
        Assert.True(game.Sees("Resume"));
        game.Press(Key.Escape);
        game.Hold(Key.W);
        float back = Time.Now;
        bool struck = false;
        while (Time.Now - back < PlayerHealthHunger.RespawnCalmSeconds)
        {
            game.Press(MouseButton.Left);
            struck |= PlayerHealthHunger.health < 20 || Scenes.FindAll<EnemyEntity>().Any(hunter => hunter.canAttack);
            if (Time.Now - back is >= PlayerHealthHunger.RespawnGraceSeconds and < PlayerHealthHunger.RespawnGraceSeconds + 0.05f)
                Assert.DoesNotContain(Scenes.FindAll<EnemyEntity>(), hunter => (hunter.Transform.Position - game.Position).Flat.Length() < 16);
        }

        game.Release(Key.W);
        Assert.False(struck, "A hunter struck within fifteen seconds of the respawn.");
        game.WaitUntil(() => Scenes.Find<EnemyEntity>() != null, "the night to send hunters again", seconds: 10);
    }

    static GameDriver OnOpenGround()
    {
        var game = new GameDriver { FrameSeconds = 0.05 };
        CreativeSurvivalMode.creative = false;
        game.OpenWorld("Night", WorldScene.World2 with { Terrain = Terrains.Lawn, Neighbours = null, RenderDistance = 2 });
        game.Land();
        game.Find<NightSpawn>()._entities = [];

        // The debug overlay's frame rate and position, which are on by default, hide nothing here but are no part of the view.
        var overlay = game.Find<F3MenuManger>();
        overlay.coordsState = 2;
        overlay.changeCoordsState();
        return game;
    }

    /// <summary>How many pixels a thing covers, by how much it changes their brightness on average, and how many of them are bright.</summary>
    static (int Pixels, float Contrast, int Shining) Silhouette(Texture with, Texture without)
    {
        var changed = with.Pixels.Zip(without.Pixels, (a, b) => (Luma: Luma(a), Change: MathF.Abs(Luma(a) - Luma(b))))
            .Where(pixel => pixel.Change > 1 / 255f).ToList();
        return (changed.Count, changed.Count == 0 ? 0 : changed.Average(pixel => pixel.Change), changed.Count(pixel => pixel.Luma > 0.45f));
    }

    static float Luma(Color32 pixel) => (0.2126f * pixel.R + 0.7152f * pixel.G + 0.0722f * pixel.B) / 255;
}
