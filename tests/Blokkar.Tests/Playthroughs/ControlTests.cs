/*
 * Drives the player by touch, gamepad, keyboard and mouse, then asserts on the state this leaves
 * in the player, the camera, the inventory and the world. Each test opens its own game and
 * disposes of it at the end, so the tests can run alone. Within a test the order counts: later
 * checks compare with a height, an eye level or a block count taken earlier, and input that is
 * held stays held until the test lets go of it.
 */
namespace Blokkar.Tests;

public sealed class ControlTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void ADragTurnsAsFarAtEveryFrameRateAndPlacesNothing(int framesPerSecond)
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Touch);
        game.Give(BlockType.Dirt);
        game.LookAt(game.FeetCell + new Vector3Int(0, -1, 2));
        game.FrameSeconds = 1.0 / framesPerSecond;

        // Over before a tap's time is up, and with a rest at its end.
        var (from, to) = (new Vector2(600, 360), new Vector2(660, 360));
        // A sixth of a second at either rate: 5 frames at 30 per second, 40 at 240. The loop makes
        // two more steps than that, and the clamp to 1 puts the last two at the same point, which
        // is the rest at the end of the drag.
        int frames = framesPerSecond / 6;
        for (int frame = 0; frame <= frames + 1; frame++)
        {
            game.HoldFinger(Vector2.Lerp(from, to, MathF.Min(1, (float)frame / frames)));
            game.Step();
        }
        game.ReleaseFinger(to);
        game.Wait(0.2);

        // The drag of 60 pixels turns the view by 8 degrees from straight ahead, whether it came
        // in 5 moves or in 40. The dirt still being there shows that the short touch was not taken
        // for a tap.
        Assert.Equal(8, game.Player.cam.Euler.Y, 0.1f);
        Assert.Equal(1, game.Carried(BlockType.Dirt));
    }

    [Fact]
    public void ATouchToggleLightsWhileItsStateIsOn()
    {
        using var game = GameDriver.Playing(creative: true, InputScheme.Touch);
        var fly = Scenes.FindAll<selectedUI>().Single(toggle => toggle.fly && toggle.Object.ActiveInScene);
        // Evaluated anew at each call, so it follows the toggle. Both images must have changed:
        // the first to sprite 1 and the second to sprite 3.
        bool Lit() => fly.images[0].Sprite == fly.sprites[1] && fly.images[1].Sprite == fly.sprites[3];
        Assert.False(Lit());

        game.Tap("Fly");
        game.Step();
        Assert.True(game.Player.isFlying && Lit());
        game.Picture("touch-flying");
        game.Tap("Fly");
        game.Step();
        // With "or" inside the False, both the flight and the light must be off; either one left
        // on fails the test.
        Assert.False(game.Player.isFlying || Lit());
    }

    [Fact]
    public void AGamepadFliesUpAndDownAndALandingLetsGoOfTheDescent()
    {
        using var game = GameDriver.Playing(creative: true, InputScheme.Gamepad);
        // Taken before the flight, and the base for both height checks.
        float ground = game.Position.Y;
        game.Press(PadButton.Down);
        game.Press(PadButton.East, seconds: 1);
        Assert.InRange(game.Position.Y - ground, 10, 12);

        // West is held through the landing and beyond the switch back to walking, and is let go
        // only then. A descent still remembered would show as a crouch.
        game.Hold(PadButton.West);
        game.Land();
        game.Press(PadButton.Down);
        game.Release(PadButton.West);
        game.Step(2);
        Assert.False(game.Player.isCrouching);

        game.Press(PadButton.Down);
        game.Press(PadButton.East, seconds: 0.5);
        // The second of waiting without a button shows that the player hovers: a fall would take
        // the height out of the range below.
        game.Wait(1);
        Assert.InRange(game.Position.Y - ground, 5, 8);
    }

    [Fact]
    public void AGamepadChangesTheViewAndItsSprintWidensItAlsoAfterACrouch()
    {
        using var game = GameDriver.Playing(scheme: InputScheme.Gamepad);
        float eyes = game.Player.cam.Position.Y;
        // The stick stays forward for the rest of the test, so the crouch, the sprint and the
        // changes of view all happen while walking.
        game.HoldStick(Stick.Left, Vector2.UnitY);
        game.Press(PadButton.West);
        game.Wait(0.5);
        Assert.InRange(eyes - game.Player.cam.Position.Y, 0.1f, 0.3f);

        // This second press ends the crouch, so that the sprint starts from standing.
        game.Press(PadButton.West);
        game.Press(PadButton.North);
        game.Wait(1);
        Assert.Equal(87, Camera.Main!.FieldOfView, 0.1f);

        // The view starts at 0 and comes round to it after three presses. The reach of 4.5 belongs
        // to view 0 alone.
        foreach (int view in new[] { 1, 2, 0 })
        {
            game.Press(PadButton.RightStick);
            Assert.Equal(view, game.Player.ca.cameraPosIndex);
            Assert.Equal(view == 0, game.Player.reach == 4.5f);
        }
    }

    [Fact]
    public void AJumpKeyLetGoInTheAirGivesNoJumpThere()
    {
        using var game = GameDriver.Playing();
        var (ground, roof) = (game.Position.Y, game.FeetCell + Vector3Int.Up * 2);
        // One block, two cells above the feet, leaves room to stand but not for a whole jump.
        game.Fill(BlockType.Stone, roof, roof);

        // The roof cuts the jump short, so the held key asks for the next before its time.
        game.Hold(Key.Space);
        game.WaitUntil(() => game.Position.Y > ground);
        game.Land();
        // Back in the air with the key still down, so that the release happens there. The flag is
        // cleared first; if it is set at the landing, the released key must have caused a jump.
        game.Player.Teleport(game.Position + Vector3.Up * 10);
        game.Player.asJumped = false;
        game.Release(Key.Space);
        game.Land();
        Assert.False(game.Player.asJumped);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void HeldButtonsBuildAndDigAtTheirPace(bool creative, int used)
    {
        using var game = GameDriver.Playing(creative);
        // Four cells ahead and one up, which leaves room for bricks between the wall and the
        // player.
        var wall = game.FeetCell + new Vector3Int(0, 1, 4);
        game.Fill(BlockType.Brick, wall, wall);
        game.Give(BlockType.Brick, 9);
        game.Press(MouseButton.Right, seconds: 0.35);
        // Two bricks laid against the wall bring the nearest block two cells closer in both modes.
        // Survival pays for them, 9 - 2 = 7, while creative keeps all 9.
        Assert.Equal(wall.z - 2, game.Player.TargetedBlock(game.Player.reach, out _)!.globalWorldPosition.z);
        Assert.Equal(9 - used, game.Carried(BlockType.Brick));

        game.Press(MouseButton.Left, seconds: 0.45);
        // In the same 0.45 seconds creative digs both bricks away and has the wall in front again,
        // while survival has not yet broken the first.
        Assert.Equal(creative ? wall.z : wall.z - 2, game.Player.TargetedBlock(game.Player.reach, out _)!.globalWorldPosition.z);
    }
}
