/*
 * Works out sky light and block light for the lit chunks from their cells alone and fails on the
 * first cell where the world's stored light differs. Both kinds go through the same flood fill,
 * Spread, and differ only in their sources and starting levels. Light stays within the lit chunks,
 * so a source in an unlit chunk adds nothing.
 */
namespace Blokkar.Tests;

/// <summary>The light rules read plainly: the light of the shown chunks, worked out from nothing but their cells.</summary>
static class PlainLight
{
    /// <summary>
    /// Up is left out on purpose of the rule: light spreads sideways and down, but not upwards.
    /// </summary>
    static readonly Vector3Int[] Steps = [Vector3Int.Left, Vector3Int.Right, Vector3Int.Forward, Vector3Int.Back, Vector3Int.Down];

    public static void AssertMatches(World world)
    {
        var lit = world.worldData.chunkDataDict.Values.Where(chunk => chunk.IsLit).Select(chunk => chunk.worldPos).ToHashSet();
        var columns = lit.SelectMany(origin => Cells.Box(origin, origin + new Vector3Int(15, 0, 15))).ToList();
        // Sky light starts at 15 in each cell from the top of the world down to the first one with
        // any opacity.
        var sky = Spread(columns.SelectMany(column => Downward(column).TakeWhile(cell => Row(cell).opacity == 0)), _ => 15);
        var block = Spread(columns.SelectMany(Downward).Where(cell => Row(cell).lightEmission > 0), cell => Row(cell).lightEmission);

        foreach (var cell in columns.SelectMany(Downward))
        {
            var expected = (sky.GetValueOrDefault(cell), block.GetValueOrDefault(cell));
            if (world.LightAt(cell) != expected)
                Assert.Fail($"The {world.TypeAt(cell)} at {cell} has light {world.LightAt(cell)} instead of {expected}.");
        }

        BlockTypeData Row(Vector3Int cell) => world.TypeAt(cell).Data();

        IEnumerable<Vector3Int> Downward(Vector3Int column) =>
            Enumerable.Range(1, world.worldHeight).Select(depth => column with { y = world.worldHeight - depth });

        Dictionary<Vector3Int, int> Spread(IEnumerable<Vector3Int> sources, Func<Vector3Int, int> level)
        {
            var light = sources.ToDictionary(cell => cell, level);
            var open = new Queue<Vector3Int>(light.Keys);
            while (open.TryDequeue(out var cell))
            {
                var dimmer = light[cell] - 1;
                foreach (var step in Steps)
                {
                    var next = cell + step;
                    // A cell is taken up again only if it would get brighter, which ends the
                    // search: from 15 the light reaches 14 steps, and a level of 0 is not stored.
                    // Only an opacity of 15 stops light, and lower ones cost nothing extra.
                    if (light.GetValueOrDefault(next) >= dimmer || next.y < 0 || Row(next).opacity == 15
                        || !lit.Contains(WorldDataHelper.GetChunkPosition(next)))
                        continue;

                    light[next] = dimmer;
                    open.Enqueue(next);
                }
            }

            return light;
        }
    }
}
