/*
 * Plays the obstacle course through a GameDriver: resuming, skipping, falling, the props, the
 * moving platform and the names shown. CourseRunner starts the course, and CourseLayout.Legs tells
 * the tests where each stage and its marked props lie. Stages are counted from 1 on screen and in
 * the helpers, but the legs and the stored checkpoint are counted from 0. StandOn and RunOver
 * bring the player to a prop, after which a test waits for its effect within a time limit.
 * Preferences that should shape a run are set before the course is started.
 */
namespace Blokkar.Tests;

public class ObstacleCourseTests
{
    /// <summary>
    /// A stored 3 is the index of the fourth leg, so the course resumes at stage 4 with 5 coins.
    /// Neither 23 nor -2 is the index of a leg, and both begin at stage 0 with no coins.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(23, 0)]
    [InlineData(-2, 0)]
    public void TheCourseResumesAtAStoredStageThatExists(int stored, int stage)
    {
        using var game = new GameDriver();
        Prefs.SetInt("checkpoint", stored);
        CourseRunner.Start(game);

        var expected = stage == 0 ? ObstacleCourse.Design.Start : CourseLayout.TopOf(CourseLayout.Legs[stored].To) + Vector3.UnitX;
        Assert.Equal((expected, stage == 0 ? 0 : 5), (game.Position, game.Coins));
        Assert.True(game.Sees($"Stage {stage}/23"));
    }

    [Fact]
    public void SkippingReachesTheNextStageAndEverySixthFallShowsAnAdvert()
    {
        using var game = new GameDriver();
        var adverts = new CountedAdverts();
        CourseRunner.Start(game);
        LocalConsent.Store(true);
        Adverts.Network = adverts;

        // Two skips, one by key and one by gamepad, reach stage 2. That stores checkpoint 1 and
        // pays 5 coins for each stage.
        game.Press(Key.N);
        game.Land();
        game.Press(PadButton.RightTrigger);
        game.Land();
        Assert.Equal((true, 1, 10), (game.Sees("Stage 2/23"), Prefs.GetInt("checkpoint"), game.Coins));
        // A respawn puts the player one block along X from where the skip did, so the expected
        // place is worked out before the first fall.
        var respawn = game.Position + Vector3.UnitX;

        for (int falls = 1; falls <= 6; falls++)
        {
            // The offset puts the player beside the course, with nothing underneath to land on.
            game.Player.Teleport(game.Position + new Vector3(5, 0, 8));
            game.WaitUntil(() => PlayerHealthHunger.dead);
            Assert.True(game.Sees("3.0"));
            // Whole-number division gives 0 for falls 1 to 5 and 1 for the sixth.
            Assert.Equal(falls / 6, adverts.Shown);
            // The countdown is followed to 0.5 so that the next wait can demand the respawn within
            // the half second that is left.
            game.WaitUntil(() => game.Sees("0.5"));
            game.WaitUntil(() => !PlayerHealthHunger.dead, seconds: 0.5);
            game.Land();
            Assert.Equal((respawn, 10), (game.Position, game.Coins));
        }

        // One advert came from the falls, and the way from stage 2 to stage 23 must add three
        // more.
        CourseRunner.SkipTo(game, stage: 23);
        Assert.Equal(1 + 3, adverts.Shown);
        game.Player.Teleport(Scenes.FindAll<Pads>().Single(pad => pad.mainMenue).Transform.Position + Vector3.Up * 4);
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
    }

    [Fact]
    public void EveryPropActsOnThePlayer()
    {
        using var game = new GameDriver();
        CourseRunner.Start(game);

        // Whoever runs over the launch pad lands on the ledge, and the pad comes back for the next try.
        var pad = RunOver(game, stage: 5, 'U', seconds: 1.3);
        Assert.Equal(pad.Y + 3, game.Position.Y, 0.1f);
        // The Recharge at exactly the pad's position holds the booster that vanishes on use and
        // returns.
        var booster = Scenes.FindAll<Recharge>().Single(place => place.Transform.Position == pad).booster;
        game.WaitUntil(() => !booster.Active, seconds: 1);
        game.WaitUntil(() => booster.Active, seconds: 2);

        pad = RunOver(game, stage: 11, '>', seconds: 0.5);
        // The run starts one block before the pad. Half a second at the walking speed of about 4.3
        // blocks a second covers some 2.2 blocks, which ends about 1.2 past it, so more than 2
        // needs the boost.
        Assert.True((game.Position - pad).Flat.Length() > 2, "A walk alone would end a block past the speed pad.");

        StandOn(game, stage: 6, 'p');
        game.WaitUntil(() => PlayerHealthHunger.health == 18, "an arrow to hit", seconds: 2);

        var top = StandOn(game, stage: 8, 't');
        // The door belonging to the mark is taken to be the one nearest to it, and its shut
        // position is noted before the player's weight can move it.
        var door = Scenes.FindAll<TrapDoorGravity>().MinBy(door => Vector3.Distance(door.Transform.Position, top))!.Transform;
        var shut = door.Position;
        // The door must hold for the first half second, then drop the player, and be shut again
        // after the respawn.
        game.Wait(0.5);
        Assert.Equal(top, game.Position);
        game.WaitUntil(() => PlayerHealthHunger.dead, seconds: 3);
        Assert.True(door.Position.Y < shut.Y - 1);
        game.WaitUntil(() => !PlayerHealthHunger.dead);
        game.Land();
        Assert.Equal(shut, door.Position);

        StandOn(game, stage: 3, 'x');
        game.WaitUntil(() => PlayerHealthHunger.dead, seconds: 0.2);
    }

