namespace Blokkar.Tests;

public sealed class CreaturePlaythroughs
{
    [Fact]
    public void ANightInSurvival()
    {
        using var game = new GameDriver();
        CreativeSurvivalMode.creative = false;
        game.OpenWorld("Night", WorldScene.World2 with { Terrain = Terrains.Superflat, RenderDistance = 2 });
        game.Land();
        game.Give(BlockType.StoneSword);
        var clock = game.Find<LightingManager>();
        game.Find<NightSpawn>()._entities = [new(new Entity(Bestiary.Zombie))];
        game.Find<SpawnMobs>().Enabled = false;
        foreach (var animal in Scenes.FindAll<ICreature>().Cast<Component>())
            animal.Object.Destroy();

        clock.TimeOfDay = 22;
        game.WaitUntil(() => Scenes.Find<EnemyEntity>() is { isGrounded: true }, seconds: 40);
        var zombie = game.Find<EnemyEntity>();
        while (!zombie.isMovingToPlayer)
            game.WalkTo(Maths.MoveTowards(game.Position, zombie.Transform.Position, 1));
        game.WaitUntil(() => zombie.canAttack);
        game.LookAt(zombie.Transform.Position + Vector3.Up * 1.2f);
        game.Wait(0.3);
        game.Picture("night-attack");
        game.WaitUntil(() => PlayerHealthHunger.health == 18, seconds: 2);

        game.Slay(zombie.Object);
        var loot = Scenes.FindAll<blockHeldType>().Single(item => item.fallBlock);
        game.WalkTo(loot.Transform.Position);
        game.WaitUntil(() => game.Carried(loot.blockType) == 1);

        game.WaitUntil(() => GameManager.numberEntities > 0, seconds: 40);
        clock.TimeOfDay = 5.99f;
        game.WaitUntil(() => GameManager.numberEntities == 0, "dawn to clear the monsters", seconds: 10);
    }

    [Fact]
    public void AnArchersArrowHurtsAndPushes()
    {
        using var game = GameDriver.Playing();
        var stood = game.Position;
        game.Spawn<EnemyEntity>(Bestiary.Skeleton, 2, 9);

        game.WaitUntil(() => Scenes.Find<ProjectileEnemy>() != null, seconds: 6);
        Assert.Equal(20, PlayerHealthHunger.health);
        game.Wait(1);

        Assert.Equal(18, PlayerHealthHunger.health);
        Assert.True(game.Position.Z < stood.Z - 0.1f);
    }

    [Theory]
    [InlineData(BlockType.Egg)]
    [InlineData(BlockType.RareEgg)]
    public void AnEggHatchesAPetThatBringsOneGift(BlockType egg)
    {
        using var game = GameDriver.Playing();
        var cell = game.PlaceBlockAhead(egg);
        game.Wait(7);
        game.Picture("egg");

        game.WaitUntil(() => Scenes.Find<PetMob>() != null, seconds: 2);
        game.Step(2);
        Assert.Equal((BlockType.Air, 1), (game.World.TypeAt(cell), GameManager.numberEntities));
        Assert.Null(Scenes.Find<eggbehaviour>());

        game.WaitUntil(() => Scenes.FindAll<blockHeldType>().Any(item => item.fallBlock), "the gift", seconds: 20);
    }

    [Fact]
    public void ABossIsSummonedAndFoughtToItsEnd()
    {
        using var game = GameDriver.Playing();
        game.PlaceBlockAhead(BlockType.BigZombieHead);
        var boss = game.Find<MutantBossAi>();
        game.Give(BlockType.EnderiteSword);
        game.Teleport(game.Position + new Vector3(3, 0, -5));
        boss.currentHp -= 30;
        game.WaitUntil(() => boss.canAttack);
        game.Wait(0.4);
        game.Player.Teleport(game.Position + (game.Position - boss.Transform.Position).Flat * 0.6f);
        game.LookAt(boss.Transform.Position + Vector3.Up * 1.7f);
        game.Picture("boss-fight");
        Assert.True(game.Sees("Barrow King"));
        Assert.Equal((0.75f, 0), (boss.hpBar!.FillAmount, GameManager.numberEntities));

        game.WaitUntil(() => PlayerHealthHunger.health < 20);
        game.Slay(boss.Object);

        Assert.False(game.Sees("Barrow King"));
        game.WalkTo(Scenes.FindAll<blockHeldType>().Single(item => item.fallBlock).Transform.Position);
        game.WaitUntil(() => game.Carried(BlockType.BossZombieSword) == 1);
    }

