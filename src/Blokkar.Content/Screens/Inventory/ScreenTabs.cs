namespace Blokkar.Content;

/// <summary>Shows the veil and the tabs, in place of the survival bars, while an item screen is open, and frames its tab.</summary>
sealed class ScreenTabs(CreativeSurvivalMode mode, SceneObject frame, List<ScreenTabs.Tab> tabs, SceneObject housesTab) : Component
{
    protected override void LateUpdate()
    {
        frame.Active = mode.player.inventory.AnyScreenOpen;
        if (!frame.Active)
            return;
        mode.HpBar.Active = false;

        // Not every scene offers houses.
        housesTab.Active &= mode.houseBar != null;
        var chosen = tabs.Find(static tab => tab.Button.Object.Active && tab.IsOpen());
        mode.selectedUI!.Object.Active = chosen != null;
        mode.selectedUI.AnchoredPosition = chosen?.Button.AnchoredPosition ?? default;
    }

    public sealed record Tab(UiRect Button, Func<bool> IsOpen);
}
