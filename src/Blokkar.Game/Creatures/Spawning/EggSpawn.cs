namespace Blokkar;

/// <summary>On a spawn egg in the player's hand: releases the egg's creature at each use.</summary>
public sealed class EggSpawn : Component
{
    /// <summary>A held button asks to place twenty times a second, yet one click is one use.</summary>
    const float RestSeconds = 0.4f;

    public BlockType type;
    public Template? prefab;

    Player player = null!;
    float nextUseTime;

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
        if (Time.Now < nextUseTime)
            return;

        nextUseTime = Time.Now + RestSeconds;
        prefab?.Instantiate(Transform.Position).Get<EnemyEntity>()?.released = true;
    }
}
