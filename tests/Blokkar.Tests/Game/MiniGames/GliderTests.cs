/*
 * Exercises gliding, the timed start of the glider game and the sounds of a fall, each in a game
 * run by a GameDriver. A test arranges the scene, moves time on with Wait or Step, and then reads
 * the state that the player or scene objects have reached. The gliding tests begin 12 blocks up,
 * because a glide needs air below it, while the other two build the component under test by hand
 * and attach it to an object of their own.
 */
namespace Blokkar.Tests;

public class GliderTests
{
    [Fact]
    public void InTheSandboxTheGliderTradesHeightForSpeedLandsSafelyAndWears()
    {
        using var game = GameDriver.Playing();
        game.Give(BlockType.Glider);
        game.Teleport(game.Position + Vector3.Up * 12);
        float fresh = game.Inventory.Selected.durability;

        // Each pitch gets one second before the speed is read. Both 60 degree pitches reach 28,
        // but only the positive one deepens the momentum, from -1 to -3.5.
        foreach (var (pitch, speed, momentum) in new[] { (0, 10.5f, -1f), (-60, 28f, -1f), (60, 28f, -3.5f) })
        {
            game.Player.Face(Rotations.Euler(pitch, 0, 0).Rotate(Vector3.Forward));
            game.Wait(1);
            Assert.Equal(speed, game.Player.GliderSpeed, 0.01f);
            Assert.Equal(momentum, game.Player.GliderMomentum, 0.01f);
        }
        // Three waits of one second cost three points of durability, so wear goes by time and not
        // by pitch.
        Assert.Equal(fresh - 3, game.Inventory.Selected.durability);

        var rotMulti = game.Find<GliderBehaviour>().rotMulti;
        game.Hold(Key.D);
        // D stays held, so the roll is checked after 1 frame and again after 10. It must equal
        // -rotMulti times the current hdislplay both times, which a roll added up frame by frame
        // would not.
        foreach (var frames in (int[])[1, 9])
        {
            game.Step(frames);
            Assert.True(game.Player.hdislplay > 0);
            Assert.Equal(-rotMulti * game.Player.hdislplay, Maths.DeltaAngle(0, game.Player.cam.LocalEuler.Z), 0.01f);
            Assert.Equal(0, Maths.DeltaAngle(0, game.Player.cam.LocalEuler.X) + Maths.DeltaAngle(0, game.Player.cam.LocalEuler.Y), 0.01f);
        }
        game.Land();
        Assert.Equal(20, PlayerHealthHunger.health);

        // Choosing another slot has to undo what the glider changed: the flag, the gravity and the
        // camera's roll. A camera with no roll has a level right axis, hence the zero Y.
        game.Press(Key.Digit2, seconds: 0.1);
        Assert.False(game.Player.Glider);
        Assert.Equal(-32, game.Player.gravity, 0.01f);
        Assert.Equal(0, game.Player.cam.Right.Y, 0.01f);
    }

    /// <summary>The Workshop's free camera is a main camera of its own, which no head holds.</summary>
    [Fact]
    public void UnderAFreeCameraTheGliderIsOnlyCarried()
    {
        using var game = GameDriver.Playing();
        // The camera is swapped before the glider is given, so the glider never meets the player's
        // usual one.
        game.Player.cam = new SceneObject("Free camera").Transform;
        game.Give(BlockType.Glider);
        game.Teleport(game.Position + Vector3.Up * 12);
        game.Wait(1);
        Assert.False(game.Player.Glider);
    }

    [Fact]
    public void TheSpareStartShowsTheCountAndThenReleasesThePlayer()
    {
        using var game = GameDriver.Playing();
        // Long frames keep the 13 seconds of waiting down to about 130 frames.
        game.FrameSeconds = 0.1;
        var start = new SceneObject("Start").Add(
            new GameGlider { player = game.Player, countObj = new("Count"), chronoObj = new("Clock") });
        start.StartRoutine(start.yeye());

        // The waits add up to 7.7, 8.3, 12.5 and 13.2 seconds. The count must therefore appear
        // between the first two and give way to the clock and the player's control between the
        // last two.
        foreach (var (seconds, counts, flies) in new[] { (7.7, false, false), (0.6, true, false), (4.2, true, false), (0.7, false, true) })
        {
            game.Wait(seconds);
            Assert.Equal((counts, flies, flies), (start.countObj.Active, start.chronoObj.Active, game.Player.Enabled));
        }
    }

    [Fact]
    public void AFallSoundsOnceAtEachHeight()
    {
        using var game = new GameDriver();
        var faller = new SceneObject("Faller");
        faller.Add(new FallSound { fall = faller.Add(new AudioSource { Clip = CourseSounds.Gust }), yF = [50, 40, 30] });
        // The drop from 60 to 20 passes 50, 40 and 30 and spends many frames below each, so a
        // sound that repeated while below a height would push the count over 3.
        for (int height = 60; height >= 20; height--)
        {
            faller.Transform.Position = Vector3.Up * height;
            game.Step();
        }
        Assert.Equal(3, game.Heard.Count);
    }
}
