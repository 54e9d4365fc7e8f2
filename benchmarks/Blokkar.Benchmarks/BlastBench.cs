namespace Blokkar.Benchmarks;

/// <summary>The largest explosive, deep enough in the overworld's rock for its whole sphere to be solid.</summary>
sealed class BlastBench() : BenchGroup("blast")
{
    const int Side = 5;
    const int Spacing = 26;
    const int Depth = 28;

    public override void Run()
    {
        using var game = GameDriver.InNewWorld("Blast");
        game.World.renderDistance = WorldScene.World2.RenderDistance;
        game.StreamAround(game.Position);
        var largest = Explosives.ByItem[BlockType.NuclearTNT];
        List<double> stalls = [], waits = [], cells = [];
        int changed = 0;
        bool isShown = false;
        game.World.BlockEdited += (_, _) => changed++;
        game.World.ChunkRemeshed += _ => isShown = true;

        for (int i = 0; i < Side * Side; i++)
        {
            var place = game.Position.Flat + new Vector3((i % Side - Side / 2) * Spacing, Depth, (i / Side - Side / 2) * Spacing);
            var bomb = game.Launch(largest.Name, place);
            (changed, isShown) = (0, false);
            waits.Add(Milliseconds(() =>
            {
                stalls.Add(Milliseconds(bomb.explose));

                // All the meshes of one edit are shown in the same frame.
                game.WaitUntil(() => isShown);
            }));
            cells.Add(changed);
            game.WaitForChunks();
        }

        Report("cells", Median(cells), "cells");
        Report("stall_ms", Median(stalls), "ms");
        Report("shown_ms", Median(waits), "ms");
    }
}
