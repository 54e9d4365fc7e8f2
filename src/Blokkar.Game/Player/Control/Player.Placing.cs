namespace Blokkar;

public sealed partial class Player
{
    /// <summary>The wait after a step that placed a block.</summary>
    public const float placeDelay = 0.21f;

    /// <summary>The heads that come alive when placed, in the order of <see cref="mutants"/>.</summary>
    static readonly BlockType[] LivingHeads = [BlockType.BigZombieHead, BlockType.WitherBigHead, BlockType.AxololtBigHead];

    public AudioSource placedSource = null!;

    /// <summary>The off-hand: while it holds something, that is what gets placed.</summary>
    public SecondWeaponSlot sws = null!;
    public Template[] mutants = [];

    /// <summary>Raised by every attempt to place; held tools take it as a request to be used, and clear it.</summary>
    public bool holdPlace;

    /// <summary>An attempt to place got as far as looking for a target.</summary>
    public bool placedBlock;

    /// <summary>A block was placed.</summary>
    public bool placeBlockHouse;
    public BlockType placedBlockTypr;
    public Vector3Int placedBlockPositions;

    /// <summary>The block whose first use the hand spent in this frame; the same press places nothing against it.</summary>
    public Block? readiedBlock;

    Routine? placeLoop;

    /// <summary>One step of placing; true when it placed a block.</summary>
    public bool PlaceBlock()
    {
        bool fromOffHand = sws.currentHeld.IsAlive();
        var type = inventory.slots[fromOffHand ? SlotIndex.OffHand : inventory.selectedSlotIndex].type;
        holdPlace = true;
        if (type == BlockType.Nothing || type.Data().blockData.isItem && type != BlockType.FlintAndSteel)
            return false;
        if (editor2)
            return PlaceInEditor(type);
        if (CellToFill(type) is not { } cell || !world.SetBlock(cell, type))
            return false;

        placedSource.PlayOnce(Rng.Pick(SFXManager.placedSfx));
        placeBlockHouse = true;
        if (type == BlockType.Chest)
            inventory.PlaceChest(cell);
        if (!csm.creativeMode && fromOffHand)
            inventory.RemoveProceduralItem(SlotIndex.OffHand, 1);
        else if (!csm.creativeMode)
            inventory.RemoveHeldItem(1);
        spawnMutant(type, cell);
        return true;
    }

    public void spawnMutant(BlockType type, Vector3 pos) => mutants.ElementAtOrDefault(Array.IndexOf(LivingHeads, type))?.Instantiate(pos);

    bool IsPlaceControlHeld => AimsWithCrosshair ? Input.IsHeld(MouseButton.Right) : mouseX == 0 && mouseY == 0 && cl.canTouch;

    Vector3Int? CellToFill(BlockType type)
    {
        if (!AimsWithCrosshair && !controlStationnary && !cl.canTouch)
            return null;

        var target = AimedBlock(reach, out var cell);
        if (AimsWithCrosshair)
            placedBlockPositions = cell;
        if (AimsWithCrosshair || target != null)
            (placedBlockTypr, placedBlock) = (type, true);
        if (target == null || IsPlayerStandingIn(cell))
            return null;

        // A press that uses a block places nothing against it.
        if (target.type.IsDoor() || specialBlocksEnabler.enabler || target == readiedBlock || !AimsWithCrosshair && target.type.IsUsable())
            return null;
        return cell == Vector3Int.Zero ? target.globalWorldPosition + Vector3Int.Up : cell;
    }

    void FollowPlaceButton()
    {
        if (Input.WasReleased(MouseButton.Right))
            StopRoutine(placeLoop);
        if (Input.WasPressed(MouseButton.Right) && placeLoop is not { IsRunning: true })
            placeLoop = StartRoutine(PlaceLoop());
    }

    IEnumerator<Wait> PlaceLoop()
    {
        while (IsPlaceControlHeld && !targetEntity)
            yield return Wait.Seconds(PlaceBlock() ? placeDelay : RetrySeconds);
    }
}
