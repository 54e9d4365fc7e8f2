/*
 * Puts creatures into small worlds and plays through how they spawn, hunt, shoot, hatch, drop loot
 * and disappear. Each test opens its own game. Several first clear the animals or narrow the spawn
 * list, because the searches for an EnemyEntity or a single drop must find the one that is meant.
 * GameManager.numberEntities serves as the count of living creatures and does not include the
 * boss. Waits for chance events have generous limits, while checks that something never happens
 * look at each frame.
 */
namespace Blokkar.Tests;

public sealed class CreaturePlaythroughs
{
    [Fact]
    public void ANightInSurvival()
    {
        using var game = new GameDriver();
        // The mode is static and may be left over from another test, so it is set before the world
        // opens.
        CreativeSurvivalMode.creative = false;
        game.OpenWorld("Night", WorldScene.World2 with { Terrain = Terrains.Lawn, Neighbours = null, RenderDistance = 2 });
        game.Land();
        game.Give(BlockType.StoneSword);
        var clock = game.Find<LightingManager>();
        // With zombies as the only entry, the first monster of the night is sure to be one.
        game.Find<NightSpawn>()._entities = [new(new Entity(Bestiary.Zombie))];
        foreach (var animal in Scenes.FindAll<ICreature>().Cast<Component>())
            animal.Object.Destroy();

        clock.TimeOfDay = 22;
        game.WaitUntil(() => Scenes.Find<EnemyEntity>() is { isGrounded: true }, seconds: 50);
        var zombie = game.Find<EnemyEntity>();
        // Walks one block at a time and aims anew after each, as the zombie moves meanwhile. It
        // ends seven blocks away, leaving the rest of the approach to the zombie.
        while (Vector3.Distance(game.Position, zombie.Transform.Position) > 7)
            game.WalkTo(Maths.MoveTowards(game.Position, zombie.Transform.Position, 1));
        Assert.True(zombie.isMovingToPlayer);
        game.WaitUntil(() => zombie.canAttack);
        game.LookAt(zombie.Transform.Position + Vector3.Up * 1.2f);
        game.Wait(0.3);
        game.Picture("night-attack");
        // One blow takes 2 of the 20 points. Waiting for exactly 18 shows that it landed, and that
        // it landed just once.
        game.WaitUntil(() => PlayerHealthHunger.health == 18, seconds: 2);

        game.Slay(zombie.Object);
        var loot = Scenes.FindAll<blockHeldType>().Single(item => item.fallBlock);
        game.WalkTo(loot.Transform.Position);
        game.WaitUntil(() => game.Carried(loot.blockType) == 1);

        // A new monster must be there first, or the count of 0 at dawn would be reached without
        // anything being cleared.
        game.WaitUntil(() => GameManager.numberEntities > 0, seconds: 50);
        // Just short of six, so that morning comes within the wait.
        clock.TimeOfDay = 5.99f;
        game.WaitUntil(() => GameManager.numberEntities == 0, "dawn to clear the monsters", seconds: 10);
    }

    [Fact]
    public void TheNightsHuntersComeOneAtATimeFromBeyondTheirReach()
    {
        using var game = new GameDriver { FrameSeconds = 0.1 };
        CreativeSurvivalMode.creative = true;
        game.OpenWorld("Night", WorldScene.World2 with { Terrain = Terrains.Lawn, Neighbours = null, RenderDistance = 2 });
        game.Land();
        foreach (var animal in Scenes.FindAll<ICreature>().Cast<Component>())
            animal.Object.Destroy();
        game.Find<LightingManager>().TimeOfDay = 21;

        Dictionary<EnemyEntity, float> firstSeenAt = [];
        // 1300 frames of 0.1 seconds are 130 seconds of night.
        for (int frame = 0; frame < 1300; frame++)
        {
            game.Step();
            // Measures a hunter only in the frame it is first seen, before it can come closer.
            // Later frames skip those already in the dictionary.
            foreach (var hunter in Scenes.FindAll<EnemyEntity>().Where(hunter => !firstSeenAt.ContainsKey(hunter)))
                firstSeenAt[hunter] = (hunter.Transform.Position - game.Position).Flat.Length();
        }

        // Three or four in 130 seconds show both that hunters come and that they do not come in
        // crowds.
        Assert.InRange(firstSeenAt.Count, 3, 4);
        Assert.All(firstSeenAt.Values, distance => Assert.InRange(distance, CreatureSpawners.NightRing.Nearest - 0.01f, 30));
    }

