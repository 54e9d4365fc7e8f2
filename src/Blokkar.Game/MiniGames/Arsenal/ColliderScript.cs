namespace Blokkar;

/// <summary>An arena's prop: once the world around it has loaded, it closes a hollow cube of blocks about itself.</summary>
public sealed class ColliderScript : Component
{
    const float DelaySeconds = 6;

    /// <summary>The cells between the prop's own and the shell, the shell included.</summary>
    public int radius;
    public BlockType type;

    protected override void Start() => CallAfter(DelaySeconds, () => World.Instance.EditBlocks(OpenCellsOfShell()));

    IEnumerable<(Vector3Int, BlockType)> OpenCellsOfShell()
    {
        var centre = Vector3Int.Floor(Transform.Position);
        foreach (var offset in Cells.Box(new Vector3Int(-radius, -radius, -radius), new Vector3Int(radius, radius, radius)))
        {
            bool isOnShell = Math.Abs(offset.x) == radius || Math.Abs(offset.y) == radius || Math.Abs(offset.z) == radius;
            if (isOnShell && !World.Instance.IsSolid(centre + offset))
                yield return (centre + offset, type);
        }
    }
}
