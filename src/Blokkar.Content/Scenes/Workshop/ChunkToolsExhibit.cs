/*
 * Sets up a small island and the tools around it. Bricks are taken from a pool into the combiner's
 * list, merged into one mesh, and then given back to the pool. The bookmark is added separately,
 * once the chunk has been shown and has a renderer.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>A world of one chunk, with the developers' tools: a pool of blocks, the mesh combiner and the chunk bookmark.</summary>
static class ChunkToolsExhibit
{
    /// <summary>
    /// The middle of the grass, whose blocks run from 3 to 12 and so span 3 to 13. The grass lies
    /// at 40, so its top is 41.
    /// </summary>
    static readonly Vector3 Lawn = new(8, 41, 8);

    public static void Build(ExhibitStage stage)
    {
        var island = new BlockSketch().Box(Dirt, 3, 38, 3, 12, 39, 12).Box(Grass, 3, 40, 3, 12, 40, 12).Set(GlowStone, 11, 41, 11);
        ExhibitWorld.AddOneChunkWorld(island).ChunkShown += chunk => AddBookmark(chunk.renderer!);
        stage.Camera.Transform.Position = Lawn + new Vector3(9, 9, -18);
        stage.Camera.Transform.LookAt(Lawn);

        var pool = stage.Root.Add(new PoolManager { propulseurPrefab = new Template("Brick", AddBrick), initialPoolSize = 8 });
        var combined = stage.Root.Add(new MeshRenderer { Material = BlockMaterials.Main });
        var combiner = stage.Root.Add(new InstanceCombiner { TargetMesh = combined });
        // This has to be the combiner's own list, not a copy: the buttons fill and empty it to
        // decide what is combined.
        var loose = combiner.listMeshFilter;
        stage.Controls.Button(WorkshopText.AddABrick, () =>
            loose.Add(pool.GetFromPool(Lawn + new Vector3(Rng.Range(-4, 4), 0, Rng.Range(-4, 4))).Require<MeshRenderer>()));
        stage.Controls.Button(WorkshopText.Combine, () =>
        {
            // Combining comes first, while the bricks are still in use. The list is cleared last,
            // or the next press would return the same bricks to the pool again.
            combiner.CombineMesh();
            loose.ForEach(brick => pool.ReturnToPool(brick.Object));
            loose.Clear();
        });
        stage.Controls.Note(WorkshopText.NotesTheChunk);
        stage.Controls.Note(WorkshopText.BringsItBack);
    }

    static void AddBookmark(ChunkRenderer chunk) =>
        chunk.Object.Add(new SaveLoadChunk { chunkRenderer = chunk, meshFilter = chunk.Require<MeshRenderer>() });

    /// <summary>
    /// Builds the pool's template. The renderer is required by the button that adds a brick.
    /// </summary>
    static void AddBrick(SceneObject brick)
    {
        brick.Add(new MeshRenderer { Material = BlockMaterials.Main }).CreateBlockMesh(Brick);
        brick.Add(new LightRenderer());
    }
}