    [Fact]
    public void AMovingPlatformCarriesThePlayerAcrossAndTakesABotOut()
    {
        using var game = new GameDriver();
        CourseRunner.Start(game);
        game.Teleport(CourseLayout.Legs[8].From + Vector3Int.Up);
        var (start, end) = (Mark(9, 'M').Top, Mark(9, 'm').Top);
        var raft = Scenes.FindAll<MovingPlatform>().MinBy(raft => Vector3.Distance(raft.Transform.Position, start))!.Transform;
        // The player is set down only once the platform is at its start, since otherwise there
        // would be nothing to land on.
        game.WaitUntil(() => Vector3.Distance(raft.Position, start) < 0.3f);

        game.Player.Teleport(start + Vector3.Up * 0.5f);
        // No key is pressed, so only the platform can bring the player across.
        game.WaitUntil(() => Vector3.Distance(game.Position, end) < 0.4f, seconds: 7);
        Assert.True(game.Player.isGrounded);
        game.WaitUntil(() => raft.Position.Flat == end.Flat, seconds: 1);
        // The platform has to rest at the far end for at least this long, which also leaves time
        // to put the bot on it there.
        game.Wait(0.9);
        Assert.Equal(end.Flat, raft.Position.Flat);

        // The bot's agent is switched off so that it does not steer the bot away from the spot
        // where it is placed.
        var bot = game.Find<BotAi>();
        (bot.agent.Enabled, bot.Transform.Position) = (false, end);
        game.Step(3);
        Assert.False(bot.Object.Active);
        game.WaitUntil(() => Vector3.Distance(game.Position, start) < 0.4f, "the way back", seconds: 5);
    }

    [Fact]
    public void TheCourseCannotBeDugOrFlownAndThePlayersNameIsKept()
    {
        using var game = new GameDriver();
        CourseRunner.Start(game);
        // This floor block lies diagonally ahead of the feet, within reach but not carrying the
        // player.
        var floor = game.FeetCell + new Vector3Int(1, -1, 1);
        // P would switch to creative mode and four seconds of the left button would dig the block,
        // so both must have had no effect.
        game.Press(Key.P);
        game.LookAt(floor);
        game.Press(MouseButton.Left, seconds: 4);
        Assert.Equal((false, true), (game.Player.csm.creativeMode, game.World.IsSolid(floor)));

        game.Press(Key.Escape);
        game.Type(CourseText.Racer.English, "Ada");
        game.Press(Key.Enter);
        game.Showcase("obstacle-pause");
        Assert.Equal("Ada", Prefs.GetString("PlayerName"));
        // A second start in the same game shows that the name is read back from the preferences.
        CourseRunner.Start(game);
        Assert.True(game.Sees("? - Ada"));
    }

    [Fact]
    public void BoughtFlightOutlastsAFall()
    {
        using var game = new GameDriver();
        Prefs.SetInt("fly", 1);
        CourseRunner.Start(game);
        game.Wait(1);
        // Twelve blocks along X lies off the course, so the player falls to death. Flight is tried
        // only after the respawn.
        game.Player.Teleport(game.Position + Vector3.UnitX * -12);
        game.WaitUntil(() => PlayerHealthHunger.dead);
        game.WaitUntil(() => !PlayerHealthHunger.dead);
        game.Land();
        game.Press(Key.V);
        Assert.True(game.Player.isFlying);
    }

    [Fact]
    public void NamesAreReadLineByLineAndLongOnesAreCutOnTheLeaderboard()
    {
        using var game = new GameDriver();
        // The text mixes line endings, an empty line, a comment and padded spaces, of which only
        // the two trimmed names may remain. Until it is loaded, the default name is given.
        var names = new BotName { textFile = "Alpha\r\n\n# comment\n  Beta  ", allNames = ["Thunderstorm"] };
        Assert.Equal("DefaultBot", names.GetRandomBotName());
        names.LoadBotNames();
        Assert.Equal(["Alpha", "Beta"], names.botNames);

        var row = Widgets.ScreenCanvas("Board").Label("");
        row.Object.Add(new LeaderBoardName { place = 2, text = row, botname = names });
        game.Step();
        // Of the twelve letters of Thunderstorm, the last five are kept.
        Assert.Equal("2 - storm", row.Text);
    }

    /// <summary>
    /// Turns a stage, counted from 1, into a leg, counted from 0. A sign that the leg lacks makes
    /// First throw, which fails the test at once.
    /// </summary>
    static CourseMark Mark(int stage, char sign) => CourseLayout.Legs[stage - 1].Marks.First(mark => mark.Sign == sign);

    /// <summary>
    /// Lands the player at the start of the leg, then moves them to the mark, or the given number
    /// of blocks short of it, facing along the leg. The result is the top of the mark, not the
    /// player's position.
    /// </summary>
    static Vector3 StandOn(GameDriver game, int stage, char sign, int before = 0)
    {
        var leg = CourseLayout.Legs[stage - 1];
        game.Teleport(leg.From + Vector3Int.Up);
        game.Land();
        game.Player.Teleport(Mark(stage, sign).Top - leg.Heading * before);
        game.Player.Face(leg.Heading);
        game.Step(3);
        return Mark(stage, sign).Top;
    }

    static Vector3 RunOver(GameDriver game, int stage, char sign, double seconds)
    {
        var pad = StandOn(game, stage, sign, before: 1);
        game.Press(Key.W, seconds);
        return pad;
    }

    /// <summary>
    /// Counts only interstitials. A rewarded video reports that it was not watched to the end, and
    /// a missing video is let pass.
    /// </summary>
    sealed class CountedAdverts : IAdNetwork
    {
        public int Shown { get; private set; }

        public void PresentInterstitial(Action closed)
        {
            Shown++;
            closed();
        }

        public void PresentRewardedVideo(Action<bool> closed) => closed(false);

        public void PresentNoVideo()
        {
        }
    }
}
