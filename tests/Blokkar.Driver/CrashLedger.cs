namespace Blokkar.Driver;

/// <summary>
/// Checks that a dimension's edit log and player file are one save, both ways: nothing stands in the world that is still in the
/// pocket, and nothing is gone from both. What the player holds is counted wherever the player file keeps it: the pocket, the
/// chests, the crafting grids and the stack on the pointer. Every cell in the log that was first broken gave at most one block, and
/// in survival every cell that holds a block at the end took one from the pocket, so the blocks held and those standing in logged
/// cells can never outnumber the logged breaks; they may be fewer, since items lying on the ground are not saved. In creative,
/// placing takes nothing and every break gives the block into the pocket, so the player holds no more blocks than were broken,
/// chests aside, which the palette hands out, and of each kind that a bare hand takes, at least as many as were placed and broken
/// again. The chests that the player file names are those that stand in the log, and their slots are theirs alone.
/// </summary>
public static class CrashLedger
{
    /// <summary>How many edits each dimension's log holds, how many items its player, and how many chests and what they hold.</summary>
    public static string Summary(SavedWorld world) => string.Join(", ", Scenes.Names
        .Where(scene => Files.Exists(SavePaths.EditLog(world.Folder, scene)))
        .Select(scene => (Scene: scene, Log: Log(world, scene), Player: Player(world, scene)))
        .Select(seen => $"{seen.Scene}: {seen.Log?.blockType.Length ?? 0} edits, {seen.Player?.inventorySlots.Sum(slot => slot.count) ?? 0} carried"
            + (seen.Player is { chestPositions: { Count: > 0 } chests } held
                ? $", {chests.Count} chests holding {held.inventorySlots.Where(slot => slot.index >= SlotIndex.FirstChest).Sum(slot => slot.count)}" : "")
            + (seen.Player?.creativeMode == true ? " in creative" : "")));

    /// <summary>How many edits the logs of all the world's dimensions hold.</summary>
    public static int Edits(SavedWorld world) => Scenes.Names.Sum(scene => Log(world, scene)?.blockType.Length ?? 0);

    /// <summary>What the first slot holds in the player file that the last save wrote.</summary>
    public static BlockType FirstHeld(SavedWorld world) =>
        Files.FilesIn(world.Folder, "PlayerData-*.json").MaxBy(File.GetLastWriteTimeUtc) is { } newest
        && Files.Load(newest, Json.Read<DataFixed>)?.inventorySlots.FirstOrDefault(slot => slot.index == 0 && slot.count > 0) is { } first
            ? first.type
            : BlockType.Nothing;

    /// <summary>Null where the dimension's files agree; otherwise how they disagree.</summary>
    public static string? Check(SavedWorld world, string scene)
    {
        var (log, player) = (Log(world, scene), Player(world, scene));
        if (log == null)
            return player == null || player.inventorySlots.All(slot => slot.count == 0) ? null : $"{scene}: a pocket without a log.";
        if (player == null)
            return log.blockType.Length == 0 ? null : $"{scene}: {log.blockType.Length} logged edits and no player file.";
        if (player.worldSeedOffset != world.Record.seedOffset)
            return $"{scene}: the player file keeps the seed {player.worldSeedOffset}, the world {world.Record.seedOffset}.";

        if (BlockDataManager.blockTypeDataDictionary is [])
            BlockDataManager.Build(BlockTable.Blocks, BlockTable.Items);
        Dictionary<(Vector3Int, Vector3Int), (BlockType First, BlockType Last)> cells = [];
        Dictionary<BlockType, int> brokenAgain = [];
        for (int i = 0; i < log.blockType.Length; i++)
        {
            var (key, type) = ((log.chunkPosition[i], log.blockPosition[i]), log.blockType[i]);
            if (cells.TryGetValue(key, out var seen) && type == BlockType.Air && seen.Last != BlockType.Air)
                brokenAgain[seen.Last] = brokenAgain.GetValueOrDefault(seen.Last) + 1;
            cells[key] = (cells.ContainsKey(key) ? seen.First : type, type);
        }
        if (ChestsApart(cells, player) is { } apart)
            return $"{scene}: {apart}";
        var pocket = player.inventorySlots.Where(slot => Enum.IsDefined(slot.type) && !slot.type.Data().blockData.isItem)
            .GroupBy(slot => slot.type).ToDictionary(kind => kind.Key, kind => kind.Sum(slot => slot.count));
        int pocketed = pocket.Values.Sum();

        if (player.creativeMode)
        {
            int breaks = log.blockType.Count(type => type == BlockType.Air);
            pocketed -= pocket.GetValueOrDefault(BlockType.Chest);
            if (pocketed > breaks)
                return $"{scene}: {breaks} blocks were broken in creative, yet {pocketed} are in the pocket.";
            return brokenAgain.Where(kind => TakenByHand(kind.Key) && pocket.GetValueOrDefault(kind.Key) < kind.Value)
                .Select(kind => $"{scene}: {kind.Value} {kind.Key} were placed and broken again in creative, yet {pocket.GetValueOrDefault(kind.Key)} are in the pocket.")
                .FirstOrDefault();
        }

        int broken = cells.Values.Count(cell => cell.First == BlockType.Air);
        int standing = cells.Values.Count(cell => cell.Last != BlockType.Air);
        return pocketed + standing <= broken ? null
            : $"{scene}: {broken} blocks were broken, yet {standing} stand and {pocketed} are in the pocket.";
    }

    /// <summary>
    /// Null where every chest whose cell the log leaves holding one is in the player file, every chest there whose cell the log
    /// names stands in the log, and no stack lies in the slots of a chest that the file does not name. A chest that came with the
    /// terrain is named once it has been opened, and is in no log.
    /// </summary>
    static string? ChestsApart(Dictionary<(Vector3Int Chunk, Vector3Int Local), (BlockType First, BlockType Last)> cells, DataFixed player)
    {
        var logged = cells.ToDictionary(cell => cell.Key.Chunk + cell.Key.Local, cell => cell.Value.Last);
        var named = player.chestPositions.ToHashSet();
        foreach (var (cell, last) in logged)
        {
            if (last == BlockType.Chest && !named.Contains(cell))
                return $"the chest at {cell} stands in the log, and the player file does not name it.";
        }
        foreach (var cell in named)
        {
            if (logged.TryGetValue(cell, out var last) && last != BlockType.Chest)
                return $"the player file names a chest at {cell}, where the log leaves {last}.";
        }
        if (player.inventorySlots.FirstOrDefault(slot => slot.count > 0 && slot.index >= SlotIndex.OfChest(player.chestPositions.Count)) is { } stray)
            return $"{stray.count} {stray.type} lie in slot {stray.index}, past the slots of the {player.chestPositions.Count} chests.";
        return null;
    }

    /// <summary>A block that needs no tool goes into the pocket whole.</summary>
    static bool TakenByHand(BlockType type) => type.Gameplay() is { stoneTier: <= 0, isItem: false };

    static ChunksSaving? Log(SavedWorld world, string scene) => Files.Load(SavePaths.EditLog(world.Folder, scene), ChunksSaving.Parse);

    static DataFixed? Player(SavedWorld world, string scene) =>
        Files.Load(Path.Combine(world.Folder, $"PlayerData-{scene}.json"), Json.Read<DataFixed>);
}
