using System.Numerics;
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

    [ThreadStatic] static Scratch<ChunkSnapshot> reusedSnapshot;
    [ThreadStatic] static Scratch<Parts> reusedParts;

    readonly ChunkData chunk;
    readonly MeshData result;
    readonly bool doNothing;
    readonly ChunkSnapshot cells = reusedSnapshot.Take();

    /// <summary>The faces found so far, in lists that keep their room from build to build; the result gets them at the end.</summary>
    readonly Parts parts = reusedParts.Take();
    readonly bool drawsEverything = World.noOptimisationStatic;
    readonly float playerHeight;

    /// <summary>Where the player has dug down to the caves, they would look through the ground at the missing faces.</summary>
    readonly bool showsCaves;

    /// <summary>Below this height faces towards air are out of sight: a cell with only air and hiding cells around shows none.</summary>
    readonly int airHidesBelow = int.MinValue;

    public ChunkMesher(ChunkData chunk, MeshData result, bool doNothing)
    {
        (this.chunk, this.result, this.doNothing) = (chunk, result, doNothing);
        playerHeight = chunk.worldRef.playerPos.Y;
        showsCaves = !chunk.worldRef.hasCaves || chunk.IsDugDeep || chunk.Surroundings().Any(neighbour => neighbour.IsDugDeep);
        if (!showsCaves && BlockType.Air.Data().isTransparent && playerHeight > CaveHeight)
            airHidesBelow = CaveHeight;
        cells.Take(chunk);
        parts.Clear();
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
        parts.MoveTo(result);
    }

    public void RunAt(Vector3Int pos)
    {
        if (ChunkData.IsInColumn(pos.x, pos.z) && chunk.TypeAt(pos) is not (BlockType.Nothing or BlockType.Air))
            Visit(pos, IndexOf(pos.x, pos.y, pos.z));
        parts.MoveTo(result);
    }

    /// <summary>
    /// Visits the cells of a row that may show a face, by z. The row is read again after each visit, since a liquid that flows
    /// onward along it is met in the same build.
    /// </summary>
    void VisitRow(int x, int y, bool visitsAll)
    {
        var (row, airHides) = (RowOf(x, y), airHidesBelow > y);
        var (due, changes) = (0u, -1);
        for (var ahead = Inner; ;)
        {
            if (changes != cells.Changes)
            {
                var hidByAir = false;
                due = visitsAll ? cells.Filled[row] & Inner : cells.Exposed(row, airHides, out hidByAir);
                if (hidByAir)
                    result.IncompleteBelow = Math.Max(result.IncompleteBelow, CaveHeight);
                changes = cells.Changes;
            }
            due &= ahead;
            if (due == 0)
                return;

            var bit = BitOperations.TrailingZeroCount(due);
            ahead = ~0u << bit + 1;
            Visit(new Vector3Int(x, y, bit - 1), row * Width + bit);
        }
    }

    void Visit(Vector3Int pos, int index)
    {
        var type = (BlockType)cells.Types[index];
        if (WorldUpdateChunks.SkipsUnderground(chunk, pos, type, playerHeight - pos.y, doNothing))
            return;

        var row = type.Data();
        var shape = BlockMapping.ShapeOf(type);
        if (cells.Reshaped.Count > 0)
            shape = cells.Reshaped.GetValueOrDefault(index, shape);
        var cell = new MeshedCell(pos, index, row, shape);
        if (!row.isTransparent)
            VisitOpaque(cell);
        else if (row.isFoliage)
            VisitFoliage(cell);
        else if (!row.liquid)
            VisitTransparent(cell);
        else if (type is BlockType.Water or BlockType.Lava)
            VisitLiquid(cell, type == BlockType.Water ? parts.Water : parts.Transparent);
    }

    void VisitOpaque(in MeshedCell cell)
    {
        var open = drawsEverything ? 0b111111 : cells.OpenSides(cell.Index);
        foreach (var direction in BlockHelper.directions)
        {
            if ((open >> (int)direction & 1) != 0 && (drawsEverything || !IsOutOfSight(cell, direction, cell.Beside(direction))))
                parts.Main.Add(FaceOf(cell, direction));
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
        var open = cells.OpenSides(cell.Index);
        foreach (var direction in BlockHelper.directions)
        {
            if ((open >> (int)direction & 1) != 0 && !cells.IsFoliage(cell.Beside(direction)))
                parts.Main.Add(FaceOf(cell, direction));
        }
    }

    void VisitTransparent(in MeshedCell cell)
    {
        foreach (var direction in BlockHelper.directions.AsSpan(0, cell.Row.rotateFaces ? 4 : 6))
        {
            var face = FaceOf(cell, direction);
            parts.Transparent.Add(face);
            if (!cell.Row.rotateFaces && face.Type != BlockType.Glass)
                parts.Main.Add(face);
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

    /// <summary>The three parts of a build.</summary>
    sealed class Parts
    {
        public readonly List<Face> Main = [], Transparent = [], Water = [];

        /// <summary>Hands the faces over in lists of their own size.</summary>
        public void MoveTo(MeshData result)
        {
            result.mainMesh.AddRange(Main);
            result.transparentMesh.AddRange(Transparent);
            result.waterMesh.AddRange(Water);
            Clear();
        }

        public void Clear()
        {
            Main.Clear();
            Transparent.Clear();
            Water.Clear();
        }
    }
}