    [Fact]
    public void EverySpawnEggReleasesACreatureThatKeepsToTheGroundAndMovesEvenByDay()
    {
        using var game = GameDriver.Playing(creative: true);
        new SceneObject("Spawner").Add(new NightSpawn { Player = game.Player.Transform, l = game.Find<LightingManager>() });
        for (var egg = BlockType.PigEgg; egg <= BlockType.DrownedZombieEgg; egg++)
        {
            game.Player.inventory.EmptyPockets();
            game.Step(2);
            game.Give(egg);
            Assert.Equal(0, GameManager.numberEntities);
            game.Press(MouseButton.Right);
            game.Wait(1.5);

            var creature = (Component)Assert.Single(Scenes.FindAll<ICreature>());
            var landed = creature.Transform.Position;
            Assert.InRange(landed.Y - game.Position.Y, -0.01f, creature.Get<flyingMob>()?.maxY + 0.3f ?? 0.01f);
            game.WaitUntil(() => (creature.Transform.Position - landed).Flat.Length() > 0.5f, $"{creature.Object} to move", seconds: 20);
            creature.Object.Destroy();
        }

        game.Step();
        Assert.Equal(0, GameManager.numberEntities);
    }

    [Theory]
    [InlineData("creatures-passive", 5, 1.9f)]
    [InlineData("creatures-hostile", 6, 2.1f)]
    [InlineData("creatures-bosses", 3, 4.2f)]
    public void LineUp(string picture, int perRow, float spacing)
    {
        using var game = GameDriver.Playing(creative: true);
        var all = Bestiary.ByEgg.Values.Concat(Bosses.All).Select(kind => kind.Instantiate(game.Position + Vector3.Back * 20)).ToList();
        var shown = all.Where(creature => picture == creature.Require<ICreature>() switch
        {
            MutantBossAi => "creatures-bosses",
            EnemyEntity or EnemyBaseAi => "creatures-hostile",
            _ => "creatures-passive",
        }).OrderBy(creature => creature.GetAllInChildren<MeshRenderer>().Max(part => part.Bounds.Max.Y)).ToList();
        all.Except(shown).ToList().ForEach(creature => creature.Destroy());
        game.Step(2);

        // The smallest stand in front, and each row on a step above the last.
        foreach (var (index, creature) in shown.Index())
        {
            var (row, place) = Math.DivRem(index, perRow);
            int inRow = Math.Min(perRow, shown.Count - row * perRow);
            var step = game.FeetCell + new Vector3Int(0, row - 1, 6 + 2 * row);
            game.Fill(BlockType.Grass, step + new Vector3Int(-9, 0, -1), step + new Vector3Int(9, 0, 1));
            creature.Transform.Position = game.Position + new Vector3((place - (inRow - 1) / 2f) * spacing * (0.75f + 0.25f * row + 0.2f * (perRow == 3 ? 1 : 0)), row, 6 + 2 * row);
            creature.Transform.Euler = new Vector3(0, 205, 0);
            foreach (var mover in creature.Components.Where(part => part is ICreature or Rigidbody or MobUndergroundExit or flyingMob))
                mover.Enabled = false;
            creature.Get<VoxelCreature>()?.childVisual.Transform.LocalPosition = Vector3.Zero;
        }

        game.WaitForChunks();
        game.LookAt(game.Position + new Vector3(0, 1.6f, 7));
        game.Picture(picture);
        Assert.Equal(picture switch { "creatures-passive" => 13, "creatures-hostile" => 11, _ => 3 }, shown.Count);
    }
}
