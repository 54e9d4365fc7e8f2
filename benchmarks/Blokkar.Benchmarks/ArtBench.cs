using Blokkar.Content;

namespace Blokkar.Benchmarks;

/// <summary>What the block table and the atlases cost. The first figures include compiling the painters, as at the game's start.</summary>
sealed class ArtBench() : BenchGroup("art")
{
    public override void Run()
    {
        Report("first_table_ms", Milliseconds(() => _ = (BlockTable.Blocks, BlockTable.Items)), "ms");
        foreach (var pack in TexturePack.All)
            Report($"first_atlas_{pack.Name.ToLowerInvariant()}_ms", Milliseconds(() => _ = pack.Atlas), "ms");
    }
}
