namespace Blokkar;

public sealed partial class weaponsAnim
{
    const int Morning = 8;
    const int Evening = 20;

    /// <summary>The scene's clock; without one, beds and camp fires do nothing.</summary>
    public LightingManager? lm;

    /// <summary>Before the player, so that a press which opens a chest does not also place a block against it.</summary>
    protected override int ExecutionOrder => -1;

    /// <summary>Uses the targeted block, if it is of a kind that can be used.</summary>
    /// <summary>The first use of a block object, after it was placed or loaded, only readies it.</summary>
    public void selectionVerification()
    {
        animator?.SetBool(Using, false);
        if (player.AimedBlock(Reach, out _) is not { } block)
            return;
        var opensScreen = block.type is BlockType.CraftingTable or BlockType.Chest;
        var usable = opensScreen ? !player.inventory.isOpen : block.type.IsUsable();
        if (!usable)
            return;

        if (block.hasBeenPlaced)
            Use(block);
        else
            player.readiedBlock = block;
        block.hasBeenPlaced = true;
    }

    protected override void Start() => lm ??= Scenes.FindAll<LightingManager>().FirstOrDefault();

    protected override void LateUpdate() => player.readiedBlock = null;

    void Use(Block block)
    {
        switch (block.type)
        {
            case BlockType.CraftingTable:
                player.inventory.openCraftTab();
                break;
            case BlockType.Chest:
                player.inventory.OpenChest(block.globalWorldPosition);
                break;
            case var type when type.IsDoor():
                block.state = block.state == doorScriptCollider.Open ? doorScriptCollider.Closed : doorScriptCollider.Open;
                break;
            case BlockType.CampFire when lm is { TimeOfDay: > Morning and < Evening }:
                WeatherManager.changeTime = true;
                WeatherManager.time = Evening;
                specialBlocksEnabler.enabler = block.selected = true;
                break;
            case var type when type.IsBed() && lm is { TimeOfDay: >= Evening or < Morning }:
                lm.TimeOfDay = Morning;
                specialBlocksEnabler.enabler = block.selected = true;
                break;
        }
    }
}
