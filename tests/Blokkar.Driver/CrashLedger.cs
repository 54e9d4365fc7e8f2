namespace Blokkar.Driver;

/// <summary>
/// Checks that a dimension's edit log and player file are one save. Every cell in the log that was first broken gave at most one
/// block, and every cell that holds a block at the end took one from the pocket, so the blocks in the pocket and those standing
/// in logged cells can never outnumber the logged breaks. Blocks may be fewer: items lying on the ground are not saved.
/// </summary>
public static class CrashLedger
{
    /// <summary>How many edits each dimension's log holds, and how many items its pocket.</summary>
    public static string Summary(SavedWorld world) => string.Join(", ", Scenes.Names
        .Where(scene => Files.Exists(SavePaths.EditLog(world.Folder, scene)))
        .Select(scene => (Scene: scene, Log: Files.Load(SavePaths.EditLog(world.Folder, scene), ChunksSaving.Parse),
            Player: Files.Load(Path.Combine(world.Folder, $"PlayerData-{scene}.json"), Json.Read<DataFixed>)))
        .Select(seen => $"{seen.Scene}: {seen.Log?.blockType.Length ?? 0} edits, {seen.Player?.inventorySlots.Sum(slot => slot.count) ?? 0} carried"));

    /// <summary>Null where the dimension's files agree; otherwise how they disagree.</summary>
    public static string? Check(SavedWorld world, string scene)
    {
        var logPath = SavePaths.EditLog(world.Folder, scene);
        var playerPath = Path.Combine(world.Folder, $"PlayerData-{scene}.json");
        var log = Files.Load(logPath, ChunksSaving.Parse);
        var player = Files.Load(playerPath, Json.Read<DataFixed>);
        if (log == null)
            return player == null || player.inventorySlots.All(slot => slot.count == 0) ? null : $"{scene}: a pocket without a log.";
        if (player == null)
            return log.blockType.Length == 0 ? null : $"{scene}: {log.blockType.Length} logged edits and no player file.";
        if (player.worldSeedOffset != world.Record.seedOffset)
            return $"{scene}: the player file keeps the seed {player.worldSeedOffset}, the world {world.Record.seedOffset}.";

        Dictionary<(Vector3Int, Vector3Int), (BlockType First, BlockType Last)> cells = [];
        for (int i = 0; i < log.blockType.Length; i++)
        {
            var key = (log.chunkPosition[i], log.blockPosition[i]);
            cells[key] = (cells.TryGetValue(key, out var seen) ? seen.First : log.blockType[i], log.blockType[i]);
        }
        int broken = cells.Values.Count(cell => cell.First == BlockType.Air);
        int standing = cells.Values.Count(cell => cell.Last != BlockType.Air);
        if (BlockDataManager.blockTypeDataDictionary is [])
            BlockDataManager.Build(BlockTable.Blocks, BlockTable.Items);
        int pocketed = player.inventorySlots.Where(slot => Enum.IsDefined(slot.type) && !slot.type.Data().blockData.isItem)
            .Sum(slot => slot.count);
        return pocketed + standing <= broken ? null
            : $"{scene}: {broken} blocks were broken, yet {standing} stand and {pocketed} are in the pocket.";
    }
}
