namespace Blokkar;

// The probes answer with types, not blocks: asking the world for a block makes an object that it then keeps.
public abstract partial class WanderingMob
{
    const float ProbeStep = 0.1f;
    const float UpwardReach = 1.3f;

    /// <summary>Where the lower forward probe starts, and which way both point. It is moved to the middle of the collider.</summary>
    public required Transform orientation;

    /// <summary>Where the upper forward probe starts.</summary>
    public required Transform upRay;

    /// <summary>The length of the liquid probe; more than 0.2.</summary>
    public float reach = 1;

    /// <summary>How far ahead a step is noticed.</summary>
    protected virtual float ForwardReach => 1.3f;

    /// <summary>The first solid block along a probe: 0 is ahead of the feet, 1 ahead of the head, 2 straight up.</summary>
    public BlockType? TargetedBlock(float tReach, out Vector3Int lastGlobalPos, int i) => Probe(
        i == 1 ? upRay.Position : orientation.Position, i == 2 ? Transform.Up : orientation.Forward, tReach, out lastGlobalPos,
        static type => type.Data().generateCollider);

    /// <summary>The first solid block, air or liquid below the feet or, with <paramref name="water"/>, below a block above them.</summary>
    public BlockType? StandingBlock(float tReach, out Vector3Int lastGlobalPos, bool water) => Probe(
        Transform.Position + (water ? Vector3.Up : Vector3.Zero), -Transform.Up, tReach, out lastGlobalPos,
        static type => type == BlockType.Air || IsLiquid(type) || type.Data().generateCollider);

    /// <summary>The block one above the feet.</summary>
    public BlockType? InBlock(float tReach) => tReach > ProbeStep ? world.TypeAt(Transform.Position + Vector3.Up) : null;

    static bool IsLiquid(BlockType? type) => type is BlockType.Water or BlockType.Lava;

    BlockType? Probe(Vector3 origin, Vector3 axis, float length, out Vector3Int lastPassed, Func<BlockType, bool> stops)
    {
        lastPassed = default;
        for (float distance = ProbeStep; distance < length; distance += ProbeStep)
        {
            var cell = Vector3Int.Floor(origin + axis * distance);
            if (world.TypeAt(cell) is var type && stops(type))
                return type;
            lastPassed = cell;
        }

        return null;
    }

    void TestJump()
    {
        if (isUnderwater || onWater)
            return;

        jumpRequest = isGrounded && Finds(ForwardReach, 0) && !Finds(ForwardReach, 1) && !Finds(UpwardReach, 2);
        if (jumpRequest)
            isWaitingOnJumpDelay = false;

        bool Finds(float length, int probe) => TargetedBlock(length, out _, probe) is not (null or BlockType.Nothing);
    }

    void TestLiquids()
    {
        if (StandingBlock(reach, out _, water: true) is { } below)
            onWater = IsLiquid(below);
        isUnderwater = IsLiquid(InBlock(reach / 2));
    }
}
