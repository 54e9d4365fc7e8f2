namespace Blokkar;

/// <summary>Makes a closed door solid, by keeping an unseen barrier in the cell above it.</summary>
public sealed class doorScriptCollider : Component
{
    public const int Closed = 1;
    public const int Open = 2;

    public required checkPrefabsBlocks cpb;

    Vector3Int Above => cpb.block.globalWorldPosition + Vector3Int.Up;

    protected override void Update()
    {
        if (cpb.block.state == Open)
            Swap(BlockType.Collider, BlockType.Air);
        else if (LocalPlayer.Current?.IsPlayerStandingIn(Above) != true)
            Swap(BlockType.Air, BlockType.Collider);
    }

    protected override void OnDestroy()
    {
        if (!cpb.block.type.IsDoor())
            Swap(BlockType.Collider, BlockType.Air);
    }

    /// <summary>The barrier stays out of the edit log: a loaded door puts it back, and no file can hold one without its door.</summary>
    void Swap(BlockType from, BlockType to)
    {
        if (World.Instance is not { } world || world.TypeAt(Above) != from || !world.IsShown(Above))
            return;
        world.dontSaveBlock = true;
        world.SetBlock(Above, to);
    }
}
