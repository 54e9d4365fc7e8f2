/*
 * Gives menu buttons one shared click handling: a subclass supplies the error text and the call
 * that shows its view, and OnClick uses one or the other. The mailbox button can also load the
 * demo scene, without that check.
 */
namespace VantelFramework;

/// <summary>A menu button that opens one of the framework's windows, if the scene has it.</summary>
public abstract class OpenWindowButton<TView>(string missing, Action<TView> show) : Component where TView : VantelService<TView>
{
    public void OnClick()
    {
        // Looked up at each click, so a window created after the button is still found.
        if (VantelService<TView>.Instance.IsAlive())
            show(VantelService<TView>.Instance);
        else
            Log.Error(missing);
    }
}

public sealed class OpenAchievementsButton()
    : OpenWindowButton<AchievementsView>("AchievementView is missing!", view => view.ShowAchievements());

public sealed class OpenDailyRewardsButton()
    : OpenWindowButton<DailyRewardsView>("DailyRewardsView is missing!", view => view.ShowDailyRewards());

public sealed class OpenFriendsButton() : OpenWindowButton<FriendsView>("FriendsView is missing!", view => view.ShowFriendsWindow());

public sealed class OpenMailboxButton() : OpenWindowButton<MailboxView>("MailboxView is missing!", view => view.ShowMailbox())
{
    public const string DemoScene = "DEMO";

    public void testChangeScene() => Scenes.Load(DemoScene);
}
