namespace Blokkar;

/// <summary>A step of the tutorial, on its panel. It ends once: after a time, on a tap, or when the player reaches its goal.</summary>
public sealed class tutoirialBox : Component
{
    public const float MarkerReach = 5;

    const float UseReach = 4.5f;
    const float LeastHealth = 5;

    /// <summary>How far ahead of the player the foe turns up, in plain sight and not within reach of a first swing.</summary>
    const float FoeDistance = 4;

    static readonly Vector3 AboveBlock = new(0.5f, 1.5f, 0.5f);

    public required TutorialManager tutorialManager;
    public required Player player;

    /// <summary>Its seconds: from when it is shown with <see cref="useTime"/>, or from the player's first move.</summary>
    public int time;
    public bool useTime;

    /// <summary>The step has the goal <see cref="index"/>.</summary>
    public bool custom;
    public TutorialGoal index;

    /// <summary>The marker of a cell; for <see cref="TutorialGoal.Fight"/>, the foe.</summary>
    public Template? customObj;

    /// <summary>The instance of <see cref="customObj"/> that was placed last.</summary>
    public SceneObject? previousCustom;

    /// <summary>The hint that hovers over the crafting table.</summary>
    public Template? indication;

    /// <summary>The block that the marker was placed for.</summary>
    Block? target2;

    /// <summary>The instance of <see cref="indication"/>.</summary>
    SceneObject? obj3;
    Routine? timer;

    PlayerInventory inventory => player.inventory;

    bool IsPlayerStirring => player.displayX != 0 || player.displayY != 0 || player.hdislplay != 0 || player.vdisplay != 0;

    /// <summary>The log that the controls in use aim at. Only a finger reports what it strikes; the crosshair's block is always known.</summary>
    Block? AimedLog =>
        (player.AimsWithCrosshair ? player.TargetedBlock(MarkerReach, out _) : player.targetedBlockMobile) is { type: BlockType.Log } log
            ? log
            : null;

    public void tap() => tutorialManager.nextTuto();

    protected override void Start()
    {
        if (useTime)
            StartTimer();
        if (custom && index == TutorialGoal.Fight)
            inventory.AddItem(BlockType.IronSword, 1);
        inventory.addedItem = false;
    }

    protected override void Update()
    {
        if (!custom)
            return;
        Guide();
        if (IsGoalReached())
            tutorialManager.nextTuto();
    }

    protected override void OnDisable()
    {
        RemoveMarker();
        obj3?.Destroy();
    }

    void StartTimer() => timer ??= CallAfter(time, tutorialManager.nextTuto);

    void Guide()
    {
        switch (index)
        {
            case TutorialGoal.Move when IsPlayerStirring:
                StartTimer();
                break;
            case TutorialGoal.Break:
                MoveMarker(inFront: false);
                break;
            case TutorialGoal.CollectLog when AimedLog is { } log:
                Mark(log, log.globalWorldPosition);
                break;
            case TutorialGoal.CollectLog:
                RemoveMarker();
                break;
            case TutorialGoal.Place:
                MoveMarker(inFront: true);
                break;
            case TutorialGoal.OpenTable:
                GuideToTable();
                break;
            case TutorialGoal.Fight:
                StageFight();
                break;
        }
    }

    bool IsGoalReached() => index switch
    {
        TutorialGoal.Break => TakeAddedItem(),

        // A click at the sky raises the first flag too, and must not pass for the lesson learnt.
        TutorialGoal.Place => player.placedBlock && player.placeBlockHouse,
        TutorialGoal.CollectLog => HasCollected(BlockType.Log),
        TutorialGoal.OpenInventory => inventory.isOpen,
        TutorialGoal.OpenRecipes => player.csm.craftingBlockBar.Active,
        TutorialGoal.CraftTable => HasCollected(BlockType.CraftingTable),
        TutorialGoal.OpenTable => player.csm.craftingBlockBarTable.Active,
        TutorialGoal.Fight => previousCustom != null && !previousCustom.IsAlive(),
        TutorialGoal.CollectPickaxe => HasCollected(BlockType.WoodenPickaxe),
        TutorialGoal.CollectStone => HasCollected(BlockType.Stone),
        TutorialGoal.Hunt => NiceMobBehaviour.killed,
        _ => false,
    };

    bool TakeAddedItem()
    {
        bool added = inventory.addedItem;
        inventory.addedItem = false;
        return added;
    }

    bool HasCollected(BlockType type) => TakeAddedItem() && inventory.slots.Any(slot => slot.type == type);

    void GuideToTable()
    {
        if (inventory.Selected.type == BlockType.CraftingTable)
            MoveMarker(inFront: true);
        else
            RemoveMarker();

        if (player.placedBlock && obj3 == null && player.TargetedBlock(UseReach, out _) is { type: BlockType.CraftingTable } table)
            obj3 = indication?.Instantiate(table.globalWorldPosition + AboveBlock);
    }

    /// <summary>
    /// The foe waits until the player is in play with the sword in hand, then turns up on the floor in front of them, wherever they
    /// look: a player still at a screen, or with the pickaxe in hand, has no fair chance.
    /// </summary>
    void StageFight()
    {
        PlayerHealthHunger.health = MathF.Max(PlayerHealthHunger.health, LeastHealth);
        bool isReady = player.TakesInput && inventory.Selected.type == BlockType.IronSword;
        if (previousCustom == null && isReady && FloorAhead() is { } spot)
            previousCustom = customObj?.Instantiate(spot);
    }

    /// <summary>Nearer when a wall or a tree stands in the way.</summary>
    Vector3? FloorAhead()
    {
        var ahead = player.objects.moveDirection.Forward;
        foreach (float distance in (float[])[FoeDistance, FoeDistance / 2])
        {
            if (NavGrid.TryFindNearest(player.Transform.Position + ahead * distance, 1.5f, out var spot))
                return spot;
        }
        return null;
    }

    void MoveMarker(bool inFront)
    {
        if (player.TargetedBlock(MarkerReach, out var cellBefore) is { } target)
            Mark(target, inFront ? cellBefore : target.globalWorldPosition);
    }

    /// <summary>Puts the marker at a cell for a block, unless it is there for that block already.</summary>
    void Mark(Block target, Vector3Int cell)
    {
        if (target == target2)
            return;
        RemoveMarker();
        previousCustom = customObj?.Instantiate(cell);
        target2 = target;
    }

    void RemoveMarker()
    {
        previousCustom?.Destroy();
        (previousCustom, target2) = (null, null);
    }
}
