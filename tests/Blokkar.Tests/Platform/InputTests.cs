/*
 * Feeds key and finger events to the game between frames and checks which of them the input state
 * reports in each frame that follows.
 */
namespace Blokkar.Tests;

public sealed class InputTests
{
    [Fact]
    public void PressesAndTapsShorterThanAFrameAreNotLost()
    {
        using var game = new GameDriver();
        // Both presses and taps are over before any frame runs, so they have to be queued and
        // handed out one change a frame.
        for (int i = 0; i < 2; i++)
        {
            game.Hold(Key.Space);
            game.Release(Key.Space);
            game.HoldFinger(new Vector2(i, 0));
            game.ReleaseFinger(new Vector2(i, 0));
        }

        // Select is lazy: the frames run while the assertion reads the sequence, and reading it
        // twice would step the game again.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Step();
            string key = Input.WasPressed("Jump") && Input.IsHeld(Key.Space) ? "down" : Input.WasReleased(Key.Space) ? "up" : "-";
            return $"{key} {string.Concat(Input.Touches.Select(touch => $"{touch.Phase}{touch.Position.X}"))}";
        });

        Assert.Equal(["down Began0", "up Ended0", "down Began1", "up Ended1", "- "], frames);
    }

    [Fact]
    public void AutoRepeatTypesButDoesNotPressAgain()
    {
        using var game = new GameDriver();
        game.Hold(Key.Backspace);
        game.Step();
        // A second Hold with no Release between is what a repeating key sends.
        game.Hold(Key.Backspace);
        game.Step();

        Assert.Equal((false, true), (Input.WasPressed(Key.Backspace), Input.WasTyped(Key.Backspace)));
    }
}
