/*
 * Schedules local notifications: a daily reminder with a random message, aimed at the next 10:00
 * local time, and a reward reminder 12 hours after the request. Both pass through Send, which sets
 * the fire time and the daily repeat. DailyTitle also identifies earlier daily reminders for
 * cancelling, so reminders scheduled under another title would be left in place.
 */
namespace Blokkar;

/// <summary>Schedules the daily reminder when it starts, and a reminder of the daily reward when asked.</summary>
public sealed class DailyLocalNotification : Component
{
    const string ChannelId = "daily_reminder_channel";
    const string DailyTitle = "Come Back to Play!";

    static readonly TimeSpan testDelay = TimeSpan.FromMinutes(1);
    static readonly TimeSpan ReminderHour = TimeSpan.FromHours(10);
    static readonly TimeSpan RewardDelay = TimeSpan.FromHours(12);
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static readonly string[] notificationMessages =
    [
        "Time to add more blocks to your world!",
        "Don't forget to expand your voxel realm!",
        "Your world needs you back. Let's get building!",
        "Ready for more block-building fun?",
        "Today's the perfect day to shape your blocky creations!",
        "Keep stacking those blocks and watch your land grow!",
        "Create your own masterpiece in this voxel universe!",
        "Come back and craft something spectacular!",
        "Explore new possibilities with each new block!",
        "It's building time! Jump back in and unleash your creativity!",
    ];

    /// <summary>Every reminder then fires after a minute, once.</summary>
    public bool isTestMode = true;

    public void Request() => RewardNotification();

    /// <summary>
    /// Replaces the daily reminders scheduled before. The reward reminders that the player asked for stay: the menu schedules this
    /// each time it opens.
    /// </summary>
    public void ScheduleDailyNotification()
    {
        // Picked once per scheduling, so the repeats carry the same text until this runs again.
        var message = Rng.Pick(notificationMessages);
        var now = Time.Clock.GetLocalNow();
        // At 08:30 this is 1.5 hours. At 14:00 it is minus 4 hours, and adding a day below gives
        // 20, which is 10:00 tomorrow.
        var delay = ReminderHour - now.TimeOfDay;
        Notifications.RegisterChannel(new(ChannelId, "Daily Reminders", NotificationImportance.Default, "Daily reminders at 10:00 AM"));
        // The matches are copied to a list first, so that cancelling does not alter the schedule
        // while it is being enumerated.
        foreach (var earlier in Notifications.Schedule.Where(entry => entry.Notification.Title == DailyTitle).ToList())
            Notifications.Cancel(earlier.Id);
        Send(DailyTitle, message, now, delay < TimeSpan.Zero ? delay + Day : delay);
    }

    public void RewardNotification()
    {
        Notifications.RegisterChannel(new(ChannelId, "Daily Reward", NotificationImportance.High, "Daily reward for coins"));
        Send("Your Daily Reward is Waiting for You!", "Your Daily Reward is Available!", Time.Clock.GetLocalNow(), RewardDelay);
    }

    protected override void Start() => ScheduleDailyNotification();

    void Send(string title, string text, DateTimeOffset now, TimeSpan delay)
    {
        if (isTestMode)
            Log.Info($"[TEST MODE] Notification will appear in {testDelay.TotalMinutes} minutes");
        // Uses the clock reading from which the delay was worked out; a second reading would move
        // the reminder off 10:00.
        var fireTime = now + (isTestMode ? testDelay : delay);
        var id = Notifications.Send(new(title, text, fireTime, isTestMode ? null : Day, "icon_small", "icon_large"), ChannelId);
        Log.Info($"[DailyLocalNotification] Android notification scheduled. ID: {id}");
        Log.Info($"Notification will fire at: {fireTime.DateTime}");
    }
}
