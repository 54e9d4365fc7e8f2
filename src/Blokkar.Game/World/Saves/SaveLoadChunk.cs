namespace Blokkar;

/// <summary>A developer's bookmark of a chunk object: R notes this object's place and chunk in a file, Y brings them back.</summary>
public sealed class SaveLoadChunk : Component
{
    public ChunkRenderer? chunkRenderer;
    public required MeshRenderer meshFilter;

    /// <summary>What the file holds. A chunk object is referred to by the origin of its chunk.</summary>
    public sealed class ChunkDataSave
    {
        public Vector3 position;
        public Vector3Int? chunkRenderer;
    }

    string? FilePath => World.Instance is { } world && SavePaths.IsUsableName(world.worldName) && Transform.Position is var at
        ? Path.Combine(App.DataFolder, FormattableString.Invariant($"{at.X}_{at.Y}_{at.Z}_{world.worldName}.json"))
        : null;

    protected override void Start() => Load();

    protected override void Update()
    {
        if (Input.WasPressed(Key.R) || SaveData.save)
            Save();
        if (Input.WasPressed(Key.Y))
            Load();
    }

    void Save()
    {
        var chunkS = new ChunkDataSave { position = Transform.Position, chunkRenderer = chunkRenderer?.ChunkData.worldPos };
        if (FilePath is { } path)
            Files.Write(path, Json.Write(chunkS));
    }

    void Load()
    {
        if (FilePath is not { } path || Files.Load(path, Json.Read<ChunkDataSave>) is not { } chunkS)
            return;

        Transform.Position = chunkS.position;
        chunkRenderer = chunkS.chunkRenderer is { } origin ? WorldDataHelper.GetChunk(World.Instance, origin) : null;
        meshFilter.Mesh = chunkRenderer?.mesh ?? meshFilter.Mesh;
    }
}
