/*
 * Checks how the hour advances and what follows from it: the sun's height, the sky light, the
 * night flag, exposure and cloud layers. Each test builds a SkyStage and either steps frames
 * itself or calls At, which sets the hour and waits for a tick to apply it. A camp fire's jump to
 * evening is driven through static flags on WeatherManager and specialBlocksEnabler. The last test
 * switches the main clock off and runs DayNight in its place.
 */
namespace Blokkar.Tests;

public class ClockTests
{
    [Fact]
    public void ATickCountsOneFrameSoADayTakesAboutTwentyMinutes()
    {
        using var stage = SkyStage.Flat();
        stage.Game.FrameSeconds = 1.0 / 30;
        // Starting at 23.5 makes the run of 1800 frames, one minute, cross midnight.
        stage.Clock.TimeOfDay = 23.5f;
        var steps = new List<float>();
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            var before = stage.Clock.TimeOfDay;
            stage.Game.Step();
            // Many frames leave the hour alone, so only real ticks are kept. Repeat mends the
            // wrap: from 23.99 to 0.01 is -23.98, which becomes 0.02.
            if (stage.Clock.TimeOfDay != before)
                steps.Add(Maths.Repeat(stage.Clock.TimeOfDay - before, 24));
        }

        Assert.All(steps, step => Assert.Equal(stage.Clock.timeSpeed / 30, step, 1e-4));
        // The sum is the hours gained in one minute, so 24 divided by it is the length of a day in
        // minutes.
        Assert.InRange(24 / steps.Sum(), 19, 22);
        Assert.InRange(stage.Clock.TimeOfDay, 0.5f, 0.8f);
    }

    [Fact]
    public void TheHourSetsTheSunTheSkyLightAndTheNightFlag()
    {
        using var stage = SkyStage.Flat(Skies.FixedAt(12));
        var sun = stage.Clock.DirectionalLight!.Transform;
        foreach (var (hour, sunHeight, night) in new[] { (0, -1, true), (6, 0, false), (12, 1, false), (18, 0, false) })
        {
            stage.At(hour);
            // The light points down at noon, so its negated Forward.Y is the sun's height: 1 at
            // noon, 0 at 6 and 18, -1 at midnight.
            Assert.Equal(sunHeight, -sun.Forward.Y, 1e-3);
            Assert.Equal(night, WeatherManager.night);
            Assert.Equal(stage.Clock.worldCurve.Evaluate(hour / 24f), stage.Rig.World.skyLightMultiplier);
        }

        // A camp fire's evening must be night, and a bed's morning day.
        stage.At(20);
        Assert.True(WeatherManager.night);
        stage.At(8);
        Assert.False(WeatherManager.night);
        // A flat, dim curve turns 8 o'clock into night, which shows that the flag follows the
        // light and not the hour.
        stage.Clock.worldCurve = new Curve((0, 0.3f));
        stage.At(8);
        Assert.True(WeatherManager.night);
    }

    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 2f)]
    public void TheShaderSetChoosesTheExposureTheSunAndTheCloudLayer(bool voxel, float exposure)
    {
        // The preset asks for exposure 2 at every hour; the voxel shaders must ignore it and use
        // 0.6.
        using var stage = SkyStage.Flat(Skies.FixedAt(12) with { Exposure = new Curve((0, 2)) });
        LightingManager.voxelShader = voxel;
        stage.At(12);

        Assert.Equal(exposure, PostSettings.Current.Exposure);
        Assert.Equal(!voxel, Light.Sun is not null);
        Assert.Equal([voxel, !voxel], stage.Clock.clouds.Select(layer => layer.Active));
    }

    [Fact]
    public void WithoutAPresetTheClockStandsStill()
    {
        using var stage = SkyStage.Flat();
        stage.Clock.Preset = null;
        // Midnight would set the night flag if the tick did its work.
        stage.At(0);
        Assert.Equal(0, stage.Clock.TimeOfDay);
        Assert.False(WeatherManager.night);
    }

    [Fact]
    public void ACampFireEasesTheClockToEveningBehindAThreeSecondTransition()
    {
        using var stage = SkyStage.Flat(Skies.FixedAt(10));
        var (player, fog) = (stage.Camera.Object, stage.Rig.Sky.FogDistance.Object);
        (WeatherManager.time, WeatherManager.changeTime, specialBlocksEnabler.enabler) = (20, true, true);

        stage.Game.Wait(0.5);
        // More than half of the ten hours pass in the first half second, so the clock slows
        // towards its goal.
        Assert.InRange(stage.Clock.TimeOfDay, 16, 17);
        stage.Game.Wait(2.4);
        Assert.Equal((20f, false), (stage.Clock.TimeOfDay, WeatherManager.changeTime));
        // The fog stays live while the player is hidden, so it cannot hang under the player then;
        // afterwards it must be back there.
        Assert.Equal((false, Vector3.Zero, true), (player.Active, stage.Hud.Transform.LocalScale, fog.ActiveInScene));

        stage.Game.Wait(0.2);
        Assert.Equal((true, Vector3.One, player), (player.Active, stage.Hud.Transform.LocalScale, fog.Parent));
        Assert.False(specialBlocksEnabler.enabler);
    }

    [Fact]
    public void TheOtherClockSwingsBetweenNightAndDayStartingDownwards()
    {
        using var stage = SkyStage.Flat();
        var world = stage.Rig.World;
        (stage.Clock.Enabled, world.skyLightMultiplier) = (false, 0.75f);
        var clock = world.Object.Add(new DayNight { World = world, speed = 3 });

        stage.Game.WaitUntil(() => clock.dayIndex == 1);
        // The swing turns just past 0.05 on the way down and just past 0.95 on the way up.
        Assert.InRange(clock.DayValue, 0.04f, 0.05f);
        Assert.False(clock.isDay);
        stage.Game.WaitUntil(() => clock.dayIndex == 0);
        Assert.InRange(clock.DayValue, 0.95f, 0.96f);
    }
}
