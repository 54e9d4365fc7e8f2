/*
 * Opens whole world scenes and checks what a player would find there. The sandbox scenes must give
 * a solid spawn block under open sky and a mesh for each loaded chunk, without logged errors. The
 * other kinds must not save.
 */
namespace Blokkar.Tests;

public class WorldSceneTests
{
    [Theory]
    [InlineData("World2")]
    [InlineData("Superflat")]
    public void ASandboxSceneShowsLitGroundAndChoosesASpawn(string scene)
    {
        using var game = GameDriver.InNewWorld("Home", scene);

        var spawn = GameManager.spawnPositionPlayer!.globalWorldPosition;
        Assert.True(game.World.IsSolid(spawn));
        Assert.Equal(15, game.World.LightAt(spawn + Vector3Int.Up).Sky);
        Assert.All(game.World.worldData.chunkDict.Values, chunk => Assert.NotEqual(0, chunk.mesh.IndexCount(0)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(WorldKind.MiniGame)]
    [InlineData(WorldKind.Tutorial)]
    public void OtherWorldsStartFreshAndLeaveNoFolder(WorldKind kind)
    {
        using var game = new GameDriver();
        var design = WorldScene.Superflat with { Kind = kind, RenderDistance = 1 };
        var cell = new Vector3Int(5, Terrains.FlatGround, 5);
        game.OpenWorld("Arena", design);
        Assert.True(game.World.SetBlock(cell, BlockType.Brick));
        Assert.False(game.Await(game.World.SaveWorld()));

        // The same name is opened again after SaveWorld returned false, so grass in place of the
        // brick shows that nothing was carried over.
        game.OpenWorld("Arena", design);

        Assert.Equal(BlockType.Grass, game.World.TypeAt(cell));
        Assert.Empty(Files.Folders(SavePaths.Root));
    }
}
