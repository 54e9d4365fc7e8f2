namespace Blokkar;

/// <summary>The voxel world of a scene: its settings, its loaded chunks, and the way to read and edit cells by global position.</summary>
public sealed partial class World : Component
{
    /// <summary>The world of the open scene; null in scenes that have none.</summary>
    public static World Instance = null!;

    /// <summary>The copy of <see cref="noOptimisation"/> that the mesher reads.</summary>
    public static bool noOptimisationStatic;

    /// <summary>How many chunks are shown around the player in each direction.</summary>
    public int renderDistance = 6;

    /// <summary>Rings shown beyond <see cref="renderDistance"/> for a viewer high above the ground, who sees farther.</summary>
    public int lookoutRings;

    /// <summary>How many chunks are shown around the player in each direction, the lookout included.</summary>
    public int DrawnRings => renderDistance + lookoutRings;
    public readonly byte chunkSize = ChunkData.Size;
    public readonly byte chunkHeight = ChunkData.Size;
    public byte worldHeight = 96;

    /// <summary>How many finished meshes become chunk objects in one frame.</summary>
    public byte chunksPerFrame = 1;

    /// <summary>How many chunks a pass adds once the world is created.</summary>
    public int chunksGenerationPerFrame = 1;
    public int maxWorkers = Environment.ProcessorCount;
    public bool GenerateMoreChunks = true;

    /// <summary>Show the chunks of the first pass and never any more.</summary>
    public bool onlyOneChunk;

    /// <summary>Draw every face, at full sky light.</summary>
    public bool noOptimisation;

    /// <summary>Low faces belong to caves, and are left out for a player who is above them.</summary>
    public bool hasCaves = true;
    public float gamma;
    public float skyLightMultiplier = 0.75f;
    public float blockLightMultiplier = 1.5f;

    /// <summary>Keep this scene's own name and seed offset instead of taking the launcher's.</summary>
    public bool custom;
    public string worldName = "";
    public Vector3Int mapSeedOffset;

    /// <summary>Off for tools, which read chunk files, log their timings and show all chunks at once.</summary>
    public bool isInPlayMode = true;

    public WorldRenderer worldRenderer = null!;
    public TerrainGenerator terrainGenerator = null!;
    public WorldUpdateChunks? wuc;

    /// <summary>Keeps the companion objects of the blocks.</summary>
    public StructureIndirectPrefab? s;
    public Transform? player;

    /// <summary>Where the player was in the last frame. Workers read it.</summary>
    public Vector3 playerPos;
    public WorldData worldData = new();

    /// <summary>Cells that every pass writes after its features.</summary>
    public readonly Dictionary<Vector3Int, BlockType> blocksToPlaceAfterGeneration = [];
    public readonly Queue<Block> blockToUpdate = [];

    internal readonly Lock LightLock = new();

    /// <summary>The chunks that the running light pass has reached. Guarded by <see cref="LightLock"/>.</summary>
    internal readonly HashSet<ChunkData> chunkToUpdateAfterLighting = [];

    CancellationTokenSource taskTokenSource = new();

    /// <summary>Raised when the world has its name and seed and its first pass is under way: the moment to restore the player.</summary>
    public event Action? Started;

    /// <summary>Raised when a chunk has got its object. It has its features and its logged edits by then.</summary>
    public event Action<ChunkData>? ChunkShown;

    /// <summary>Raised when a chunk has lost its object. Its data may be dropped, and generated again later.</summary>
    public event Action<ChunkData>? ChunkHidden;

    public bool IsWorldCreated { get; set; }

    /// <summary>Rebuilds the light colour table from this world's gamma and multipliers, and hands it to the shaders.</summary>
    public void UpadteLightTexture()
    {
        LightTextureCreator.gamma = gamma;
        LightTextureCreator.skyLightMultiplier = skyLightMultiplier;
        LightTextureCreator.blockLightMultiplier = blockLightMultiplier;
        LightTextureCreator.CreateLightTexture();
        Shader.Globals.Set("lightColors", LightTextureCreator.lightColors);
    }

    /// <summary>Makes the world count as not yet created, so that its next pass fills the whole ring.</summary>
    public void StartWorld()
    {
        FollowPlayer();
        UpadteLightTexture();
        IsWorldCreated = false;
    }

    /// <summary>Ends the running pass and forgets every chunk. The edit log stays.</summary>
    public void Clear()
    {
        taskTokenSource.Cancel();
        taskTokenSource = new CancellationTokenSource();
        foreach (var origin in worldData.chunkDict.Keys)
            WorldDataHelper.RemoveChunk(this, origin);

        ForgetChunks();
    }

    public void ClearWorld() => Clear();

    public static void debug(string h) => Log.Error(h);

    public void UpdateBlocks()
    {
        while (blockToUpdate.TryDequeue(out var block))
            block.OnBlockUpdate();
    }

    internal void RaiseChunkHidden(ChunkData chunk) => ChunkHidden?.Invoke(chunk);

    protected override void Wake()
    {
        Instance = this;
        noOptimisationStatic = false;
        FollowPlayer();
        Physics.SolidCells = IsSolid;
        Graphics.LightProbe = LightOnModelsAt;
    }

    protected override void Start()
    {
        SpawnMonsters.killMonsters = false;
        noOptimisationStatic = noOptimisation;
        if (!custom)
            (mapSeedOffset, worldName) = (fovSlider.seed, fovSlider.worldName);

        GenerateWorld();
        Started?.Invoke();
    }

    protected override void Update()
    {
        ApplyPendingMesh();
        FollowPlayer();
        RevealHiddenFaces();
        StartQueuedRemeshes();
    }

    protected override void OnDestroy()
    {
        taskTokenSource.Cancel();

        // Statics go on pointing into an ended scene, and through this object would keep tens of megabytes of chunks alive.
        ForgetChunks();
        if (Instance != this)
            return;

        Instance = null!;
        Physics.SolidCells = null;
        Graphics.LightProbe = null;
    }

    void ForgetChunks()
    {
        worldData = new WorldData();
        worldRenderer?.Clear();
        awaitingObjects.Clear();
        completeRing = null;
        lock (chunkUpdateThreadLock)
            chunksToUpdate.Clear();
    }

    void FollowPlayer() => playerPos = player?.Position ?? playerPos;
}
