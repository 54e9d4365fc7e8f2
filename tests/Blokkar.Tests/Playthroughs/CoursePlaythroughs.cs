/*
 * Plays the obstacle and glider courses from start to result, and checks coins, stored times,
 * checkpoints and messages. The obstacle run leaves the steering to CourseRunner or
 * CourseNewcomer, while the glider is aimed here frame by frame. The glider tests take
 * PlayerHealthHunger.dead as the end of a flight, whether it was won or crashed, and read the
 * result only after that. Steps within a test build on one another: the second glider run is
 * judged by the time and coins of the first.
 */
namespace Blokkar.Tests;

public class CoursePlaythroughs
{
    [Fact]
    public void TheObstacleCourseIsRunFromItsTileToTheCupWithTheOrdinaryJump()
    {
        using var game = GameDriver.InMiniGame(MenuText.Obstacles.English);
        game.WaitUntil(() => game.Sees("2"));
        // Walks against the countdown: W is held for half a second, and the player must still be
        // exactly at the start.
        game.Press(Key.W, seconds: 0.5);
        Assert.Equal(ObstacleCourse.Design.Start, game.Position);
        game.WaitUntil(() => CountDownScript.countDownStop);
        game.Wait(0.8);
        game.Picture("obstacle-start");

        int coins = game.Coins;
        var runner = new CourseRunner(game);
        // The legs are run in order without a teleport between them, since each route starts from
        // the cell where the last leg ended.
        foreach (var leg in CourseLayout.Legs)
        {
            runner.Run(leg);
            Assert.True(game.Sees($"Stage {leg.Number}/23"), $"Stage {leg.Number} ended at {game.Position}.");
            // The list counts from 0, so index 20 is the leg that lies ahead once stage 20 is
            // passed.
            if (leg.Number == 20)
                Photograph(game, CourseLayout.Legs[20], "obstacle-traps");
        }
        // Five coins for each of the 23 stages, 115 in all. Falls and repeated tries on the way
        // must not change the sum.
        Assert.Equal(coins + 23 * 5, game.Coins);
        game.Wait(1.5);
        game.Picture("obstacle-finish");

        // Skipping after the last stage must leave the count at 23.
        game.Find<SkipStageButton>().skip();
        Assert.True(game.Sees("Stage 23/23"));
        StepOnto(game, Scenes.FindAll<Pads>().Single(pad => pad.retry));
        Assert.Equal((0, ObstacleCourse.Design.Start), (Prefs.GetInt("checkpoint"), game.Position));
    }

    [Fact]
    public void ABeginnerWhoHoldsForwardAndJumpsAtEdgesClearsTheFirstThreeStages()
    {
        using var game = CourseNewcomer.Open(seed: 5);
        game.Wait(0.5);
        game.Picture("course-start");
        // The newcomer has the seed the course was opened with, so that the run can be repeated.
        Assert.True(new CourseNewcomer(game, seed: 5).RunTo(3), $"The run ended at {game.Position}, in stage {game.Find<PlayerHealthHunger>().stage + 1}.");
        Assert.True(game.Sees("Stage 3/23"));
    }

    [Fact]
    public void BotsRaceToTheFinishAndThoseWhoFallComeBack()
    {
        using var game = new GameDriver { FrameSeconds = 0.05 };
        CourseRunner.Start(game, ObstacleCourse.Design.RenderDistance);
        game.Teleport(CourseLayout.Legs[^1].To + new Vector3Int(0, 1, 4));
        var bots = Scenes.FindAll<BotAi>().ToList();
        Assert.InRange(bots.Count, 4, 7);
        Assert.All(bots, bot => Assert.True(game.Sees(bot.Require<NameBots>().name)));
        // Only the first bot can be caught, so the test knows which one to wait for and the others
        // can finish undisturbed.
        bots.ForEach(bot => bot.immune = bot != bots[0]);

        game.WaitUntil(() => !bots[0].IsAlive(), "a spinner to catch the one mortal bot", seconds: 300);
        game.Step(3);
        // A fallen bot comes back as a new object. It is the only one not in the old list, and it
        // takes the dead one's place there, immune from now on, so that the wait for the finish
        // covers living bots alone.
        var returned = Scenes.FindAll<BotAi>().Except(bots).Single();
        Assert.Equal(bots[0].health.checkPoint, returned.health.checkPoint);
        (bots[0], returned.immune) = (returned, true);

        game.WaitUntil(() => bots.All(bot => bot.agent.IsStopped), "every bot to finish", seconds: 300);
        Assert.All(bots, bot => Assert.Equal((23, true), (bot.health.checkPoint, bot.IsLive)));
    }

