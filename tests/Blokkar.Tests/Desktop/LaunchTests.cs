/*
 * Starts the game with options or surroundings it cannot work with and checks that it gives up
 * with exit code 1 and helpful advice. Both tests end in the same check of the finished process.
 */
namespace Blokkar.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--colour red", "--help")]
    [InlineData("--size huge", "320x240")]
    [InlineData("--input mind", "keyboard, gamepad, touch")]
    [InlineData("--scene Nowhere", "Workshop")]
    [InlineData("--scene Workshop", "DISPLAY")]
    public void ALaunchThatCannotWorkSaysWhatToDoInOneLine(string arguments, string advice)
    {
        using var data = new TempFolder();
        // Splitting at spaces passes option and value as separate arguments, as a shell would.
        using var game = new GameProcess(["--data", data.Path, .. arguments.Split(' ')]);
        AssertRefused(game, advice);
    }

    [Fact]
    public void AnOldOpenGlIsNamed()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--data", data.Path], ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(game, "OpenGL 3.3");
    }

    static void AssertRefused(GameProcess game, string advice)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // Single fails on no line as well as on two, so a stack trace after the advice would not
        // pass.
        Assert.Contains(advice, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
