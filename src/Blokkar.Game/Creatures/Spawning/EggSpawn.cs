namespace Blokkar;

/// <summary>On a spawn egg in the player's hand: releases the egg's creature at each use.</summary>
public sealed class EggSpawn : Component
{
    public BlockType type;
    public Template? prefab;

    Player player = null!;

    protected override void Start()
    {
        player = GameManager.Instance.localPlayer!;
        type = player.inventory.Selected.type;

        // In the off hand, an egg must not release the furniture that the other hand holds.
        prefab = type.Data().blockData is { isItem: true } item ? item.complementaryPrefab : null;

        // A block placed before the egg was taken in hand is no use of the egg.
        player.holdPlace = false;
    }

    protected override void Update()
    {
        if (!player.holdPlace)
            return;

        player.holdPlace = false;
        prefab?.Instantiate(Transform.Position).Get<EnemyEntity>()?.released = true;
    }
}
