namespace Blokkar;

/// <summary>Marks a hatched creature as a pet, which leaves the player one gift a little later.</summary>
public sealed class PetMob : Component
{
    const float PickUpDelay = 1.5f;

    public int minTime = 5;
    public int maxTime = 20;
    public Template? block3DFall;
    public dropItemRate[] _entities = [];

    public int GetRandomEntityIndex() => WeightTable.Of(_entities, gift => gift.Chance).Pick(Rng.Double);

    protected override void Start()
    {
        Get<VoxelCreature>()?.pet = true;
        CallAfter(Rng.Range(minTime, maxTime), DropGift);
    }

    void DropGift()
    {
        if (_entities.Length == 0 || _entities[GetRandomEntityIndex()] is not { type: not BlockType.Nothing } gift)
            return;

        if (block3DFall?.Instantiate(Transform.Position).Get<blockHeldType>() is { } item)
            (item.blockType, item.playerInventory, item.time) = (gift.type, GameManager.Instance.localPlayer?.inventory, PickUpDelay);
    }
}

/// <summary>One possible gift of a pet; <see cref="BlockType.Nothing"/> is the chance of none.</summary>
public sealed record dropItemRate(BlockType type, float Chance = 100);
