/*
 * Checks what explosives, bullets and timed shells do to the blocks of a live creative world.
 * Detonate launches a charge at a cell, sets it off at once and waits for the chunks, so a test
 * can compare cells directly afterwards. Cube lists the cells around a centre, both to record a
 * state beforehand and to count a result. The world's events ChunkRemeshed and BlockEdited show
 * work that the final blocks alone would not.
 */
namespace Blokkar.Tests;

public sealed class ExplosiveTests
{
    [Theory]
    [InlineData(BlockType.Tnt, 3, BlockType.Air)]
    [InlineData(BlockType.TNTBlue, 5, BlockType.Water)]
    [InlineData(BlockType.LavaTNT, 4, BlockType.Lava)]
    [InlineData(BlockType.IceTNT, 6, BlockType.Ice)]
    [InlineData(BlockType.NuclearTNT, 12, BlockType.Air)]
    public void ABlastChangesTheSolidCellsOfItsSphereAndRemeshesEachChunkOnce(BlockType item, int radius, BlockType leaves)
    {
        using var game = GameDriver.Playing(creative: true);
        var centre = new Vector3Int(16, Terrains.FlatGround, 16);
        // The cube reaches one cell past the radius, so a blast that goes too far is noticed as
        // well.
        var before = Cube(centre, radius + 1).ToDictionary(cell => cell, cell => game.World.TypeAt(cell));
        List<ChunkData> remeshed = [];
        game.World.ChunkRemeshed += remeshed.Add;

        Detonate(game, item, centre);
        Assert.All(before, was =>
        {
            // The limit is inclusive: with radius 3 an offset of (2, 2, 1), length 3, is hit,
            // while (2, 2, 2), about 3.46, is not. Air stays air.
            bool isHit = ((Vector3)(was.Key - centre)).Length() <= radius && was.Value != BlockType.Air;
            Assert.Equal(isHit ? leaves : was.Value, game.World.TypeAt(was.Key));
        });
        Assert.Distinct(remeshed);
        // The centre at 16, 16 lies where four chunk columns meet, so even the smallest blast
        // touches all four.
        Assert.Equal(4, remeshed.Count(chunk => chunk.worldPos is { x: 0 or 16, z: 0 or 16 }));
    }

    [Fact]
    public void ABlastAtTheWorldsLimitsChangesOnlyCellsThatExist()
    {
        using var game = GameDriver.Playing(creative: true);
        // Finds the last x whose neighbour is no longer shown, so a blast there reaches over the
        // side.
        int edge = Enumerable.Range(0, 200).First(x => !game.World.IsShown(new Vector3Int(x + 1, 0, 0)));
        var ceiling = new Vector3Int(0, game.World.worldHeight - 1, 0);
        // A blast leaves air alone, so the top cell needs a block to turn into ice.
        game.World.SetBlock(ceiling, BlockType.Stone);
        List<Vector3Int> edited = [];
        game.World.BlockEdited += (cell, _) => edited.Add(cell);

        foreach (var centre in (Vector3Int[])[new(edge, 30, 0), new(0, 0, 0), ceiling])
        {
            Detonate(game, BlockType.IceTNT, centre);
            Assert.Equal(BlockType.Ice, game.World.TypeAt(centre));
        }

        Assert.All(edited, cell => Assert.True(cell.x <= edge && cell.y >= 0 && cell.y <= ceiling.y));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABulletTakesTheFirstBlockInItsWayOrIsGoneInThreeSeconds()
    {
        using var game = GameDriver.Playing(creative: true);
        var wall = game.FeetCell + new Vector3Int(0, 1, 9);
        game.Fill(BlockType.Brick, wall, wall + new Vector3Int(0, 0, 3));
        game.Put(0, BlockType.MiniGun);
        game.LookAt(wall);
        game.FrameSeconds = 0.05;
        game.Press(PadButton.RightTrigger);
        game.Wait(1);
        // Only the front one of four blocks is gone, so the bullet stops at its first hit.
        Assert.Equal([false, true, true, true], Enumerable.Range(0, 4).Select(z => game.World.IsSolid(wall + new Vector3Int(0, 0, z))));

        game.LookAt(wall + Vector3Int.Up * 20);
        // This shot flies well above the wall, so only its lifetime can end it, between 2.9 and
        // 3.1 seconds. The object is switched off then.
        var stray = game.Launch(GunScript.BulletPool, game.Position + Vector3.Up);
        game.Wait(2.9);
        Assert.True(stray.Object.Active);
        game.Wait(0.2);
        Assert.False(stray.Object.Active);
    }

    [Fact]
    public void AShellFillsTheOpenCellsOfItsCubeAfterSixSeconds()
    {
        using var game = GameDriver.Playing(creative: true);
        var centre = game.FeetCell;
        // Radius 3 makes a cube 7 wide, and each course of its wall has 7 * 7 - 5 * 5 = 24 cells.
        // Cells under the ground are already solid and stay as they are.
        new SceneObject("Prop") { Transform = { Position = centre.Centre } }.Add(new ColliderScript { radius = 3, type = BlockType.Glass });
        game.Wait(5.9);
        Assert.Equal(0, GlassCells());
        game.Wait(0.2);

        // The lid, and three courses of wall above the ground.
        Assert.Equal(7 * 7 + 3 * 24, GlassCells());

        // Counting with a reach of 4 also catches glass placed outside the cube.
        int GlassCells() => Cube(centre, 4).Count(cell => game.World.TypeAt(cell) == BlockType.Glass);
    }

    static IEnumerable<Vector3Int> Cube(Vector3Int centre, int reach) =>
        Cells.Box(centre - Vector3Int.One * reach, centre + Vector3Int.One * reach);

    static void Detonate(GameDriver game, BlockType item, Vector3Int cell)
    {
        // Calling explose directly skips the wait for a fuse or an impact.
        game.Launch(item.ToString(), cell.Centre).explose();
        game.WaitForChunks();
    }
}
