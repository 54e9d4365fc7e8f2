/*
 * Checks what the terrain brings to life: creatures from generated points and from a moving
 * spawner, houses with an inhabitant, and a box built after a delay. The constructor opens a bare
 * flat world and keeps the chunk that holds Ground. Tests set the hour, the number of creatures
 * alive and the handler's lists, then step the game so that new objects can appear. Creatures are
 * recognised by the names of their templates.
 */
namespace Blokkar.Tests;

public sealed class GeneratedCreatureTests : IDisposable
{
    /// <summary>
    /// The templates add nothing to their objects, so a name and a position are what there is to
    /// check.
    /// </summary>
    static readonly Entity[] Day = [new(new Template("Day", _ => { }))];
    static readonly NightEntity[] Night = [new(new Template("Night", _ => { }))];

    // Away from the origin, so that global and chunk-local positions differ.
    static readonly Vector3Int Ground = new(20, Terrains.FlatGround, -10);

    readonly GameDriver game = new();
    readonly World world;
    readonly ChunkData chunk;

    public GeneratedCreatureTests()
    {
        world = game.OpenBareWorld(Terrains.Lawn);
        chunk = world.GetBlock(Ground).chunkData!;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Six creatures alive still leave room and seven do not. A torch nearby keeps the night
    /// creature away but not the day one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 6, "Day")]
    [InlineData(false, true, 0, "Day")]
    [InlineData(false, false, 7, null)]
    [InlineData(true, false, 0, "Night")]
    [InlineData(true, true, 0, null)]
    public void A_creature_point_brings_one_creature_that_fits_the_hour_and_the_light(bool night, bool torch, int alive, string? expected)
    {
        if (torch)
            world.SetBlock(Ground + new Vector3Int(2, 1, 0), BlockType.Torch);
        // The torch's change has to be worked through before the light at the point is read.
        game.WaitForChunks();
        (WeatherManager.night, GameManager.numberEntities) = (night, alive);
        var layer = new SceneObject("Layer").Add(new EntityLayer { terrainHeightLimit = 60, _entities = Day, _nightEntities = Night });
        world.terrainGenerator.biomeGeneratorsData[0].biomeTerrainGenerator.featureLayerHandlers = [layer];
        // Creature points are global columns, unlike the chunk-local position that the house below
        // takes.
        chunk.mobData.mobPositions = [new(Ground.x, Ground.z)];

        world.terrainGenerator.GenerateFeatures(chunk, world.mapSeedOffset);
        game.Step(3);

        Assert.Equal(expected is null ? [] : [(expected, new Vector3(20.5f, 65, -10 + 0.413f))], Creatures());
    }

    [Fact]
    public void The_ray_spawner_acts_once_each_time_that_ground_comes_within_reach()
    {
        var host = new SceneObject("Spawner");
        host.Add(new EntityLayerHandler { _entities = Day, spawnPosition = host.Transform });

        // Ground is in reach from 60 but not from 80. Going on to 50 stays within reach and adds
        // nothing; leaving for 80 and coming back to 60 counts as a new approach.
        var counts = Array.ConvertAll([80, 60, 50, 80, 60], height =>
        {
            host.Transform.Position = new Vector3(0.5f, height, 0.5f);
            game.Step(2);
            return Creatures().Count;
        });

        Assert.Equal([0, 1, 1, 1, 2], counts);
    }

    /// <summary>
    /// List the names in alphabetical order, since the comparison below sorts what was made.
    /// </summary>
    [Theory]
    [InlineData(false, 10, new[] { "Lamb" })]
    [InlineData(false, 30, new[] { "Lamb", "Wolf" })]
    [InlineData(true, 10, new string[0])]
    [InlineData(true, 30, new[] { "Bat" })]
    public void Within_24_blocks_of_the_arrival_spot_only_creatures_that_do_not_hunt_are_put_down(bool night, float away, string[] kinds)
    {
        string[] names = ["Wolf", "Lamb", "Bat"];
        var (wolf, lamb, bat) = (new Template(names[0], _ => { }), new Template(names[1], _ => { }), new Template(names[2], _ => { }));
        var host = new SceneObject("Spawner");
        host.Add(new EntityLayerHandler
        {
            _entities = [new(wolf) { hostile = true }, new(lamb)],
            _nightEntities = [new(bat) { hostile = true }],
            spawnPosition = host.Transform,
        });
        WeatherManager.night = night;

        var spot = world.terrainGenerator.SpawnCell!.Value.Centre + Vector3.Right * away;
        // Each pair of heights leaves the ground's reach and enters it again, giving twenty
        // spawns. That is enough draws for both day creatures to turn up where both are allowed.
        foreach (var height in Enumerable.Repeat<float[]>([80, 60], 20).SelectMany(heights => heights))
        {
            host.Transform.Position = spot with { Y = height };
            game.Step(2);
        }

        // Counts every object made, so a hunter refused near the arrival spot has to be replaced
        // by a harmless creature by day, and by nothing at night.
        var made = Scenes.AllObjects().Where(thing => names.Contains(thing.Name)).Select(thing => thing.Name).ToList();
        Assert.Equal((string.Join(" ", kinds), kinds.Length == 0 ? 0 : 20), (string.Join(" ", made.Distinct().Order()), made.Count));
    }

    [Fact]
    public void A_house_builds_its_template_and_object_and_gets_one_inhabitant()
    {
        var template = new structureData { type = [BlockType.Brick, BlockType.Glass], pos = [new(3, 0, 0), new(1, 2, 0)] };
        template.objectType = Night[0].prefab;
        var house = new SceneObject("House").Add(new houseStructure
        {
            _structures = [template],
            _entities = Day,
            chunk = chunk,
            localPos = chunk.GetLocalBlockCoords(Ground),
            build = true,
            genrateMobs = true,
        });

        house.cc();
        game.Step(3);

        // The first block lands on the house's own column, just above the ground, whatever its
        // offset. The second follows its offset from the ground: 20 + 1 and 40 + 2.
        Assert.Equal((BlockType.Brick, BlockType.Glass), (TypeAt(20, 41, -10), TypeAt(21, 42, -10)));
        // The template's object does follow the first offset, 20 + 3 + 0.5 = 23.5, while the
        // inhabitant stands at the house's own column.
        Assert.Equal([("Night", new(23.5f, 41.184f, -10 + 0.413f)), ("Day", new(20.5f, 41.184f, -10 + 0.413f))], Creatures());
    }

    [Fact]
    public void The_timed_box_writes_its_walls_at_the_given_height_after_its_delay()
    {
        var host = new SceneObject("Box") { Transform = { Position = new Vector3(14.5f, 18, 0) } };
        // The height comes from y1 and not from the host, which stands at 18.
        host.Add(new spawnDetermineStructure { time = 1, blockType = BlockType.Brick, width = 4, height = 1, depth = 3, y1 = 48 });

        game.Wait(0.9);
        Assert.Equal(BlockType.Air, TypeAt(14, 50, 0));
        game.Wait(0.2);
        // Width 4 covers x 14 to 17 and depth 3 covers z 0 to 2. The cell at (15, 1) is inside the
        // walls and stays air.
        Assert.Equal((BlockType.Brick, BlockType.Brick, BlockType.Air), (TypeAt(14, 50, 0), TypeAt(17, 50, 1), TypeAt(15, 50, 1)));
    }

    BlockType TypeAt(int x, int y, int z) => world.GetBlock(new Vector3Int(x, y, z)).type;

    static List<(string, Vector3)> Creatures() =>
        [.. Scenes.AllObjects().Where(made => made.Name is "Day" or "Night").Select(made => (made.Name, made.Transform.Position))];
}
