namespace Blokkar;

// The ray marches that find blocks, and the physics ray that finds creatures. A march hands out the last cell that it passed,
// or (0, 0, 0) when its first step already hit.
public sealed partial class Player
{
    const float AimRayAfterTick = 0.1f;
    const float OutlineEdge = 1.01f;

    public float checkIncrement = 0.1f;
    public float reach = 4.5f;

    /// <summary>Cleared in a level that must stay as it was built: no block is aimed at, so none is broken or placed.</summary>
    public bool editsBlocks = true;

    /// <summary>How far the last march got, for display.</summary>
    public float checkIncrementPublic;

    /// <summary>The type of the outlined block.</summary>
    public BlockType targetedBlockType;
    public Color targetColor;

    /// <summary>Where the aim ray starts and points, outside touch play.</summary>
    public Transform orientation = null!;
    public float maxDistance;

    /// <summary>The layers that the aim ray ignores.</summary>
    public int layer_mask;

    /// <summary>The last hit of the aim ray.</summary>
    public RaycastHit hit;

    /// <summary>The aim ray is on a creature.</summary>
    public bool targetEntity;
    public OnPointerDetector? OnPointerDetector;

    /// <summary>Where on the screen the followed finger is, or was last. A gamepad has none, and aims at the middle.</summary>
    Vector2? tapScreen;

    /// <summary>What the player's head is in, wherever the camera is.</summary>
    public BlockType BlockAtEyes => world.TypeAt(objects.cam.Position);

    Ray FingerRay => Camera.Main!.ScreenPointToRay(tapScreen ?? new Vector2(Screen.Width, Screen.Height) / 2);

    /// <summary>The block under the crosshair.</summary>
    public Block? TargetedBlock(float tReach, out Vector3Int lastGlobalPos) =>
        TargetedBlock(new Ray(cam.Position, cam.Forward), tReach, out lastGlobalPos);

    /// <summary>The first block along a ray that can be aimed at. A door is also hit in its upper half.</summary>
    public Block? TargetedBlock(Ray ray, float tReach, out Vector3Int lastGlobalPos)
    {
        if (!editsBlocks)
            tReach = 0;
        var block = BlockAlong(ray, tReach, IsTarget, out lastGlobalPos);
        var (free, unused) = (block == null ? tReach : checkIncrementPublic, 0f);
        var lowered = new Ray(ray.Origin + Vector3.Down, ray.Direction);
        if (March(lowered, free, Fixtures.IsDoor, out var cellBefore, ref unused) is not { } door || cellBefore == Vector3Int.Zero)
            return block;
        lastGlobalPos = cellBefore + Vector3Int.Up;
        return world.GetBlock(door);
    }

    /// <summary>The block under the finger.</summary>
    public Block? TargetedBlockMobile(float tReach, out Vector3Int lastGlobalPos) => TargetedBlock(FingerRay, tReach, out lastGlobalPos);

    /// <summary>The solid block before the knees (mode 0), before the eyes (1) or overhead (2).</summary>
    public Block? TargetedBlockJump(float tReach, out Vector3Int lastGlobalPos, int mode)
    {
        var ray = new Ray((mode == 1 ? objects.cam : moveDir).Position, mode == 2 ? Transform.Up : objects.body.Forward);
        return BlockAlong(ray, tReach, static type => type.Data().generateCollider, out lastGlobalPos);
    }

    /// <summary>The block, air or liquid under the feet.</summary>
    public Block? StandingBlock(float tReach, out Vector3Int lastGlobalPos) =>
        CellUnderfoot(tReach, out lastGlobalPos) is { } cell ? world.GetBlock(cell) : null;

    /// <summary>The block that the camera is in.</summary>
    public Block? InBlock(float tReach, out Vector3Int lastGlobalPos)
    {
        lastGlobalPos = Vector3Int.Zero;
        return tReach > checkIncrement ? world.GetBlock(cam.Position) : null;
    }

    /// <summary>The block that the controls in use aim at.</summary>
    public Block? AimedBlock(float tReach, out Vector3Int lastGlobalPos) =>
        AimsWithCrosshair ? TargetedBlock(tReach, out lastGlobalPos) : TargetedBlockMobile(tReach, out lastGlobalPos);

    static bool IsTarget(BlockType type) =>
        type != BlockType.Collider && type.Data().generateCollider || type.IsDoor() || type.Data().rotateFaces;

    Block? BlockAlong(Ray ray, float length, Predicate<BlockType> stops, out Vector3Int lastCell) =>
        March(ray, length, stops, out lastCell, ref checkIncrementPublic) is { } cell && world.GetBlock(cell) is { section: not null } block
            ? block
            : null;

    Vector3Int? CellUnderfoot(float length, out Vector3Int lastCell)
    {
        float distance = 0;
        return March(
            new Ray(feet.Position, -Transform.Up),
            length,
            static type => type is BlockType.Air or BlockType.Water or BlockType.Lava || type.Data().generateCollider,
            out lastCell,
            ref distance);
    }

    Vector3Int? March(Ray ray, float length, Predicate<BlockType> stops, out Vector3Int lastCell, ref float lastDistance)
    {
        lastCell = Vector3Int.Zero;
        for (float distance = checkIncrement; distance < length; distance += checkIncrement)
        {
            var cell = Vector3Int.Floor(ray.At(distance));
            if (stops(world.TypeAt(cell)))
                return cell;
            lastCell = cell;
            lastDistance = distance;
        }
        return null;
    }

    void OutlineTarget()
    {
        var block = isBreaking ? AimedBlock(reach, out _) : TargetedBlock(reach, out _);
        if (block == null)
            return;
        targetedBlockType = block.type;
        WireBoxes.Draw(block.globalWorldPosition.Centre, Quaternion.Identity, new Vector3(OutlineEdge), targetColor);
    }

    void CastAimRay()
    {
        // With frames of 0.15 s or longer the tick has always just started over, and the ray would never be cast.
        if (elapsedTime < AimRayAfterTick && Time.Delta < LightTickSeconds - AimRayAfterTick)
            return;
        if (!AimsWithCrosshair && !FollowFinger())
            return;

        var ray = AimsWithCrosshair ? new Ray(orientation.Position, orientation.Forward) : FingerRay;
        targetEntity = Physics.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, ~layer_mask)
            && hit.Collider?.Object.Layer == Layers.Enemy;
    }

    /// <summary>Notes where the finger that the look camera follows is; false when none touches the screen.</summary>
    bool FollowFinger()
    {
        if (CameraLook.FollowedTouch is not { } touch)
            return false;
        tapScreen = touch.Position;
        return true;
    }
}
