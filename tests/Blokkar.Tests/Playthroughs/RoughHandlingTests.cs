namespace Blokkar.Tests;

public sealed class RoughHandlingTests
{
    [Fact]
    public void AWorldSurvivesBeingKilledWhileItSaves()
    {
        using var trial = new CrashTrial();
        foreach (int milliseconds in new[] { 15, 140, 260, 75 })
        {
            trial.BuildAndKill(TimeSpan.FromMilliseconds(milliseconds));
            Assert.Null(trial.Inspect());
        }
    }

    [Fact]
    public void RandomInputBreaksNoScene()
    {
        using var game = new GameDriver { FrameSeconds = 1.0 / 30, AllowsExceptions = true };
        var monkey = new Monkey(game, seed: 7);
        foreach (string scene in Scenes.Names.ToList())
            monkey.Visit(scene, seconds: 12);

        Assert.Empty(game.Logged.Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Text).Distinct());
    }
}
