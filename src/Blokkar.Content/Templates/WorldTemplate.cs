namespace Blokkar.Content;

/// <summary>The voxel world of a scene: the block table, the terrain, the chunk objects and the managers. It has no player yet.</summary>
public static class WorldTemplate
{
    /// <summary>Shows the first ring in under a second, at well under a millisecond a chunk.</summary>
    const byte ChunksPerFrame = 6;

    /// <summary>Keeps ahead of a flying player, also at a low frame rate.</summary>
    const int ChunksPerPass = 3;

    static readonly Template ChunkObject = new("Chunk", chunk =>
    {
        chunk.Add(new MeshRenderer { Materials = [BlockMaterials.Main, BlockMaterials.Transparent, BlockMaterials.Water] });
        chunk.Add(new ChunkRenderer());
    });

    /// <summary>The resource that launchers preload: the chunk object, with its atlas painted.</summary>
    public static Template Rendering()
    {
        _ = BlockMaterials.Main;
        return ChunkObject;
    }

    /// <summary>Builds the block data table. Every scene that shows blocks needs it.</summary>
    public static void AddBlockTable() =>
        new SceneObject("BlockDataManager").Add(new BlockDataManager { textureData = BlockTable.Blocks, itemData = BlockTable.Items });

    public static void AddTo(WorldRig rig)
    {
        AddBlockTable();

        var design = rig.Design;
        var root = new SceneObject("World");
        var world = rig.World = root.Add(new World
        {
            worldDimension = design.Dimension,
            isTemporary = design.Kind != WorldKind.Sandbox,
            custom = design.Seed is not null,
            worldName = design.Name,
            mapSeedOffset = design.Seed ?? default,
            renderDistance = design.RenderDistance,
            chunksPerFrame = ChunksPerFrame,
            chunksGenerationPerFrame = ChunksPerPass,
            playerPos = design.Start,
            terrainGenerator = design.Terrain(root.Child("Terrain")),
            worldRenderer = root.Child("Chunks").Add(new WorldRenderer { chunkPrefab = ChunkObject }),
        });

        // Once play has begun, a frame should not pay for more than one chunk.
        world.OnWorldCreated += () => world.chunksPerFrame = 1;
        world.wuc = root.Add(new WorldUpdateChunks { world = world });
        world.s = root.Add(new StructureIndirectPrefab { world = world });
        root.Add(new WorldServer());

        rig.GameManager = new SceneObject("GameManager").Add(new GameManager { world = world });
        world.OnNewChunksGenerated += rig.GameManager.StartCheckingForChunks;
        rig.Pooler = new SceneObject("ObjectPooler").Add(new ObjectPooler());
    }
}