    [Fact]
    public void AWallKeepsEveryNightMonsterOffAndAFarArcherHoldsItsFire()
    {
        using var game = GameDriver.Playing();
        var feet = game.FeetCell;
        game.Fill(BlockType.Stone, feet + new Vector3Int(-9, 0, 1), feet + new Vector3Int(9, 2, 1));
        // Moves the player from the middle of the cell up against the wall, so that only the stone
        // separates them from the monsters.
        game.Teleport(game.Position + Vector3.Forward * (0.5f - game.Player.entityWidth));
        foreach (var monster in (Template[])[Bestiary.Zombie, Bestiary.Goblin, Bestiary.Jackal])
            game.Spawn<EnemyEntity>(monster, 0, 3);
        // The archer stands on the open side, where no wall could explain its silence; only the 25
        // blocks do.
        game.Spawn<EnemyEntity>(Bestiary.Skeleton, 0, -25);

        // Looks after each step, since a short attack or an arrow in flight would be gone by the
        // end.
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            Assert.Null(Scenes.Find<ProjectileEnemy>());
            Assert.DoesNotContain(Scenes.FindAll<EnemyEntity>(), monster => monster.isAttacking);
        }
    }

    [Fact]
    public void EveryCreatureWandersInAWorldWithoutAPlayer()
    {
        using var game = new GameDriver();
        CreativeSurvivalMode.creative = false;
        game.OpenBareWorld(Terrains.Lawn);
        var creatures = Bestiary.ByEgg.Values.Concat(Bosses.All)
            .Select((kind, index) => kind.Instantiate(new Vector3(index % 6 * 2, Terrains.FlatGround + 1, index / 6 * 2))).ToList();

        game.Wait(3);

        Assert.Empty(game.Errors);
        Assert.All(creatures, creature => Assert.True(creature.IsAlive()));
    }

    [Fact]
    public void AnArchersArrowHurtsAndPushes()
    {
        using var game = GameDriver.Playing();
        var stood = game.Position;
        game.Spawn<EnemyEntity>(Bestiary.Skeleton, 2, 9);

        game.WaitUntil(() => Scenes.Find<ProjectileEnemy>() != null, seconds: 6);
        // The arrow is in the air and the health still full, so the loss that follows comes from
        // the hit and not from the shot.
        Assert.Equal(20, PlayerHealthHunger.health);
        game.Wait(1);

        Assert.Equal(18, PlayerHealthHunger.health);
        // The archer stands towards positive z, so being pushed away from it lowers the player's
        // z.
        Assert.True(game.Position.Z < stood.Z - 0.1f);
    }

    [Theory]
    [InlineData(BlockType.Egg)]
    [InlineData(BlockType.RareEgg)]
    public void AnEggHatchesAPetThatBringsOneGift(BlockType egg)
    {
        using var game = GameDriver.Playing();
        var cell = game.PlaceBlockAhead(egg);
        // Most of the hatching time passes here so that the picture shows the egg late; the pet
        // then has two more seconds to appear.
        game.Wait(7);
        game.Picture("egg");

        game.WaitUntil(() => Scenes.Find<PetMob>() != null, seconds: 2);
        game.Step(2);
        // The egg's block is gone from the world, and the pet is the only creature counted.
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
        // Taken off directly to test the bar, which must then read 0.75: 30 points are a quarter
        // of the boss's full 120.
        boss.currentHp -= 30;
        game.WaitUntil(() => boss.canAttack);
        game.Wait(0.4);
        // Steps back from the boss by 0.6 of the present distance, so a gap of 5 becomes 8, to get
        // it into the picture.
        game.Player.Teleport(game.Position + (game.Position - boss.Transform.Position).Flat * 0.6f);
        game.LookAt(boss.Transform.Position + Vector3.Up * 1.7f);
        game.Picture("boss-fight");
        Assert.True(game.Sees("Barrow King"));
        Assert.Equal((0.75f, 0), (boss.hpBar!.FillAmount, GameManager.numberEntities));

        // The boss must hurt the player before it is slain, so its own attack is tested as well.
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
        // Goes through the enum from the first egg to the last by value, so a member added between
        // the two is tested too and must be a spawn egg.
        for (var egg = BlockType.PigEgg; egg <= BlockType.DrownedZombieEgg; egg++)
        {
            game.Player.inventory.EmptyPockets();
            // The creature before must be gone and no longer aimed at, or the click would meet it
            // instead of the ground.
            game.WaitUntil(() => !game.Player.targetEntity && GameManager.numberEntities == 0);
            game.Step(2);
            game.Give(egg);
            // Short enough for a single use: a press of 0.35 seconds places two blocks.
            game.Press(MouseButton.Right, seconds: 0.15);
            game.Wait(1.5);

            Assert.True(GameManager.numberEntities == 1, $"{egg} releases one creature.");
            var creature = (Component)game.Find<ICreature>();
            var landed = creature.Transform.Position;
            // The addition comes before the "??". A flyer may be up to its maxY + 0.3 above the
            // player's level, while for the others the sum is null and 0.01 applies, which means
            // standing on the ground.
            Assert.InRange(landed.Y - game.Position.Y, -0.01f, creature.Get<flyingMob>()?.maxY + 0.3f ?? 0.01f);
            // Only the horizontal distance counts, so hopping or hovering on the spot is not taken
            // for moving.
            game.WaitUntil(() => (creature.Transform.Position - landed).Flat.Length() > 0.5f, $"{creature.Object} to move", seconds: 20);
            creature.Object.Destroy();
        }

        // Gives the removal of the last creature a frame to reach the count.
        game.Step();
        Assert.Equal(0, GameManager.numberEntities);
    }

    [Fact]
    public void ANewWorldHasAnimalsInSight()
    {
        using var game = GameDriver.InNewWorld("Meadow");
        game.Land();
        game.Wait(1);

        // An animal counts only while its model is switched on, so those that exist but are not
        // shown do not help.
        Assert.True(Scenes.FindAll<ICreature>().Cast<Component>().Count(creature => creature.Object.Find("Model")!.Active) >= 2);
    }

    [Fact]
    public void TheWorkshopsRigsAnswerTheMouse()
    {
        using var game = GameDriver.In(WorkshopScene.Name);
        game.Click("Dummies");
        game.WaitUntil(() => Scenes.Find<CollisionDetector>() is { isGrounded: true });
        game.Wait(2);
        var dummy = game.Find<speartest>();

        game.Click(new Vector2(900, 100));
        game.Wait(0.3);

        game.Picture("workshop-creature-rigs");
        Assert.Same(dummy.textures[1], dummy.newMat!.MainTexture);
        // The dummy is compared with another rig as the ground level: the click has thrown it at
        // least 0.2 higher.
        Assert.True(dummy.Transform.Position.Y > game.Find<CollisionGravityBasic>().Transform.Position.Y + 0.2f);
        Assert.Equal("attack", game.Find<testanim>().anim.CurrentState(layer: 1));

        // The same button works both ways, so the first click must hide the model and the second
        // bring it back.
        foreach (bool shown in (bool[])[false, true])
        {
            game.Click("Hide the sheep");
            game.Wait(0.1);
            Assert.Equal(shown, game.Find<NiceMobBehaviour>().childVisual.Active);
        }

        // The darkness spawner lives here, and waits for a dark sky.
        var square = Bounds.Around(new Vector3(8, 41, 8), new Vector3(8, 0.2f, 8));
        game.Find<World>().Require<SpawnMobs>();
        // Six seconds in the light without a monster show that it is the dark sky that brings
        // them.
        game.Wait(6);
        Assert.Null(Scenes.Find<EnemyEntity>());
        game.Click("Dark sky");
        Dictionary<EnemyEntity, Vector3> landedAt = [];
        // TryAdd keeps the place where a monster was first seen, so one that wanders off the lawn
        // later does not fail the check.
        game.WaitUntil(() =>
        {
            foreach (var monster in Scenes.FindAll<EnemyEntity>())
                landedAt.TryAdd(monster, monster.Transform.Position);
            return landedAt.Count >= 2;
        }, "monsters to come out of the dark", seconds: 12);
        Assert.All(landedAt.Values, place => Assert.True(square.Contains(place), $"A monster came down at {place}, off the lawn."));
        game.Picture("workshop-darkness");
        game.Click("Dark sky");
        // The sky is light again, and the monsters must vanish without being slain.
        game.WaitUntil(() => Scenes.Find<EnemyEntity>() is null, "the light to clear the monsters");
    }
}
