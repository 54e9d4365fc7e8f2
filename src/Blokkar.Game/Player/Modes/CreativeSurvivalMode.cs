namespace Blokkar;

/// <summary>The switch between creative and survival play, and the parts of the screen that follow it.</summary>
public sealed class CreativeSurvivalMode : Component
{
    static readonly Vector2 CreativeTabFrame = new(-99.5f, -17.7f);
    static readonly Vector2 SurvivalTabFrame = new(-99.5f, 11.7f);

    /// <summary>The mode of the world being launched.</summary>
    public static bool creative;

    /// <summary>The live mode.</summary>
    public bool creativeMode;
    /// <summary>The keys change nothing: the scene decides the mode.</summary>
    public bool isLocked;

    public required Player player;

    /// <summary>The survival bars.</summary>
    public SceneObject HpBar = null!;

    /// <summary>The inventory panel, the block picker and the two recipe books.</summary>
    public SceneObject inventory = null!, creativeBlockBar = null!, craftingBlockBar = null!, craftingBlockBarTable = null!;
    public SceneObject? houseBar;

    /// <summary>The touch controls for flying and sprinting, in the phone's and the tablet's layout.</summary>
    public SceneObject? flyUI, flyUITablet, sprintUI, sprintUITablet;

    /// <summary>The tab buttons of creative mode, and the frame around the chosen tab.</summary>
    public UiRect[] blocksUI = [];
    public UiRect? selectedUI;

    bool previous;

    bool IsAnyPanelShown => creativeBlockBar.Active || craftingBlockBar.Active || craftingBlockBarTable.Active || inventory.Active;

    /// <summary>Shows a tab: 0 the inventory, 1 the block picker, 2 crafting, 3 houses.</summary>
    public void Creativetab(int tab)
    {
        player.inventory.contentCraft.Active = false;
        if (tab is < 0 or > 3)
            return;

        if (tab == 0)
            player.inventory.OpenInventory(0);
        else
            player.inventory.CloseInventory();
        HpBar.Active = craftingBlockBarTable.Active = false;
        creativeBlockBar.Active = tab == 1;
        craftingBlockBar.Active = tab == 2;
        houseBar?.Active = tab == 3;
    }

    public void enableBar() => HpBar.Active |= creativeMode;

    protected override void Start()
    {
        creativeMode = creative;
        ShowMode();
    }

    protected override void Update()
    {
        sprintUI?.Active = !player.autoRun;
        sprintUITablet?.Active = !player.autoRun;

        bool takesKeys = !isLocked && !player.escapeMenuOpen && !Input.WantsText;
        if (takesKeys && player.pcInput && Input.WasPressed(Key.P))
            creativeMode = !creativeMode;
        if (creativeMode != previous)
        {
            creativeBlockBar.Active = false;
            ShowMode();
        }

        if (takesKeys && creativeMode && Input.WasPressed(Key.T))
            TogglePicker();
        if (takesKeys && Input.WasPressed(Key.E))
            creativeBlockBar.Active = false;
        HpBar.Active = !creativeMode && (HpBar.Active || !IsAnyPanelShown);
    }

    void ShowMode()
    {
        previous = creativeMode;
        HpBar.Active = !creativeMode;
        flyUI?.Active = creativeMode;
        flyUITablet?.Active = creativeMode;
        foreach (var tab in blocksUI)
            tab.Object.Active = creativeMode;
        selectedUI?.AnchoredPosition = creativeMode ? CreativeTabFrame : SurvivalTabFrame;
    }

    void TogglePicker()
    {
        if (creativeBlockBar.Active)
        {
            creativeBlockBar.Active = false;
            return;
        }
        Creativetab(1);
        Input.CursorLocked = false;
    }
}
