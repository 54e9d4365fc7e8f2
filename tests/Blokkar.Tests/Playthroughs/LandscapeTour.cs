/*
 * Loads worlds from a fixed seed and photographs them, comparing brightness or mean colour where a
 * picture must prove something. Open builds the scene and sets eye, the camera that the world
 * treats as its player; Shoot loads the land around a point, aims and takes the picture. Nearest
 * searches only chunks that are already loaded, measures from the eye and throws when no cell
 * passes, so the land must be streamed in first. The arrival test skips Open and uses a real
 * player.
 */
namespace Blokkar.Tests;

/// <summary>Visits the lands under their skies. The pictures are taken with a free camera in place of the player.</summary>
public sealed class LandscapeTour : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each has a game of its own, which
    /// Dispose ends.
    /// </summary>
    readonly GameDriver game = new();
    /// <summary>
    /// Set when Open loads a scene; Shoot and Nearest cannot be used before that.
    /// </summary>
    Transform eye = null!;

    Vector3 Spawn => game.World.terrainGenerator.SpawnCell!.Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_overworld_has_hills_shores_houses_and_caves()
    {
        Open(WorldScene.World2 with { RenderDistance = 8, Sky = Skies.Overworld with { Sight = (128, 128) } });
        Shoot("world-vista", new Vector3(-72, 68, -45), new Vector3(-160, 56, 10));

        // The long sight was for the vista only; the remaining shots use the world's usual render
        // distance.
        game.World.renderDistance = WorldScene.World2.RenderDistance;
        game.StreamAround(Spawn + new Vector3(12, 17, -6));
        // A slab at just this offset tells the table of the wanted house from other crafting
        // tables.
        var table = Nearest(BlockType.CraftingTable, cell => Is(BlockType.WoodenSlab)(cell + new Vector3Int(2, -1, -6)));
        Shoot("world-structure", table + new Vector3(-9, 2, -11), table + new Vector3(0, 2, -1));

        // Asks for a square of 9 by 9 water cells, which passes over small pools.
        var shore = Nearest(BlockType.Water, cell => Pond(cell).All(Is(BlockType.Water)));
        var seaward = (shore - Spawn).Flat.Normalized;
        // Stands 14 blocks out over the water and 10 up, looking back towards the land around the
        // spawn.
        Shoot("world-shore", shore + seaward * 14 + Vector3.Up * 10, shore - seaward * 12);

        // Wants a low iron ore with a hall of air above it, 3 wide, 4 high and 9 long, to hold
        // both the camera and the lights.
        var floor = Nearest(BlockType.IronOre, cell => cell.y < 20 && Hall(cell).All(Is(BlockType.Air)));
        game.StreamAround(floor + new Vector3(0.5f, 2.6f, 1.5f));
        var dark = Brightness(Shoot("world-cave-dark", eye.Position, floor + new Vector3(0.5f, 1.5f, 9)));
        game.World.SetBlock(floor + new Vector3Int(0, 1, 3), BlockType.Torch);
        game.World.SetBlock(floor + new Vector3Int(1, 4, 7), BlockType.GlowStone);
        // Same place and same aim as the dark shot, so only the torch and the glowstone can
        // account for the difference.
        Assert.True(Brightness(Shoot("world-cave-lit", eye.Position, floor + new Vector3(0.5f, 1.5f, 9))) > dark * 1.5f);

        static IEnumerable<Vector3Int> Pond(Vector3Int middle) =>
            Cells.Box(middle - new Vector3Int(4, 0, 4), middle + new Vector3Int(4, 0, 4));

        static IEnumerable<Vector3Int> Hall(Vector3Int floor) =>
            Cells.Box(floor + new Vector3Int(-1, 1, 0), floor + new Vector3Int(1, 4, 8));
    }

    [Fact]
    public void The_dimensions_are_told_apart_at_a_glance()
    {
        List<Vector3> tints = [];
        foreach (var dimension in Dimensions.All)
        {
            Open(dimension);
            var name = "land-" + dimension.Name.Replace("World", "").ToLowerInvariant();
            tints.Add(MeanColour(Shoot(name, Spawn + new Vector3(-4, 13, -4), Spawn + new Vector3(24, 0, 24))));
        }

        // Each tint finds itself at distance 0, so a single match means that no other land is
        // closer than 0.12.
        Assert.All(tints, tint => Assert.Single(tints, other => Vector3.Distance(tint, other) < 0.12f));
    }

    [Theory]
    [InlineData("FieryWorld")]
    [InlineData("VoidWorld")]
    [InlineData("SkyWorld")]
    [InlineData("DeepWorld")]
    public void A_new_player_lands_on_the_spawn_cell(string scene)
    {
        game.OpenWorld("Arrival", Dimensions.All.Single(design => design.Name == scene) with { RenderDistance = 2 });

        game.Land();

        // The target is the middle of the spawn cell's top face: half a block in on x and z, and
        // one up.
        Assert.InRange(Vector3.Distance(game.World.player!.Position, Spawn + new Vector3(0.5f, 1, 0.5f)), 0, 1.5f);
    }

    /// <summary>
    /// Averages each channel on a scale from 0 to 1, so Brightness runs from 0 for black to about
    /// 1.73, the root of 3, for white.
    /// </summary>
    static Vector3 MeanColour(Texture picture) =>
        picture.Pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + new Vector3(pixel.R, pixel.G, pixel.B) / 255) / picture.Pixels.Length;

    static float Brightness(Texture picture) => MeanColour(picture).Length();

    void Open(WorldDesign design)
    {
        Scenes.Register(design.Name, () =>
        {
            var rig = new WorldRig(design with { Seed = GameDriver.DefaultSeed });
            WorldTemplate.AddTo(rig);
            SkyTemplate.AddTo(rig);
            // Creatures need a player.
            rig.World.Object.Add(new structureDict { noEntityy = true });
            var camera = new SceneObject("Eye") { Tag = Camera.MainTag, Transform = { Position = design.Start } };
            camera.Add(new Camera { PostProcessing = true });
            // With the camera as the world's player, chunks load around it.
            rig.World.player = eye = camera.Transform;
            rig.World.Started += rig.GameManager.StartCheckingForChunks;
            rig.Sky.FogDistance.Transform.SetParent(eye, keepWorldPose: false);
        });
        Scenes.Load(design.Name);
        // Nearest and Spawn read the generated world, so the tests may go on only when the chunks
        // are there.
        game.WaitForChunks();
    }

    Texture Shoot(string name, Vector3 from, Vector3 at)
    {
        // The land comes first, then the aim, then two frames for the view to settle before the
        // picture.
        game.StreamAround(from);
        eye.LookAt(at);
        game.Step(2);
        return game.Picture(name);
    }

    Func<Vector3Int, bool> Is(BlockType type) => cell => game.World.TypeAt(cell) == type;

    /// <summary>The loaded cell of a type that is nearest to the camera and passes a test.</summary>
    Vector3Int Nearest(BlockType type, Func<Vector3Int, bool> test) => game.World.worldData.chunkDict.Keys
        .SelectMany(origin => Cells.Box(origin, origin + new Vector3Int(15, 70, 15)))
        .Where(Is(type))
        .OrderBy(cell => (Vector3.Distance(cell, eye.Position), cell.x, cell.z))
        .First(test);
}
