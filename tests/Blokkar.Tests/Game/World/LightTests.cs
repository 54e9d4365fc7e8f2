/*
 * Checks sky and block light after edits, after streaming and around a single lamp, then how the
 * values reach the shaders and the renderers. The broad tests change or stream a world and compare
 * the result with a separate computation, through AssertUpToDate or PlainLight. The narrow ones
 * state exact levels, where a pair from LightAt is sky first and block second.
 */
using static Blokkar.BlockType;
using static Blokkar.Tests.TestWorlds;

namespace Blokkar.Tests;

public class LightTests
{
    /// <summary>
    /// Lighting is updated step by step during 60 frames of edits and must end where a full
    /// computation would. Seeded random numbers make a failing row repeatable.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(3, 40)]
    public void AfterRandomEditsLightAndMeshesAreThoseOfAFreshStart(int seed, int editsAFrame)
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Hall);
        var random = new Random(seed);
        for (var frame = 0; frame < 60; frame++)
        {
            // The query is lazy and draws its edits while being read, so it must be read just
            // once; a second pass would give other edits.
            var edits = Enumerable.Range(0, editsAFrame).Select(_ => RandomEdit(world, random));
            // Even frames edit in one batch and odd frames cell by cell, so both paths work on the
            // same light.
            if (frame % 2 == 0)
                world.EditBlocks(edits);
            else
                Assert.All(edits, edit => Assert.True(world.SetBlock(edit.Position, edit.Type)));
            game.Step();
        }

        game.WaitForChunks();
        AssertUpToDate(world);
    }

    /// <summary>
    /// Trees and caves reach across chunk borders, so light there could depend on the order of
    /// generation. The comparison with PlainLight would show it.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 11)]
    [InlineData(-300, 250, 42)]
    public void TreesAndCavesAreLitAlikeWhicheverChunkCameFirst(int x, int y, int z)
    {
        using var game = new GameDriver();
        var world = game.OpenBareWorld(Terrains.Overworld, configure: world => world.mapSeedOffset = new Vector3Int(x, y, z));
        game.StreamAround(new Vector3(20, 90, 4));

        PlainLight.AssertMatches(world);
    }

    [Fact]
    public void ALampShinesSidewaysAndDownButNeverUp()
    {
        using var game = new GameDriver();
        // At x 15 the lamp stands on a chunk border, so its light has to enter the next chunk too.
        var lamp = new Vector3Int(15, 60, 3);
        var world = game.OpenBareWorld(Flat(new BlockSketch().Set(GlowStone, [lamp])));

        // GetNeighbors gives the four sides and the cell below, each one level under the lamp's
        // 15. The cell above is not among them and is appended; it stays at 0.
        Assert.Equal([14, 14, 14, 14, 14, 0], world.GetBlock(lamp).GetNeighbors().Select(cell => cell.GetBlockLight())
            .Append(world.LightAt(lamp + Vector3Int.Up).Block));

        // The whole-chunk recomputation is the one that does spread upward.
        world.ChunkAt(lamp).ChunkData.CalculateBlockLight();
        world.ChunkAt(lamp).ChunkData.CalculateSunLight();
        Assert.Equal((15, 14), world.LightAt(lamp + Vector3Int.Up));
        // The lamp blocks the sky for the cell below, which gets its 14 from the side.
        Assert.Equal((14, 14), world.LightAt(lamp + Vector3Int.Down));
    }

    /// <summary>
    /// The table has 16 block levels for each sky level, so sky 3 with block 15 is entry 63. Sky
    /// light alone leans to blue and block light alone to red; the fourth component is 255
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.0588f, 0.0588f, 0.0588f)]
    [InlineData(0, 15, 0, 0.6377f, 0.6377f, 0.75f)]
    [InlineData(0, 0, 8, 0.366f, 0.2923f, 0.2022f)]
    [InlineData(0.5f, 3, 15, 0.99f, 0.99f, 0.99f)]
    [InlineData(1, 0, 0, 0.1401f, 0.1401f, 0.1401f)]
    public void TheShadersGetTheColourTable(float gamma, int sky, int block, float red, float green, float blue)
    {
        using var game = new GameDriver();
        new World { gamma = gamma }.UpadteLightTexture();

        var colour = Shader.Globals.GetArray("lightColors")![sky * 16 + block];
        Assert.InRange(Vector4.Distance(colour, new Vector4(red, green, blue, 255)), 0, 0.0002f);
    }

    /// <summary>
    /// In the renderer's pair the sky level comes second. One object reads 13 from its cell, while
    /// the one marked as set keeps the 9 it was given in the same place.
    /// </summary>
    [Fact]
    public void AnObjectTakesTheLightOfItsCellUnlessItsLightIsSet()
    {
        using var game = new GameDriver();
        game.OpenBareWorld(Hall);
        var (moving, set) = (Lit(new LightRenderer()), Lit(new LightRenderer { set = true, skyLightLastFrame = 9 }));
        game.Step();

        Assert.Equal(new Vector2(0, 13), moving.Light);
        Assert.Equal(new Vector2(0, 9), set.Light);

        // The light component sits on the parent and the renderer on a child, so the value must be
        // passed down.
        static MeshRenderer Lit(LightRenderer light)
        {
            var owner = new SceneObject("Prop") { Transform = { Position = new Vector3(13.5f, Ground - 1.5f, 0.5f) } };
            owner.Add(light);
            return owner.Child("Model").Add(new MeshRenderer());
        }
    }
}
