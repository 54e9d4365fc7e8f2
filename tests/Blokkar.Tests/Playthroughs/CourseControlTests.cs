/*
 * Runs the obstacle course and the glider course by gamepad and by touch, and checks what a run
 * takes over from saved and static state. CourseRunner opens a course and waits for its countdown;
 * Thumbs then acts for the scheme under test, given both a label and a pad button where the two
 * differ, so that one test body serves both. CountDownScript.countDownStop tells the phases apart:
 * true once a run is on, false again when a new countdown has begun.
 */
namespace Blokkar.Tests;

/// <summary>The courses without keyboard and mouse, and what the player brings to a mini-game.</summary>
public class CourseControlTests
{
    [Theory]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void TheObstacleCourseIsRunSkippedAndStartedOver(InputScheme scheme)
    {
        using var game = new GameDriver(host => host with { InputScheme = scheme });
        var thumbs = new Thumbs(game);
        CourseRunner.Start(game);
        Assert.Empty(game.LayoutFaultsEverywhere());

        thumbs.Forwards(true);
        for (int gap = 0; gap < 3; gap++)
        {
            // Jumps at the edge: the player stands, and the point half a block down and 0.2 ahead
            // is no longer solid. The jump must come from the ground, so both conditions are
            // needed.
            game.WaitUntil(() => game.Player.isGrounded && !game.World.IsSolid(game.Position + new Vector3(0, -0.5f, 0.2f)));
            thumbs.Jump();
        }

        game.WaitUntil(() => game.Sees("Stage 1/23"), seconds: 3);
        thumbs.Forwards(false);
        thumbs.Act(CourseText.Skip, PadButton.RightTrigger);
        game.WaitUntil(() => game.Coins == 10);

        thumbs.Act("Pause", PadButton.Start);
        thumbs.Choose(CourseText.StartOver);
        // The flag falling back to false is the sign that the new countdown has replaced the
        // finished one. Only then are the checkpoint and the position those of the new run.
        game.WaitUntil(() => !CountDownScript.countDownStop);
        Assert.Equal((0, ObstacleCourse.Design.Start), (Prefs.GetInt("checkpoint"), game.Position));
    }

    [Theory]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void APowerIsBoughtFromItsPadWithTheLastCoinAndWorksAtOnce(InputScheme scheme)
    {
        using var game = new GameDriver(host => host with { InputScheme = scheme });
        var thumbs = new Thumbs(game);
        // One coin short, so the first attempt to buy must fail and leave the offer open. The coin
        // added later makes it the exact price, and the purchase leaves 0.
        game.Coins = PowerPad.Fly.Price - 1;
        CourseRunner.Start(game);
        // Two blocks before the pad, so that the offer is opened by walking onto it.
        game.Player.Teleport(Scenes.Find("Pad of fly")!.Transform.Position + Vector3.Back * 2);
        thumbs.Forwards(true);
        game.WaitUntil(() => game.Sees("Not now"), seconds: 2);
        thumbs.Forwards(false);
        Assert.Empty(game.LayoutFaultsEverywhere());
        thumbs.Choose(PlayerText.Buy);
        Assert.Equal((false, true), (Till.Owns("fly"), game.Sees("Not now")));

        game.Coins++;
        thumbs.Choose(PlayerText.Buy);
        game.Step(2);
        thumbs.Act("Fly", PadButton.Down);
        Assert.Equal((0, true), (game.Coins, game.Player.isFlying));
        // Reads the coins and the purchase again after a restart, to show that both were stored.
        game.Restart();
        Assert.Equal((0, true), (game.Coins, Till.Owns("fly")));
    }

