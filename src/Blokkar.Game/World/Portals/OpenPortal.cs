namespace Blokkar;

/// <summary>A builder's tool: a right click sets fire on the targeted block. It also knows how to light a frame of obsidian.</summary>
public sealed class OpenPortal : Component
{
    const float Reach = 4.5f;
    const int FrameHeight = 5;
    const int FrameWidth = 4;

    static World World => GameManager.Instance.world;

    /// <summary>Fills a frame that runs along x from its lower corner <paramref name="b"/> with fire.</summary>
    public bool IsNetherPortalValid(Block b) => Light(b, Vector3Int.Right, BlockType.Fire);

    /// <summary>Fills a frame that runs along z with a portal's veil.</summary>
    public bool IsNetherPortalZ(Block b) => Light(b, Vector3Int.Forward, BlockType.NetherPortalBlock);

    protected override void Update()
    {
        if (!Input.WasPressed(MouseButton.Right) || LocalPlayer.Current is not { TakesInput: true } player
            || player.TargetedBlock(Reach, out _) is not { } block)
            return;
        World.SetBlock(block.globalWorldPosition + Vector3Int.Up, BlockType.Fire);
        Log.Info("Portail du Nether invalide.");
    }

    static bool Light(Block b, Vector3Int outward, BlockType filling)
    {
        var corner = b.globalWorldPosition;
        if (!IsObsidian(step: 1, corner, Vector3Int.Up, FrameHeight)
            || !IsObsidian(step: 2, corner + Vector3Int.Up * (FrameHeight - 1), outward, FrameWidth))
            return false;

        for (var up = 1; up < FrameHeight - 1; up++)
        {
            for (var across = 1; across < FrameWidth - 1; across++)
            {
                var cell = corner + Vector3Int.Up * up + outward * across;
                if (World.TypeAt(cell) != BlockType.Air)
                    return false;
                World.SetBlock(cell, filling);
            }
        }
        return true;

        bool IsObsidian(int step, Vector3Int from, Vector3Int along, int length)
        {
            for (var i = 0; i < length; i++)
            {
                if (World.TypeAt(from + along * i) == BlockType.Obsidienne)
                    continue;
                Log.Info($"arreter etape {step} {i} avec pour type {b.type} et position {b.position}");
                return false;
            }
            return true;
        }
    }
}
