namespace Blokkar;

/// <summary>Writes three lines of blocks along the axes when it starts. Their chunks must be shown by then.</summary>
public sealed class BlockConvertorObjects : Component
{
    /// <summary>Keeps <see cref="size"/>, instead of taking it from the object's scale.</summary>
    public bool custom;

    /// <summary>How many cells each line has after the first.</summary>
    public Vector3Int size;
    public required World world;
    public BlockType type;

    protected override void Start()
    {
        if (!custom)
            size = Vector3Int.Round(Transform.LocalScale);
        WriteLine(Vector3.Right, size.x);
        WriteLine(Vector3.Up, size.y);
        WriteLine(Vector3.Forward, size.z);
    }

    void WriteLine(Vector3 axis, int last)
    {
        for (var i = 0; i <= last; i++)
            world.SetBlock(Vector3Int.Round(Transform.Position + axis * i), type);
    }
}
