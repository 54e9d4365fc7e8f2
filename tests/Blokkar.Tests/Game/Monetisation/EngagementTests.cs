/*
 * Covers what calls a player back to the game: scheduled notifications, and the store's update and
 * review prompts. The tests set the driver's clock by hand and compare Notifications.Schedule or
 * TakeDue with times worked out from it. Restart stands for closing and reopening the game, and
 * the action passed to it moves the clock while the game is closed. The store is replaced by a
 * scripted one that answers at once and records which flows were started.
 */
namespace Blokkar.Tests;

public sealed class EngagementTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // The driver's day is 14 March, and begins at 09:00.
    [Theory]
    [InlineData("09:30:00", false, "14 10:00:00", "14 21:30:00")]
    [InlineData("10:00:00", false, "14 10:00:00", "14 22:00:00")]
    [InlineData("10:00:01", false, "15 10:00:00", "14 22:00:01")]
    [InlineData("23:59:59", false, "15 10:00:00", "15 11:59:59")]
    [InlineData("09:30:00", true, "14 09:31:00", "14 09:31:00")]
    public void Reminders_fall_due_at_their_times(string now, bool testMode, string daily, string reward)
    {
        using var game = new GameDriver();
        // The clock stands at 09:00, so this moves it forward to the time of the case, for example
        // by 30 minutes for 09:30.
        game.Clock.Advance(TimeSpan.Parse(now) - game.Clock.GetLocalNow().TimeOfDay);
        var reminders = new SceneObject("Reminders").Add(new DailyLocalNotification { isTestMode = testMode });
        // The reward is requested on both sides of the daily reminder to show that a second
        // request adds an entry and leaves the first in place.
        reminders.Request();
        reminders.ScheduleDailyNotification();
        reminders.Request();

        // The daily reminder falls due at ten, today if that is not yet past: 10:00:00 still
        // counts as today, 10:00:01 means tomorrow. The reward comes 12 hours after the request.
        // In test mode both come after one minute and do not repeat.
        var repeat = testMode ? (TimeSpan?)null : Day;
        Assert.Equal(
            [
                ("Your Daily Reward is Waiting for You!", reward, repeat), ("Come Back to Play!", daily, repeat),
                ("Your Daily Reward is Waiting for You!", reward, repeat),
            ],
            Notifications.Schedule.Select(each => each.Notification)
                .Select(each => (each.Title, $"{each.FireTime:dd HH':'mm':'ss}", each.RepeatInterval)));
        Assert.Equal(NotificationImportance.High, Notifications.Channels["daily_reminder_channel"].Importance);
    }

    [Fact]
    public void A_reward_reminder_outlasts_returns_to_the_menu_and_a_restart_while_the_daily_one_is_replaced()
    {
        using var game = new GameDriver();
        game.OpenMainMenu();
        game.Click("Shop");
        game.Click("Reward reminder");
        Assert.True(game.Sees("Set for 12 hours"));
        var asked = Assert.Single(Notifications.Schedule, each => each.Notification.Title == "Your Daily Reward is Waiting for You!");
        game.OpenMainMenu();
        // Two hours pass while the game is closed, which takes the clock from the morning's nine
        // to past ten, so the next daily reminder belongs to tomorrow.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(2)));
        game.OpenMainMenu();

        // The zero offset takes the driver's local time to be UTC.
        var tomorrowAtTen = new DateTimeOffset(game.Clock.GetLocalNow().Date.AddDays(1).AddHours(10), TimeSpan.Zero);
        Assert.Equal(
            [(asked.Notification.Title, asked.Notification.FireTime), ("Come Back to Play!", tomorrowAtTen)],
            Notifications.Schedule.Select(each => (each.Notification.Title, each.Notification.FireTime)));
    }

    [Fact]
    public void The_schedule_outlasts_a_restart_and_passes_over_what_was_missed()
    {
        using var game = new GameDriver();
        var soon = game.Clock.GetUtcNow().AddHours(1);
        Notifications.Send(new("Once", "", soon, null, "", ""), "channel");
        Notifications.Send(new("Daily", "", soon, Day, "", ""), "channel");
        // Three days go by while the game is closed. The single notification is dropped, and the
        // daily one moves on to its next time, an hour from now, so nothing is due yet.
        game.Restart(() => game.Clock.Advance(3 * Day));
        Assert.Null(Notifications.TakeDue());

        game.Clock.Advance(TimeSpan.FromHours(1));
        // The tuple is evaluated from left to right, so the first call takes the daily
        // notification and the second finds nothing more. Taking it moves it on by another day, to
        // four days after its first time.
        Assert.Equal(("Daily", null), (Notifications.TakeDue()?.Title, Notifications.TakeDue()));
        Assert.Equal(soon + 4 * Day, Assert.Single(Notifications.Schedule).Notification.FireTime);

        // Broken JSON, a bare null and a list of unusable entries must each load as an empty
        // schedule instead of stopping the game from starting.
        foreach (var damage in (string[])["{", "null", "[null, {}]"])
        {
            Prefs.SetString(Notifications.PreferenceKey, damage);
            game.Restart();
            Assert.Empty(Notifications.Schedule);
        }
    }

    /// <summary>
    /// In the first case everything is granted. In the second the store answers that there is no
    /// update, which only changes the label. In the third it gives no answer about updates, and the
    /// label stays as it was. A review error keeps the review from being launched.
    /// </summary>
    [Theory]
    [InlineData(true, UpdateAvailability.UpdateAvailable, ReviewError.None, "UpdateAvailable", "update review")]
    [InlineData(true, UpdateAvailability.UpdateNotAvailable, ReviewError.NoStore, "No Update Available", "")]
    [InlineData(false, UpdateAvailability.UpdateAvailable, ReviewError.NoStore, "untouched", "")]
    public void The_store_is_asked_and_only_a_yes_starts_anything(
        bool answers, UpdateAvailability availability, ReviewError error, string label, string started)
    {
        using var game = new GameDriver { FrameSeconds = 0.1 };
        var store = new ScriptedStore(new(answers, availability), new(error));
        AppStore.Service = store;
        var status = Widgets.ScreenCanvas("Canvas").Label("untouched");
        status.Object.Add(new UpdateStoreManager { status = status });
        status.Object.Add(new appreview());
        // The review may start only between 499 and 501 seconds, while the update may start before
        // that.
        game.Wait(499);
        Assert.DoesNotContain("review", store.Started);
        game.Wait(2);
        Assert.Equal((label, started), (status.Text, string.Join(' ', store.Started)));
    }

    /// <summary>
    /// Returns finished tasks, so the callers go on without waiting, and keeps the started flows in
    /// order for the test to compare.
    /// </summary>
    sealed class ScriptedStore(UpdateInfo update, ReviewInfo review) : IAppStore
    {
        public List<string> Started { get; } = [];

        public Task<ReviewInfo> RequestReview() => Task.FromResult(review);

        public Task LaunchReview(ReviewInfo info) => Start("review");

        public Task<UpdateInfo> GetUpdateInfo() => Task.FromResult(update);

        public Task StartImmediateUpdate(UpdateInfo info) => Start("update");

        Task Start(string flow)
        {
            Started.Add(flow);
            return Task.CompletedTask;
        }
    }
}
