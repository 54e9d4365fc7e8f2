namespace Blokkar;

// The sides are named after world axes: front is +z and right is +x. Every probe looks as far as the step would go,
// so that no speed carries the body into a block.
public abstract partial class VoxelBody
{
    const float SideGap = 0.03f;
    const float FloorGap = 0.11f;
    const float HeadRoom = 0.15f;
    const float LedgeHold = 0.001f;

    /// <summary>Corners are probed this far inside the box, so that a face flush with a wall is not taken to be in it.</summary>
    const float Skin = 0.0005f;

    static readonly Vector3[] Corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];

    /// <summary>The floors besides the blocks that this body can stand on.</summary>
    internal readonly List<Deck> decks = [];

    /// <summary>Whether a block touches the +z side; with <paramref name="extra"/> its corners and a crouch at a ledge count too.</summary>
    public bool front(bool extra) => IsBlocked(Vector3.UnitZ, extra);

    public bool back(bool extra) => IsBlocked(-Vector3.UnitZ, extra);

    public bool right(bool extra) => IsBlocked(Vector3.UnitX, extra);

    public bool left(bool extra) => IsBlocked(-Vector3.UnitX, extra);

    /// <summary>Whether the cell at <paramref name="pos"/> holds a corner of the box, at the feet or one block above them.</summary>
    public bool IsPlayerStandingIn(Vector3 pos)
    {
        var cell = Vector3Int.Floor(pos);
        foreach (var corner in Corners)
        {
            var foot = Vector3Int.Floor(CornerOf(Transform.Position, corner));
            if (cell == foot || cell == foot + Vector3Int.Up)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Answers 0 when a floor stops a step of <paramref name="downSpeed"/>, else that step.
    /// With <paramref name="setGrounded"/> the body also lands on that floor, or notes that there is none.
    /// </summary>
    public float CheckDownCollision(float downSpeed, bool setGrounded, Vector3 extraMovement = default)
    {
        var floor = FloorUnder(Transform.Position + extraMovement, downSpeed);
        if (setGrounded && floor is { } height)
            Transform.Position = Transform.Position with { Y = height };
        if (setGrounded && ProbesGround)
            isGrounded = floor != null;
        return floor == null ? downSpeed : 0;
    }

    /// <summary>Answers 0, and ends the rise, when a ceiling stops a step of <paramref name="upSpeed"/>; else that step.</summary>
    public float CheckUpCollision(float upSpeed, Vector3 extraMovement = default)
    {
        if (!HasCeiling(Transform.Position + extraMovement, upSpeed))
            return upSpeed;
        verticalMomentum = 0;
        return 0;
    }

    /// <summary>Takes out of a step the z, then the x, that a wall or a ledge stops, and puts the body flush with it.</summary>
    /// <returns>Whether anything stopped the step.</returns>
    public bool CheckAroundCollision(ref Vector3 step)
    {
        bool stoppedInZ = StopsAlong(Vector3.UnitZ, step.Z, Vector3.Zero);
        if (stoppedInZ)
            step.Z = 0;
        bool stoppedInX = StopsAlong(Vector3.UnitX, step.X, Vector3.UnitZ * step.Z);
        if (stoppedInX)
            step.X = 0;
        return stoppedInZ || stoppedInX;
    }

    bool StopsAlong(Vector3 axis, float step, Vector3 stepSoFar)
    {
        if (step == 0)
            return false;

        float sign = MathF.Sign(step);
        var side = axis * sign;
        var from = Transform.Position + stepSoFar;
        float reach = MathF.Max(SideGap, MathF.Abs(step));

        // Distances are measured along the side, so that the next cell boundary is the next whole number in both senses.
        float centre = Vector3.Dot(from, side);
        for (float boundary = MathF.Floor(centre) + 1; boundary <= centre + entityWidth + reach; boundary++)
        {
            bool underTheBox = boundary + 1 <= centre + entityWidth;
            if (!underTheBox && HasWall(from, side, boundary + 0.5f - centre, corners: true))
                return StopAt(axis, sign * (boundary - entityWidth));
        }

        float ledge = MathF.Floor(centre - entityWidth + Skin) + 1;
        return IsAtLedge(from, side, reach) && StopAt(axis, sign * (ledge + entityWidth - LedgeHold));
    }

    bool StopAt(Vector3 axis, float coordinate)
    {
        Transform.Position = Transform.Position * (Vector3.One - axis) + axis * coordinate;
        return true;
    }

    bool IsBlocked(Vector3 side, bool extra) =>
        HasWall(Transform.Position, side, entityWidth + SideGap, extra) || extra && IsAtLedge(Transform.Position, side, SideGap);

    bool HasWall(Vector3 from, Vector3 side, float distance, bool corners)
    {
        var middle = from + side * distance;
        if (IsSolidAtFeetOrChest(middle))
            return true;
        var across = new Vector3(side.Z, 0, side.X);
        return corners && (CornerHits(across) || CornerHits(-across));

        // A wall that the body slides along is not one in its way.
        bool CornerHits(Vector3 flank) =>
            IsSolidAtFeetOrChest(middle + flank * (entityWidth - Skin)) && !IsSolidAtFeetOrChest(from + flank * (entityWidth - Skin));
    }

    bool IsAtLedge(Vector3 from, Vector3 side, float distance) =>
        isCrouching && isGrounded && FloorUnder(from, 0) != null && FloorUnder(from + side * distance, 0) == null;

    /// <summary>The height of the first floor that a step of <paramref name="downSpeed"/> from a position would reach.</summary>
    float? FloorUnder(Vector3 from, float downSpeed)
    {
        for (float top = MathF.Floor(from.Y); top > from.Y - FloorGap + downSpeed; top--)
        {
            if (HasFace(from, top - 0.5f, from.Y))
                return top;
        }
        foreach (var deck in decks)
        {
            if (deck.TopUnder(from, entityWidth, from.Y - FloorGap + downSpeed) is { } top)
                return top;
        }
        return null;
    }

    protected bool HasCeiling(Vector3 from, float upSpeed)
    {
        float head = from.Y + entityHeight - HeadRoom;
        for (float bottom = MathF.Floor(head); bottom <= head + upSpeed; bottom++)
        {
            if (HasFace(from, bottom + 0.5f, MathF.Min(from.Y + 1, head)))
                return true;
        }
        return false;
    }

    /// <summary>Whether a corner has a solid cell at one height and room at the body's own: a wall is neither floor nor ceiling.</summary>
    bool HasFace(Vector3 from, float solidHeight, float freeHeight)
    {
        foreach (var corner in Corners)
        {
            var point = CornerOf(from, corner);
            if (world.IsSolid(point with { Y = solidHeight }) && !world.IsSolid(point with { Y = freeHeight }))
                return true;
        }
        return false;
    }

    bool IsSolidAtFeetOrChest(Vector3 feet) => world.IsSolid(feet) || world.IsSolid(feet + Vector3.Up);

    Vector3 CornerOf(Vector3 centre, Vector3 corner) => centre + corner * (entityWidth - Skin);
}
