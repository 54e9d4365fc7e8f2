using static Blokkar.TutorialGoal;

namespace Blokkar.Tests;

/// <summary>The tutorial in the hands of a player who does not do as they are told.</summary>
public sealed class TutorialMishapTests
{
    const int Floor = Garden.Ground + 1;

    [Theory]
    [InlineData(CollectLog, BlockType.Log)]
    [InlineData(CraftTable, BlockType.CraftingTable)]
    [InlineData(CollectPickaxe, BlockType.WoodenPickaxe)]
    [InlineData(CollectStone, BlockType.Stone)]
    public void SeveralMatchingSlotsEndOneStep(TutorialGoal goal, BlockType item)
    {
        using var game = AtStep(goal);
        var manager = game.Find<TutorialManager>();
        int step = manager.tutoState;
        game.Give(BlockType.Sand);
        Assert.Equal(step, manager.tutoState);

        game.Put(20, item);
        game.Put(21, item);
        game.Give(item);
        game.Wait(1);
        Assert.Equal(step + 1, manager.tutoState);
    }

    [Fact]
    public void TheTableAndTheFightWaitWhileThePlayerLooksAtTheSky()
    {
        using var game = AtStep(OpenTable);
        var pupil = new Pupil(game);
        game.Give(BlockType.CraftingTable);
        pupil.Use(game.Position + new Vector3(0, 20, 1));
        Assert.True(game.Player.placedBlock && pupil.Goal == OpenTable);

        SkipTo(game, Fight);
        game.Wait(1);
        Assert.Equal((Fight, 1), (pupil.Goal, game.Carried(BlockType.IronSword)));
        Assert.Empty(Scenes.FindAll<EnemyEntity>());
        game.LookAt(new Vector3(0.5f, Floor, 1.5f));
        Assert.Single(Scenes.FindAll<EnemyEntity>());
    }

    [Fact]
    public void AClickAtTheSkyIsNotBuilding()
    {
        using var game = AtStep(Place);
        var pupil = new Pupil(game);
        game.Give(BlockType.Dirt);
        pupil.Use(game.Position + new Vector3(0, 20, 1));
        Assert.Equal(Place, pupil.Goal);
        pupil.Use(game.Position + new Vector3(0, 0, 2));
        Assert.Equal(CollectLog, pupil.Goal);
    }

    [Fact]
    public void APlayerInAHoleIsToldTheWayOutAndOneBeyondTheBankIsFetched()
    {
        using var game = AtStep(CollectLog);
        var pupil = new Pupil(game);
        Assert.True(game.Sees("Walk to the arrow: W A S D"));
        foreach (var expected in new[] { TutorialText.ChopLog, TutorialText.ClimbOut })
        {
            game.Break(game.FeetCell + Vector3Int.Down);
            game.Wait(1);
            Assert.Equal(expected, pupil.Advice.Text);
        }
        game.Showcase("tutorial-hole");

        game.Teleport(new Vector3(Garden.Crest + 1, Floor + 12, 0));
        Assert.Equal(TutorialText.Fetched, pupil.Advice.Text);
        game.Wait(5);
        Assert.True(game.Position.Flat.Length() < Garden.Radius && PlayerHealthHunger.health == 20);
        Assert.NotNull(pupil.Advice.Place);
    }

    [Fact]
    public void AFullOffHandThatKeepsTheTableShutIsPointedOut()
    {
        using var game = AtStep(OpenTable);
        var pupil = new Pupil(game);
        var table = game.PlaceBlockAhead(BlockType.CraftingTable);
        game.Put(SlotIndex.OffHand, BlockType.Stick);
        pupil.Use(table.Centre);
        Assert.Equal((OpenTable, TutorialText.FreeOtherHand), (pupil.Goal, pupil.Advice.Text));

        pupil.OpenInventory();
        Assert.Equal(ControlsText.RightClick, pupil.Advice.How);
        game.Click(pupil.Advice.Control!, MouseButton.Right);
        pupil.FollowFingers();
        pupil.Use(table.Centre);
        Assert.Equal((OpenTable, TutorialText.OpenTableAgain), (pupil.Goal, pupil.Advice.Text));
        pupil.Use(table.Centre);
        Assert.Equal(CollectPickaxe, pupil.Goal);
    }

    [Fact]
    public void APlayerWhoDiesAndLosesEverythingIsLedBackToThePickaxe()
    {
        using var game = AtStep(CollectPickaxe);
        var pupil = new Pupil(game);
        PlayerHealthHunger.health = 0;
        game.Wait(2);
        game.Click("Respawn");
        game.Land();
        Assert.Equal(0, game.Carried(BlockType.Stick));
        for (int errands = 0; pupil.Goal == CollectPickaxe; errands++)
        {
            Assert.True(errands < 30, $"Still \"{pupil.Advice.Text}\"");
            var advice = pupil.Advice;
            if (advice.Control != null)
                pupil.FollowFinger();
            else if (advice.Text == TutorialText.MoreWood)
                pupil.DigAtArrow();
            else if (advice.Text == TutorialText.OpenInventory)
                pupil.OpenInventory();
            else
                pupil.Use(advice.Place ?? game.Position + new Vector3(2, 0, 0));
        }
    }

    static GameDriver AtStep(TutorialGoal goal)
    {
        var game = GameDriver.In(TutorialScene.Name);
        game.SkipLoading();
        game.Land();
        SkipTo(game, goal);
        return game;
    }

    static void SkipTo(GameDriver game, TutorialGoal goal)
    {
        while (new Pupil(game).Goal != goal)
            game.Find<TutorialManager>().nextTuto();
        game.Step(2);
    }
}
