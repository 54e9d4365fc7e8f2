using System.Runtime.CompilerServices;

namespace Blokkar;

// What generation writes beyond a chunk's border. Features run once, so a neighbour that is made later, or dropped and made
// anew, would otherwise lack its half of a tree or a house.
public sealed partial class ChunkData
{
    List<(Vector3Int LocalPos, BlockType Type)>? overhang;

    /// <summary>Writes a generated block at a chunk-local position, which may lie in one of the eight neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Place(Vector3Int localPos, BlockType type)
    {
        if (!IsInColumn(localPos.x, localPos.z))
            (overhang ??= []).Add((localPos, type));
        Generate(localPos.x, localPos.y, localPos.z, type);
    }

    /// <summary>Takes in what the features of finished neighbours have written into this chunk's place.</summary>
    internal void RestoreOverhangs()
    {
        foreach (var step in DataProcessing.directions)
        {
            if (Neighbour(step.x, step.y) is not { isGenerated: true, overhang: { } written } neighbour)
                continue;
            foreach (var (localPos, type) in written)
            {
                var cell = localPos + neighbour.worldPos - worldPos;
                if (IsInColumn(cell.x, cell.z))
                    Generate(cell.x, cell.y, cell.z, type);
            }
        }
    }
}
