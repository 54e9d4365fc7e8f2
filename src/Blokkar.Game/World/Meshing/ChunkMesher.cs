using static Blokkar.ChunkSnapshot;

namespace Blokkar;

/// <summary>
/// Decides which faces of a chunk are drawn, and in which part. On its way it lets liquids flow one step and removes plants that
/// stand on air. The visiting order is part of the rules: a liquid that flows ahead of the visit flows on in the same build.
/// </summary>
readonly ref struct ChunkMesher
{
    /// <summary>Faces towards air below this height are left out while the player is above it.</summary>
    const int CaveHeight = 30;

    /// <summary>The same for full sides, in a block table whose air is not transparent.</summary>
    public const int DeepCaveHeight = 32;

    /// <summary>No camera of a player above this height can see the underside of the world.</summary>
    const int UndersideHeight = 4;

    [ThreadStatic] static ChunkSnapshot? reusedSnapshot;

    readonly ChunkData chunk;
    readonly MeshData result;
    readonly bool doNothing;
    readonly ChunkSnapshot cells = reusedSnapshot ??= new ChunkSnapshot();
    readonly bool drawsEverything = World.noOptimisationStatic;
    readonly float playerHeight;

    /// <summary>Where the player has dug down to the caves, they would look through the ground at the missing faces.</summary>
    readonly bool showsCaves;

    public ChunkMesher(ChunkData chunk, MeshData result, bool doNothing)
    {
        (this.chunk, this.result, this.doNothing) = (chunk, result, doNothing);
        playerHeight = chunk.worldRef.playerPos.Y;
        showsCaves = !chunk.worldRef.hasCaves || chunk.IsDugDeep || chunk.Surroundings().Any(neighbour => neighbour.IsDugDeep);
        cells.Take(chunk);
    }

    public void Run()
    {
        var visitsAll = drawsEverything || WorldUpdateChunks.optimisationUnderground;
        for (var floor = 0; floor <= cells.Top; floor += ChunkData.Size)
        {
            var ceiling = Math.Min(floor + ChunkData.Size - 1, cells.Top);
            for (var x = 0; x < ChunkData.Size; x++)
            {
                for (var y = floor; y <= ceiling; y++)
                    VisitRow(x, y, visitsAll);
            }
        }
    }

    public void RunAt(Vector3Int pos)
    {
        if (ChunkData.IsInColumn(pos.x, pos.z) && chunk.TypeAt(pos) is not (BlockType.Nothing or BlockType.Air))
            Visit(pos, IndexOf(pos.x, pos.y, pos.z));
    }

    void VisitRow(int x, int y, bool visitsAll)
    {
        var flags = cells.Flags;
        for (int z = 0, i = IndexOf(x, y, 0); z < ChunkData.Size; z++, i++)
        {
            if ((flags[i] & CellFlags.Empty) != 0)
                continue;

            var shared = flags[i] & flags[i - 1] & flags[i + 1] & flags[i - StepX] & flags[i + StepX] & flags[i - StepY] & flags[i + StepY];
            if ((shared & CellFlags.HidesFaces) == 0 || visitsAll)
                Visit(new Vector3Int(x, y, z), i);
        }
    }

    void Visit(Vector3Int pos, int index)
    {
        var type = (BlockType)cells.Types[index];
        if (WorldUpdateChunks.SkipsUnderground(chunk, pos, type, playerHeight - pos.y, doNothing))
            return;

        var row = type.Data();
        var cell = new MeshedCell(pos, index, row, cells.Reshaped.GetValueOrDefault(index, BlockMapping.ShapeOf(type)));
        if (!row.isTransparent)
            VisitOpaque(cell);
        else if (row.isFoliage)
            VisitFoliage(cell);
        else if (!row.liquid)
            VisitTransparent(cell);
        else if (type is BlockType.Water or BlockType.Lava)
            VisitLiquid(cell, type == BlockType.Water ? result.waterMesh : result.transparentMesh);
    }

    void VisitOpaque(in MeshedCell cell)
    {
        foreach (var direction in BlockHelper.directions)
        {
            var neighbour = cell.Beside(direction);
            if (drawsEverything || ((cells.Flags[neighbour] & CellFlags.HidesFaces) == 0 && !IsOutOfSight(cell, direction, neighbour)))
                result.mainMesh.Add(FaceOf(cell, direction));
        }
    }

    /// <summary>Whether a face can wait until the player comes down. The result remembers the height at which it is due.</summary>
    bool IsOutOfSight(in MeshedCell cell, Direction direction, int neighbour)
    {
        int limit;
        if (cell.Pos.y == 0 && direction == Direction.down)
            limit = UndersideHeight;
        else if (showsCaves || cells.Types[neighbour] != (ushort)BlockType.Air)
            return false;
        else if (BlockType.Air.Data().isTransparent)
            limit = CaveHeight;
        else if (cell.Shape.GetShape()?.isSideFull(direction) == true)
            limit = DeepCaveHeight;
        else
            return false;

        if (cell.Pos.y >= limit || playerHeight <= limit)
            return false;

        result.IncompleteBelow = Math.Max(result.IncompleteBelow, limit);
        return true;
    }

    /// <summary>A crown is drawn as its shell alone: the faces between its leaves would cost several times as much.</summary>
    void VisitFoliage(in MeshedCell cell)
    {
        foreach (var direction in BlockHelper.directions)
        {
            if ((cells.Flags[cell.Beside(direction)] & (CellFlags.HidesFaces | CellFlags.Foliage)) == 0)
                result.mainMesh.Add(FaceOf(cell, direction));
        }
    }

    void VisitTransparent(in MeshedCell cell)
    {
        foreach (var direction in BlockHelper.directions.AsSpan(0, cell.Row.rotateFaces ? 4 : 6))
        {
            var face = FaceOf(cell, direction);
            result.transparentMesh.Add(face);
            if (!cell.Row.rotateFaces && face.Type != BlockType.Glass)
                result.mainMesh.Add(face);
        }

        if (!cell.Row.rotateFaces || cells.Types[cell.Beside(Direction.down)] != (ushort)BlockType.Air)
            return;

        // This build has drawn the plant already, so it takes another one to make it vanish.
        Change(cell.Pos, cell.Index, BlockType.Air);
        chunk.RequestMesh(urgent: true);
    }

    void VisitLiquid(in MeshedCell cell, List<Face> part)
    {
        foreach (var direction in BlockHelper.directions)
        {
            var index = cell.Beside(direction);
            var neighbour = (BlockType)cells.Types[index];
            if (direction == Direction.up && neighbour != cell.Row.blockType)
            {
                part.Add(FaceOf(cell, Direction.up));
                part.Add(FaceOf(cell, Direction.down));
            }
            else if (neighbour is BlockType.Nothing or BlockType.Air)
            {
                part.Add(FaceOf(cell, direction));
                if (neighbour == BlockType.Air)
                    Change(cell.Pos + direction.GetVector(), index, cell.Row.blockType);
            }
        }
    }

    void Change(Vector3Int pos, int index, BlockType type)
    {
        if (chunk.Replace(pos, (BlockType)cells.Types[index], type))
            cells.Set(index, type);
    }

    Face FaceOf(in MeshedCell cell, Direction direction) => BlockHelper.GetFaceDataIn(direction, cell, cells);
}
