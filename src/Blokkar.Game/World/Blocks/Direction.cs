namespace Blokkar;

/// <summary>The six faces of a cell, and the steps to its neighbours.</summary>
public enum Direction
{
    forwards,
    backwards,
    left,
    right,
    up,
    down,
}

/// <summary>The step and the opposite of each direction.</summary>
public static class DirectionExtensions
{
    public static Vector3Int GetVector(this Direction dir) => dir switch
    {
        Direction.forwards => new(0, 0, 1),
        Direction.backwards => new(0, 0, -1),
        Direction.left => new(-1, 0, 0),
        Direction.right => new(1, 0, 0),
        Direction.up => new(0, 1, 0),
        Direction.down => new(0, -1, 0),
        _ => throw Invalid(),
    };

    // Opposite faces are numbered in pairs.
    public static Direction GetOpposite(this Direction dir) => dir is >= Direction.forwards and <= Direction.down
        ? (Direction)((int)dir ^ 1)
        : throw Invalid();

    static ArgumentException Invalid() => new("Invalid direction");
}
