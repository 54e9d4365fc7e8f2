namespace Blokkar.Tests;

public sealed class RoughHandlingTests
{
    [Fact]
    public void AWorldSurvivesBeingKilledWhileItSaves()
    {
        using var trial = new CrashTrial(CrashLayout.Measure(), seed: 3);
        foreach (var (seconds, inASave) in new[] { (5.5, false), (9, false), (1, true) })
        {
            trial.PlayAndKill(TimeSpan.FromSeconds(seconds), inASave);
            Assert.Equal((false, null), trial.Inspect());
        }
        Assert.NotEqual("no world", trial.Summary);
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
