namespace Blokkar;

/// <summary>The held hammer, which beats the targeted block into another shape. The shape is not saved.</summary>
public sealed class HammerToolBehaviour : Component
{
    const float Reach = 4.5f;

    Player player = null!;

    protected override void Start()
    {
        player = GameManager.Instance!.localPlayer!;

        // The request is still up from the last block placed, before the hammer was taken in hand.
        player.holdPlace = false;
    }

    protected override void Update()
    {
        if (player.holdPlace || Input.WasPressed(Key.N))
            Reshape(BlockShapes.Fence);
        else if (Input.WasPressed(Key.M))
            Reshape(BlockShapes.Slab);
        player.holdPlace = false;
    }

    void Reshape(BlockShapes shape)
    {
        if (!player.TakesInput || player.TargetedBlock(Reach, out _) is not { } block)
            return;
        block.blockShape = shape;
        block.chunkData?.renderer?.UpdateChunkAsync();
    }
}
