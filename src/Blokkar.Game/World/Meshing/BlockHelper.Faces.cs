namespace Blokkar;

// The face builder.
public static partial class BlockHelper
{
    /// <summary>Lists the faces of the one cell at a chunk-local position. A whole chunk is far cheaper than its cells singly.</summary>
    public static MeshData GetMeshData(ChunkData chunk, Vector3Int pos, MeshData meshData, bool doNothing)
    {
        new ChunkMesher(chunk, meshData, doNothing).RunAt(pos);
        return meshData;
    }

    /// <summary>One face of a cell. Without a chunk it has neither light nor shade, and the caller supplies what it needs.</summary>
    internal static Face GetFaceDataIn(Direction dir, in MeshedCell cell, ChunkSnapshot? chunk)
    {
        if (chunk is null)
            return new Face(cell.Pos, dir, cell.Row.blockType, cell.Shape, 0, 0, 0);

        var front = cell.Beside(dir);
        var (sky, block) = GetFaceColors(front, chunk, cell.Row);
        return new Face(cell.Pos, dir, cell.Row.blockType, cell.Shape, sky, block, GetVertexAOSides(dir, front, chunk));
    }

    /// <summary>A face takes the light of the cell in front of it; plants always stand in full sky light.</summary>
    static (byte Sky, byte Block) GetFaceColors(int front, ChunkSnapshot chunk, BlockTypeData typeData)
    {
        // Leaves hold no light, and what shows through their holes would be black. It borrows that of the air over them.
        while (chunk.IsFoliage(front) && front < ChunkSnapshot.IndexOf(-1, chunk.Top + 1, -1))
            front += ChunkSnapshot.StepY;

        var light = chunk.Light[front];
        var sky = World.noOptimisationStatic || typeData.rotateFaces ? Lighting.Full : light >> 4;
        return ((byte)sky, (byte)(light & Lighting.Full));
    }

    /// <summary>A face's occlusion bits: which of the cells around the one in front of it have any opacity.</summary>
    static ushort GetVertexAOSides(Direction dir, int front, ChunkSnapshot chunk)
    {
        var steps = ShadeSteps[(int)dir];
        var occlusion = 0;
        for (var bit = 0; bit < steps.Length; bit++)
            occlusion |= (chunk.Occludes(front + steps[bit]) ? 1 : 0) << bit;
        return (ushort)occlusion;
    }
}

/// <summary>A cell that is being meshed: its chunk-local position, its index in the snapshot, and its looks.</summary>
readonly record struct MeshedCell(Vector3Int Pos, int Index, BlockTypeData Row, BlockShapes Shape)
{
    static readonly int[] Steps = Array.ConvertAll(BlockHelper.directions, dir => ChunkSnapshot.StepOf(dir.GetVector()));

    /// <summary>The index of the neighbour in a direction.</summary>
    public int Beside(Direction direction) => Index + Steps[(int)direction];
}
