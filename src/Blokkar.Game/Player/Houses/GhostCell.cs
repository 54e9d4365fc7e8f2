namespace Blokkar;

/// <summary>A cell of a confirmed blueprint that still waits for its block, as the player file keeps it.</summary>
public sealed class GhostCell
{
    public Vector3Int cell;
    public BlockType type;
}
