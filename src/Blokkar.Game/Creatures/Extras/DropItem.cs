namespace Blokkar;

/// <summary>Leaves one drawn piece of loot where its creature dies.</summary>
public sealed class DropItem : Component
{
    public Items[] _items = [];

    /// <summary>The dropped item, which carries a <see cref="blockHeldType"/>.</summary>
    public Template? prefab;

    ICreature creature = null!;

    public int GetRandomEnemyIndex() => WeightTable.Of(_items, item => item.Chance).Pick(Rng.Double);

    protected override void Start() => creature = Require<ICreature>();

    /// <summary>A creature dies in its update and is gone when that frame ends; this runs in between.</summary>
    protected override void LateUpdate()
    {
        if (!creature.dead || _items.Length == 0 || _items[GetRandomEnemyIndex()] is not { type: not BlockType.Nothing } loot)
            return;

        if (prefab?.Instantiate(Transform.Position).Get<blockHeldType>() is { } item)
            (item.blockType, item.count) = (loot.type, loot.count);
    }
}

/// <summary>One possible piece of loot; <see cref="BlockType.Nothing"/> is the chance of none.</summary>
public sealed record Items(BlockType type, float Chance = 100, int count = 1);
