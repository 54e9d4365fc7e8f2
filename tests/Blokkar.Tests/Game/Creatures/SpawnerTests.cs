/*
 * Tests the spawners against a running game, using templates that record their copies in place of
 * real creatures. Dummy hands spawned.Add to a Template, so whatever a spawner makes lands in the
 * shared list, which the tests then count, name and measure. The living-creature cap is read from
 * the static GameManager.numberEntities, which the tests write directly because the dummies do not
 * raise it. The last tests cover components with nothing to work on, and an agent's roaming.
 */
namespace Blokkar.Tests;

public sealed class SpawnerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();
    readonly List<SceneObject> spawned = [];
    readonly SceneObject host = new("Spawner");

    Transform Player => game.Player.Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNightSpawnerKeepsItsHoursAndItsCapAfterMidnight()
    {
        var clock = game.Find<LightingManager>();
        // A stopped clock keeps the hour exactly where each case puts it.
        clock.timeSpeed = 0;
        host.Add(new NightSpawn { Player = Player, l = clock, _entities = [new(new Entity(Dummy("any")))] });

        (float Hour, int Alive, bool Spawns)[] cases =
            [(18.99f, 0, false), (19, 50, true), (6, 10, true), (3, 11, false), (6.01f, 0, false)];
        // The cases bracket both limits: 19 opens the night and 6 still belongs to it. Before
        // midnight 50 alive do not stop a spawn, while after midnight 10 are allowed and 11 are
        // not.
        foreach (var (hour, alive, spawns) in cases)
        {
            (clock.TimeOfDay, GameManager.numberEntities) = (hour, alive);
            spawned.Clear();
            game.Step();
            // killMonsters must be the opposite of spawning in each case, even at hour 3, where
            // the cap and not the hour forbids it.
            Assert.Equal((hour, spawns, !spawns), (hour, spawned.Count == 1, SpawnMonsters.killMonsters));
            Assert.All(spawned, made => Assert.InRange((made.Transform.Position - game.Position).Flat.Length(), 5, 10));
        }
    }

    [Fact]
    public void EachWaveIsDrawnByItsOwnWeightsUnderTheCapAndTheBossComesOnce()
    {
        var waves = host.Add(new SpawnMonsters
        {
            Player = Player,
            Boss = Dummy("boss"),
            _entities = [new(new Entity(Dummy("first"), 1)), new(new(Dummy("rare"), 100), new(Dummy("common"), 300))],
        });
        game.Step();
        Assert.Equal((0, true), (spawned.Count, SpawnMonsters.killMonsters));

        (waves.Spawn, waves.vague, waves.lastRound, GameManager.numberEntities) = (true, 1, true, 10);
        // With 10 alive the ordinary draw is blocked, so five steps yield the boss alone, and only
        // one.
        game.Step(5);
        Assert.Equal(["boss"], spawned.Select(made => made.Name));

        GameManager.numberEntities = 9;
        // At 9 alive each step adds one creature, so 200 steps and the earlier boss make 201.
        game.Step(200);
        Assert.Equal(201, spawned.Count);
        // vague = 1 selects the second list, where common weighs 300 of 400: about 150 of 200
        // draws.
        Assert.InRange(spawned.Count(made => made.Name == "common"), 130, 170);
    }

    [Fact]
    public void DarknessDropsEveryKindOnTheGroundAroundThePlayer()
    {
        // The clock would otherwise overwrite skyLightMultiplier on its ticks.
        game.Find<LightingManager>().Enabled = false;
        Template[] kinds = [Dummy("a"), Dummy("b")];
        game.World.Object.Add(new SpawnMobs { Player = Player, range = 6, timeToWaitBeforeSpawn = 0.1f, enemiePrefab = kinds });
        game.World.skyLightMultiplier = 0.26f;
        game.Wait(1);
        Assert.Empty(spawned);

        game.World.skyLightMultiplier = 0.25f;
        game.Wait(3);

        Assert.Equal(["a", "b"], spawned.Select(made => made.Name).Distinct().Order());
        // Range 6 reaches both ways, hence a square 12 wide; the thin height holds the drops to
        // ground level.
        var square = Bounds.Around(game.Position, new Vector3(12, 0.02f, 12));
        Assert.All(spawned, made => Assert.True(square.Contains(made.Transform.Position)));
    }

    [Fact]
    public void EmptyListsAndMissingTemplatesDoNothing()
    {
        var clock = game.Find<LightingManager>();
        clock.TimeOfDay = 23;
        host.Add(new NightSpawn { Player = Player, l = clock });
        host.Add(new NightSpawn { Player = Player, l = clock, _entities = [new(new Entity(null))] });
        host.Add(new SpawnMonsters { Player = Player, Spawn = true, lastRound = true, vague = 3, _entities = [new()] });
        host.Add(new teleportativeEntity { source = host.Add(new AudioSource()) });
        host.Add(new MobSounds { SoundSource = host.Require<AudioSource>(), minTime = 0, maxTime = 0 });
        host.Add(new PetMob { minTime = 0, maxTime = 0 });
        host.Add(new EntityColorWeapon());
        game.World.Object.Add(new SpawnMobs { Player = Player });
        var cell = game.PlaceBlockAhead(BlockType.Egg);
        game.Find<eggbehaviour>()._entities = [];

        game.WaitUntil(() => game.World.TypeAt(cell) == BlockType.Air);

        Assert.Equal(0, GameManager.numberEntities);
    }

    [Fact]
    public void AnAgentRoamsAroundItsCentre()
    {
        host.Transform.Position = game.Position;
        host.Add(new NavAgent());
        host.Add(new RandomMovement { centrePoint = Player, range = 4 });
        HashSet<Vector3Int> visited = [];

        // Add returns true only for a new cell, so the wait ends on entering the twentieth
        // distinct one.
        game.WaitUntil(() => visited.Add(Vector3Int.Floor(host.Transform.Position)) && visited.Count == 20);

        Assert.All(visited, cell => Assert.InRange(Vector3.Distance(cell, game.FeetCell), 0, 6));
    }

    /// <summary>A template that only notes its copies.</summary>
    Template Dummy(string name) => new(name, spawned.Add);
}
