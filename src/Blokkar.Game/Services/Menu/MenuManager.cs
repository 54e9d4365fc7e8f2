/*
 * Switches between the sign-in view, the tabbed menu and the running game by turning scene objects
 * on and off. Waking shows the sign-in view with the contents of the tabs hidden; the
 * PlayerInitialized event then opens the menu on the Play tab. Selecting a tab restyles them all
 * and passes its name to TabOpened, which handles the currencies display and the leaderboard.
 * StartGame and EndGame swap the menu for the game view and back without touching the selected
 * tab.
 */
namespace VantelFramework;

/// <summary>The framework's own menu: a sign-in view, then tabs, and the demo game's view.</summary>
public sealed class MenuManager : VantelService<MenuManager>
{
    public const string PlayTab = "Play", RanksTab = "Ranks";

    public sealed class MenuTab
    {
        public required string TabName;
        public Image? BackgroundImage;
        public Label? TabNameText;
        public Image? TabIcon;
        public List<SceneObject> TabGameObjects = [];
        public List<CanvasGroup> TabCanvasGroups = [];
    }

    public required SceneObject AuthenticationView, GameUIView, MainMenuView, InGameView, BottomBar;
    public required CanvasGroup CurrenciesCG;
    public Color MenuTabBackgroundOnColor, MenuTabBackgroundOffColor;
    public Color MenuTabTextOnColor, MenuTabTextOffColor;
    public Color MenuTabIconOnColor, MenuTabIconOffColor;
    public List<MenuTab> MenuTabs = [];

    /// <summary>
    /// -1 means that no tab is selected yet, so the first selection of tab 0 is not mistaken for a
    /// repeat.
    /// </summary>
    int currentTabIndex = -1;

    public void InitializeMainMenu()
    {
        AuthenticationView.Active = false;
        EndGame();
        SelectTabByName(PlayTab);
        BottomBar.Active = true;
        // Needed besides the tab selection, which does nothing when Play is already open.
        UpdateCurrenciesVisibility(true);
    }

    /// <summary>
    /// An unknown name gives index -1, which SelectTab ignores.
    /// </summary>
    public void SelectTabByName(string tabName) => SelectTab(MenuTabs.FindIndex(tab => tab.TabName == tabName));

    public void SelectTab(int tabIndex)
    {
        if (tabIndex < 0 || tabIndex >= MenuTabs.Count || tabIndex == currentTabIndex)
            return;

        // Tabs are handled in list order, so an object listed under two tabs keeps the state set
        // by the later one: selecting tab 0 shows it, then tab 1 hides it.
        foreach (var (index, tab) in MenuTabs.Index())
        {
            bool selected = index == tabIndex;
            tab.BackgroundImage?.Color = selected ? MenuTabBackgroundOnColor : MenuTabBackgroundOffColor;
            tab.TabNameText?.Color = selected ? MenuTabTextOnColor : MenuTabTextOffColor;
            tab.TabIcon?.Color = selected ? MenuTabIconOnColor : MenuTabIconOffColor;
            ShowContents(tab, selected);
        }

        // Recorded first, so that a tab with nothing to show can hand over to another.
        currentTabIndex = tabIndex;
        TabOpened(MenuTabs[tabIndex].TabName).Forget();
    }

    public async Task TabOpened(string tabName)
    {
        // Other tabs leave the currencies as they were: opened after Ranks they stay hidden, after
        // Play visible.
        if (tabName is PlayTab or RanksTab)
            UpdateCurrenciesVisibility(tabName == PlayTab);
        if (tabName != RanksTab)
            return;

        if (PlayerManager.Instance.PlayerHasUsername)
            await LeaderboardView.Instance.OpenLeaderboard();
        else
            VantelPickUsername.Instance.ShowPickUsernameView();
    }

    public void UpdateCurrenciesVisibility(bool visible) => VantelUtilities.ShowCG(CurrenciesCG, visible);

    public void StartGame() => (GameUIView.Active, MainMenuView.Active, InGameView.Active) = (true, false, true);

    public void EndGame() => (GameUIView.Active, MainMenuView.Active, InGameView.Active) = (true, true, false);

    protected override void Wake()
    {
        base.Wake();
        AuthenticationView.Active = true;
        MenuTabs.ForEach(tab => ShowContents(tab, false));
    }

    protected override void Start() => VantelEvents.PlayerInitialized += InitializeMainMenu;

    protected override void OnDisable() => VantelEvents.PlayerInitialized -= InitializeMainMenu;

    static void ShowContents(MenuTab tab, bool shown)
    {
        tab.TabGameObjects.ForEach(part => part.Active = shown);
        tab.TabCanvasGroups.ForEach(group => VantelUtilities.ShowCG(group, shown));
    }
}
