/*
 * Measures frame times in one world while the settings change step by step. The steps build on
 * each other: the render distance of 6 set for the second figure still holds for the later ones,
 * so their order is part of what they mean. Each figure turns the camera through a full circle and
 * takes the median.
 */
namespace Blokkar.Benchmarks;

/// <summary>What drawing costs at 1280 x 720 as the settings are turned up: medians over one turn on the spot.</summary>
sealed class RenderBench() : BenchGroup("render")
{
    const int Frames = 60;

    public override void Run()
    {
        using var game = GameDriver.InNewWorld("Bench");
        game.Land();
        var (camera, fog, weather) = (Camera.Main!, game.Find<fogDistance>(), game.Find<WeatherManager>());
        var pixel = new RenderTexture(1, 1);

        Measure("default_ms");
        Report("alloc_kb", AllocatedBytes(game.Renderer.DrawFrame) / 1024, "kB");

        game.World.renderDistance = fog.distance = 6;
        fog.updateDis();
        // Chunks brought in by the larger distance must be there first, or the turn would time a
        // half-filled view.
        game.WaitForChunks();
        Measure("distance_6_ms");

        (weather.currentWeather, weather.rainParticle.Active, game.Find<LightingManager>().TimeOfDay) = (WeatherManager.Rain, true, 0);
        Measure("distance_6_rainy_night_ms");

        (weather.currentWeather, weather.rainParticle.Active, game.Find<LightingManager>().TimeOfDay) = (WeatherManager.Sun, false, 10);
        (LightingManager.voxelShader, camera.Path, Quality.Current.Level) = (false, RenderPath.Rich, 0);
        Measure("distance_6_rich_ms");

        void Measure(string figure)
        {
            game.Wait(3);
            // One frame is drawn untimed, so that work left by the change of settings stays out of
            // the samples.
            DrawToTheEnd();
            Report(figure, Median(Frames, () =>
            {
                // 60 frames of 6 degrees each; the turn itself is outside the timed part.
                camera.Transform.RotateInWorld(Vector3.Up, 360f / Frames);
                return Milliseconds(DrawToTheEnd);
            }), "ms");
        }

        // Reading anything back makes the driver finish what came before.
        void DrawToTheEnd()
        {
            game.Renderer.DrawFrame();
            // Copying to a single pixel keeps the read-back small.
            game.Renderer.Blit(Texture.White, pixel);
            game.Renderer.ReadPixels(pixel);
        }
    }
}