    [Fact]
    public void AGliderRunDownTheValleyIsWonAndStoresItsTimeAndAShorterOneLeavesIt()
    {
        using var game = GameDriver.InMiniGame(MenuText.Glider.English);
        game.FrameSeconds = 1.0 / 30;
        game.Wait(1.5);
        Assert.Empty(game.LayoutFaultsEverywhere());
        game.WaitUntil(() => CountDownScript.countDownStop);
        Assert.Equal(GliderCourse.Design.Start, game.Position);

        game.Hold(Key.W);
        // Goes on until the run is over, which the dead flag also signals for a flight that is
        // won.
        for (int frame = 0; !PlayerHealthHunger.dead; frame++)
        {
            // Down the middle, but round the needle that stands in it.
            float z = game.Position.Z + 10;
            // Aims ten blocks ahead at the camera's own height, which keeps the view level. As z
            // is that point ahead, the sidestep of 4 begins when the player is at 400 and ends at
            // 430, in time for the needle.
            game.LookAt(new Vector3(GliderValley.MiddleAt(z) + (z is > 410 and < 440 ? 4 : 0), game.Player.cam.Position.Y, z));
            if (frame == 140)
                game.Picture("glider");
        }
        game.Release(Key.W);
        game.Wait(1);
        float best = Prefs.GetFloat("gliderTime");
        Assert.True(game.Position.Z > GliderValley.Length && best > 60, $"The run ended at {game.Position} after {best} s.");
        // The text fixes the minute at 01, so the time must lie between 60 and 120 seconds: 75.4
        // would show as 01:15.
        Assert.True(game.Sees(CourseText.NewRecord.English) && game.Sees($"01:{(int)best % 60:00}"));
        Assert.Equal((true, 10), (game.Sees("You win!"), game.Coins));
        game.Showcase("glider-result");

        game.Click("Play again");
        // Waits for the new countdown first, so that the message looked for next comes from the
        // second flight. That one gets no steering and lands early.
        game.WaitUntil(() => !CountDownScript.countDownStop);
        game.WaitUntil(() => game.Sees(CourseText.Landed.English));
        game.Step();
        // The shorter flight leaves the stored time as it was, adds nothing to the 10 coins and
        // announces no record.
        Assert.Equal((best, 10, false), (Prefs.GetFloat("gliderTime"), game.Coins, game.Sees(CourseText.NewRecord.English)));
        game.Showcase("glider-landed");
        game.Click("Main menu");
        game.WaitUntil(() => Scenes.ActiveName == MainMenuScene.Name);
        Assert.False(Directory.Exists(SavePaths.WorldFolder(GameGlider.WorldName)));
    }

    [Fact]
    public void AGliderFlightThatEndsInATreeIsACrash()
    {
        using var game = GameDriver.InMiniGame(MenuText.Glider.English);
        game.WaitUntil(() => CountDownScript.countDownStop);
        const int TreeZ = 272;
        // The centre of a cell four blocks to the side of the valley's middle line, hence the
        // halves.
        var column = new Vector3(GliderValley.MiddleAt(TreeZ) - 4 + 0.5f, 0, TreeZ + 0.5f);
        // The blocks of this column must be loaded before the search below can read them.
        game.StreamAround(column);
        // Searches from height 139 downwards, so the first solid cell is the top of whatever
        // stands there. The next line makes sure that it is leaves and not the bare valley floor.
        var crown = Enumerable.Range(0, 140).Reverse().Select(y => Vector3Int.Floor(column with { Y = y })).First(game.World.IsSolid);
        Assert.Equal(BlockType.JungleLeaves, game.World.TypeAt(crown));

        game.Teleport(crown + Vector3Int.Up);
        game.WaitUntil(() => PlayerHealthHunger.dead, "the flight to end");
        game.Wait(0.5);
        Assert.True(game.Sees(CourseText.Crashed.English) && !game.Sees(CourseText.Landed.English));
    }

    static void Photograph(GameDriver game, CourseLeg leg, string name)
    {
        // Looks five blocks below the top of the leg's end, which tilts the view down onto the
        // course.
        game.LookAt(CourseLayout.TopOf(leg.To) + Vector3.Down * 5);
        game.Wait(1.2);
        game.Picture(name);
    }

    static void StepOnto(GameDriver game, Component pad)
    {
        game.LookAt(pad.Transform.Position);
        game.Hold(Key.W);
        // The pad's object is gone once it has taken effect. The aim is set only once, so the way
        // to the pad must be straight and free.
        game.WaitUntil(() => !pad.IsAlive());
        game.Release(Key.W);
    }
}
