namespace Blokkar.Content;

/// <summary>
/// A stage of the obstacle course, seen from above and run from left to right, between two checkpoints.
/// <c>#</c> floor, <c>x</c> embers, <c>W</c> wall, <c>t</c> trap door, <c>p</c> arrow plate and <c>D</c> the post that shoots at it,
/// <c>S</c> spinner, <c>U</c> launch pad, <c>&gt;</c> speed pad, <c>M</c> and <c>m</c> the ends of a moving platform's way.
/// </summary>
/// <param name="Heights">A digit a column: how far it lies above the stage's start. The last is also the checkpoint's.</param>
public sealed record CourseStage(BlockType Floor, BlockType Trim, string Heights, string Map)
{
    /// <summary>The speed of the spinners in degrees a second, or of the platform in blocks a second.</summary>
    public float Pace { get; init; }

    /// <summary>The row that leads from the middle of one checkpoint to that of the next; by default the middle one.</summary>
    public int? Lane { get; init; }
}
