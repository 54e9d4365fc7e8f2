namespace Blokkar;

/// <summary>Knows the world scene's player and spawn, counts its creatures, and asks the world for chunks as the player moves.</summary>
public sealed class GameManager : Component
{
    const int HalfChunk = ChunkData.Size / 2;

    public static GameManager Instance = null!;

    /// <summary>The live creatures. Each counts itself in and out.</summary>
    public static int numberEntities;

    /// <summary>A spawn has been chosen, by terrain generation or by the player file.</summary>
    public static bool hasSetPlayerPosition;

    /// <summary>The cell that terrain generation chose for the player to start on.</summary>
    public static Block? spawnPositionPlayer;

    public required World world;
    public Player localPlayer = null!;
    public readonly List<Player> players = [];
    public bool playerSpawned;
    public Vector3 playerSpawnPosition;

    /// <summary>The origin of the player's chunk when the check was armed.</summary>
    public Vector3Int playerChunkPosition;

    /// <summary>The frame in which the check was armed; none while it is off.</summary>
    int? armedInFrame;

    /// <summary>Arms the chunk-load check. It fires once, so the world's passes arm it again when they end.</summary>
    public void StartCheckingForChunks()
    {
        SetCurrentChunkCenter();
        armedInFrame = Time.FrameCount;
    }

    public void SetCurrentChunkCenter() => playerChunkPosition = GetCurrentChunkCenter();

    public Vector3Int GetCurrentChunkCenter() => WorldDataHelper.GetChunkPosition(Vector3Int.Round(world.player!.Position));

    protected override void Wake()
    {
        Instance = this;
        spawnPositionPlayer = null;
        hasSetPlayerPosition = false;
        numberEntities = 0;
    }

    protected override void Update()
    {
        if (armedInFrame < Time.FrameCount)
            CheckForChunkLoading(world.player!);
    }

    /// <summary>Only x is measured from the chunk's middle; z and the height are measured from 0, so this nearly always fires.</summary>
    void CheckForChunkLoading(Transform player)
    {
        var offset = Vector3.Abs(player.Position - new Vector3(playerChunkPosition.x + HalfChunk, 0, 0));
        if (offset is { X: <= HalfChunk, Y: <= HalfChunk, Z: <= HalfChunk })
            return;

        armedInFrame = null;
        world.LoadAdditionalChunks(player.Object);
    }

    // Statics that go on pointing into an ended scene keep all of it alive: its player, its interface, its meshes.
    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        Instance = null!;
        spawnPositionPlayer = null;
    }
}
