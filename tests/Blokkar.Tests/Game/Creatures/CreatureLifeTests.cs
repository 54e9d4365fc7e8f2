/*
 * Puts one creature of each of five kinds into the world and checks how they leave it, either by
 * death or by distance. Both tests compare the same traces: the entity counter, the patrol markers
 * among the scene's roots and the death sounds heard. A creature that goes must take its marker
 * along and lower the counter.
 */
namespace Blokkar.Tests;

/// <summary>What holds for creatures of every kind of body.</summary>
public sealed class CreatureLifeTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();

    static Template[] OneOfEachKind => [Bestiary.Pig, Bestiary.Zombie, Bestiary.Crab, Bestiary.Dragon, Bosses.NewtQueen];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeadShowTheirEffectOnceAndLeaveWithTheirMarkers(bool withLoot)
    {
        var creatures = OneOfEachKind.Select((kind, index) => game.Spawn<Component>(kind, 4 * index, 25).Object).ToList();
        // Five creatures stand here but the counter shows four, so one of these kinds is not
        // counted, while each has a marker.
        Assert.Equal((4, 5), (GameManager.numberEntities, CountOf("Patrol marker")));

        // The condition ignores the creature: the loop runs over all of them or none.
        foreach (var creature in creatures.Where(_ => !withLoot))
            creature.Require<DropItem>().Remove();
        game.Step();
        foreach (var creature in creatures)
            creature.Require<ICreature>().currentHp = 0;
        game.Wait(0.6);

        Assert.DoesNotContain(creatures, creature => creature.IsAlive());
        Assert.Equal((0, 0), (GameManager.numberEntities, CountOf("Patrol marker")));
        // Kinds differ in whether they leave a puff or a blast, so the two are added up: five
        // deaths, five effects.
        Assert.Equal((5, withLoot ? 5 : 0), (CountOf("Puff") + CountOf("Blast"), CountOf(DroppedItem.Template.Name)));
        Assert.Equal(5, game.Heard.Count(clip => clip.Name.EndsWith("death")));
        Assert.True(NiceMobBehaviour.killed);
    }

    [Fact]
    public void OutsideTheLoadedWorldACreatureWaitsAndFarAwayItLeavesWithoutASound()
    {
        // They start 3 above the player's height, 66 away, where the world is not shown. With no
        // ground there, an unheld creature would fall out of the height checked below.
        var creatures = OneOfEachKind.Select((kind, index) => game.Spawn<Component>(kind, 3 * index, 66, up: 3).Transform).ToList();
        Assert.False(game.World.IsShown(creatures[0].Position));
        game.Wait(3);
        Assert.All(creatures, creature => Assert.Equal(game.Position.Y + 3, creature.Position.Y, 0.05f));

        // Moves the player 90 further off, to about 156 from the creatures, which must vanish
        // instead of dying.
        game.Teleport(game.Position + Vector3.Back * 90);
        game.Wait(0.3);

        Assert.DoesNotContain(creatures, creature => creature.IsAlive());
        Assert.Equal((0, 0), (GameManager.numberEntities, CountOf("Patrol marker")));
        Assert.DoesNotContain(game.Heard, clip => clip.Name.EndsWith("death"));
    }

    /// <summary>
    /// Looks at roots only, so an object placed under another is not counted.
    /// </summary>
    static int CountOf(string name) => Scenes.Roots.Count(root => root.Object.Name == name);
}