    [Fact]
    public void TheRacersNameTagsNeverCoverOneAnotherFromTheStartOn()
    {
        using var game = new GameDriver();
        CourseRunner.Start(game, renderDistance: 2);
        var shown = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            // OfType drops the tags for which ScreenBox gives null, so that only real boxes are
            // compared.
            var boxes = Scenes.FindAll<NameUI>().Where(tag => tag.IsShown).Select(tag => tag.ScreenBox(Camera.Main!)).OfType<Rect>().ToList();
            // Compares each box with those after it in the list, so no pair is tested twice and no
            // box with itself: of three, the first meets the second and third, the second only the
            // third.
            Assert.DoesNotContain(boxes.Index(), each => boxes.Skip(each.Index + 1).Any(each.Item.Overlaps));
            shown = Math.Max(shown, boxes.Count);
        }
        // Without this the test would also pass with no tags on the screen, where nothing can
        // overlap.
        Assert.True(shown >= 5, $"Only {shown} racers were in sight.");
    }

    [Fact]
    public void AnAdvertAtACheckpointLetsGoOfTheTouchStick()
    {
        using var game = new GameDriver(host => host with { InputScheme = InputScheme.Touch });
        var thumbs = new Thumbs(game);
        game.AcceptAdverts();
        CourseRunner.Start(game);
        var (leg, knob) = (CourseLayout.Legs[5], thumbs.Control("Stick").Require<OnScreenStick>().Knob!);
        // Four cells short of the checkpoint, facing it, so that holding the stick forward brings
        // the player onto it.
        game.Teleport(leg.To + Vector3Int.Up - leg.Heading * 4);
        game.Player.Face(leg.Heading);
        thumbs.Forwards(true);
        // The knob must be off its centre first, or finding it centred under the advert would
        // prove nothing.
        Assert.NotEqual(Vector2.Zero, knob.AnchoredPosition);

        game.WaitUntil(() => Adverts.IsShowing, seconds: 2);
        game.Step(2);
        // The thumb is still down here, so it is the advert that has centred the knob. The reset
        // flag must have been used up and cleared as well.
        Assert.Equal((Vector2.Zero, false), (knob.AnchoredPosition, ResetMovementAd.reset));
        thumbs.Forwards(false);
        thumbs.Choose(KitText.Close);
        var stop = game.Position;
        game.Wait(1);
        // Exactly the same place after a second, though input is accepted again: no movement is
        // left over from before the advert.
        Assert.Equal((stop, true), (game.Position, game.Player.TakesInput));
    }

    [Theory]
    [InlineData(InputScheme.Gamepad)]
    [InlineData(InputScheme.Touch)]
    public void TheGliderIsSteeredHangsStillUnderThePauseMenuLandsAndOffersAnotherRun(InputScheme scheme)
    {
        using var game = new GameDriver(host => host with { InputScheme = scheme }) { FrameSeconds = 0.05 };
        var thumbs = new Thumbs(game);
        CourseRunner.Start(game, GliderCourse.Design);
        thumbs.Forwards(true);
        game.Wait(1);
        Assert.InRange(game.Position.Z, 10, 13);
        thumbs.Act("Sprint", PadButton.North);
        game.Wait(1);
        // The first second covers 10 to 13 blocks, so an unchanged pace passes 20 in the next. The
        // check only rules out that sprinting slows the glider.
        Assert.True(game.Player.isSprinting && game.Position.Z > 20, "A sprint is no brake.");
        Assert.Empty(game.LayoutFaultsEverywhere());
        thumbs.Forwards(false);

        thumbs.Act("Pause", PadButton.Start);
        // Read once the menu is open. Five seconds later the position must be equal to it, without
        // tolerance, so the glider may not even sink.
        var held = game.Position;
        game.Wait(5);
        Assert.Equal(held, game.Position);
        thumbs.Choose(FlowText.Resume);
        game.WaitUntil(() => game.Sees(CourseText.Landed.English));
        game.Wait(1);
        Assert.DoesNotContain(MiniGameSounds.Fanfare, game.Heard);
        thumbs.Choose(MiniGameText.PlayAgain);
        game.WaitUntil(() => !CountDownScript.countDownStop);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void NeitherTheLastWorldsModeNorBoughtFlightKeepsAGameFromBeingLost(bool wasCreative, int ownsFlight)
    {
        using var game = new GameDriver { FrameSeconds = 0.05 };
        // Both settings are made before the course opens, as leftovers of earlier play. Each case
        // sets just one of them, so a failure tells which one kept the glider in the air.
        CreativeSurvivalMode.creative = wasCreative;
        Prefs.SetInt("fly", ownsFlight);
        CourseRunner.Start(game, GliderCourse.Design);
        game.WaitUntil(() => game.Sees(CourseText.Landed.English));
    }
}
