namespace Blokkar;

// In survival a break goes from idle to started (cracks grow while a timer runs), to ready, to broken.
public sealed partial class Player
{
    /// <summary>The wait after a step that broke a block or gave one up.</summary>
    public const float breakDelay = 0.3f;

    const float RetrySeconds = 0.05f;
    const int BreakVibrationMs = 25;

    public SFXManager SFXManager = null!;
    public AudioSource breakingSource = null!;
    public AudioSource breakedSource = null!;
    public AudioClip pickUpSfx = null!;

    /// <summary>The seconds that the targeted block takes to break; the held item sets it.</summary>
    public float neededBlockCoup;

    /// <summary>The held item is too weak for the targeted block to yield anything, as the hand saw it last; for the hint.</summary>
    public bool noTier;

    /// <summary>The mining tier of the item in hand, which the hand's model sets.</summary>
    public int handTier;
    public bool isBreaking;

    /// <summary>Raised whenever a break ends, for the hand's animation.</summary>
    public bool stoppedBreaking;
    public Block? targetedBlockMobile;
    public BlockType targetedBlockMobileType;

    Routine? breakLoop;
    Routine? breakTimer;

    /// <summary>The block of the survival break that has started.</summary>
    Block? previousTargetedBlockType;
    bool breakBlock;

    /// <summary>A survival break has started.</summary>
    bool stop => previousTargetedBlockType != null;

    /// <summary>One step of breaking; true when it broke a block or gave one up.</summary>
    public bool BreakBlock()
    {
        if (editor2)
            return BreakInEditor();
        if (targetEntity || !AimsWithCrosshair && IsFingerTurningView)
            return false;

        var block = AimedBlock(reach, out var cellBefore);
        if (!AimsWithCrosshair)
            (targetedBlockMobile, targetedBlockMobileType) = (block, block?.type ?? BlockType.Nothing);

        if (stop && block != previousTargetedBlockType)
        {
            EndBreak();
            return true;
        }
        isBreaking = breakingSource.Enabled = block != null;
        if (block == null)
            return false;

        bool isInstant = csm.creativeMode || block.BlockData.rotateFaces || block.type == BlockType.Fire;
        if (!isInstant && !stop)
            StartBreak(block, cellBefore);
        return (isInstant || breakBlock) && FinishBreak(block);
    }

    bool IsFingerTurningView => mouseX != 0 || mouseY != 0 && controlStationnary && !cl.canTouch || cl.delta != Vector2.Zero;

    bool IsBreakControlHeld => !AimsWithCrosshair || holdAttack || Input.IsHeld(MouseButton.Left);

    void StartBreakLoop()
    {
        if (breakLoop is not { IsRunning: true } && !targetEntity && (editor2 ? editorBlock : AimedBlock(reach, out _)) != null)
            breakLoop = StartRoutine(BreakLoop());
    }

    IEnumerator<Wait> BreakLoop()
    {
        while (IsBreakControlHeld && !(AimsWithCrosshair && targetEntity))
            yield return Wait.Seconds(BreakBlock() ? breakDelay : RetrySeconds);
        EndBreak();
    }

    void StartBreak(Block block, Vector3Int cellBefore)
    {
        previousTargetedBlockType = block;
        breakTimer = CallAfter(neededBlockCoup, () => breakBlock = true);
        StartCracking(block, cellBefore);
    }

    bool FinishBreak(Block block)
    {
        var (cell, type) = (block.globalWorldPosition, block.type);
        EndBreak();
        if (type == BlockType.Chest)
            inventory.EmptyChestIntoPockets(cell);
        if (!world.SetBlock(cell, BlockType.Air))
            return false;

        // What the block yields is judged on the block broken: the hand's view of the target is a frame old, and a look that
        // turns in the frame of a click breaks another block than the one that it saw.
        bool yields = type.Gameplay().stoneTier <= handTier;
        breakedSource.PlayOnce(Rng.Pick(SFXManager.breakingSfx));
        if (!csm.creativeMode && yields)
            inventory.AddOrDrop(type == BlockType.Stone ? BlockType.Cobblestone : type, 1);
        else if (csm.creativeMode && (yields || !AimsWithCrosshair))
            inventory.AddItem(type, 1);
        if (!csm.creativeMode)
        {
            inventory.removeDurability(1);
            _ = App.Platform == PlatformKind.IPhone ? Vibration.LightTap() : Vibration.Vibrate(BreakVibrationMs);
        }
        Audio.PlayAt(pickUpSfx, cam.Position);
        return true;
    }

    /// <summary>Ends the break under way; the loop goes on.</summary>
    void EndBreak()
    {
        stoppedBreaking |= isBreaking;
        StopRoutine(breakTimer);
        StopCracking();
        previousTargetedBlockType = null;
        isBreaking = breakBlock = breakingSource.Enabled = false;
    }

    void CancelBreaking()
    {
        EndBreak();
        StopRoutine(breakLoop);
    }
}
