using System.Text.Json;

namespace Blokkar.Platform;

public enum NotificationImportance { Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

public sealed record Notification(
    string Title, string Text, DateTimeOffset FireTime, TimeSpan? RepeatInterval, string SmallIcon, string LargeIcon);

public sealed record ScheduledNotification(int Id, string Channel, Notification Notification);

/// <summary>
/// The local notification service. The schedule is kept in the preferences; a scene asks for what is due when it has room to show it.
/// What fell due while the game was closed is passed over.
/// </summary>
public static class Notifications
{
    public const string PreferenceKey = "notificationSchedule";

    sealed class State
    {
        public readonly Dictionary<string, NotificationChannel> Channels = [];
        public readonly List<ScheduledNotification> Schedule = [.. Load().Select(Upcoming).OfType<ScheduledNotification>()];
    }

    static State Current => Engine.State<State>();

    public static IReadOnlyDictionary<string, NotificationChannel> Channels => Current.Channels;

    public static IReadOnlyList<ScheduledNotification> Schedule => Current.Schedule;

    /// <summary>Replaces any channel of the same identifier.</summary>
    public static void RegisterChannel(NotificationChannel channel) => Current.Channels[channel.Id] = channel;

    /// <returns>An identifier that no other scheduled notification has.</returns>
    public static int Send(Notification notification, string channel)
    {
        var id = Schedule.Select(entry => entry.Id).DefaultIfEmpty().Max() + 1;
        Current.Schedule.Add(new ScheduledNotification(id, channel, notification));
        Save();
        return id;
    }

    public static void CancelAll()
    {
        Current.Schedule.Clear();
        Save();
    }

    /// <summary>Cancels the scheduled notification with this identifier, if there is one.</summary>
    public static void Cancel(int id)
    {
        if (Current.Schedule.RemoveAll(entry => entry.Id == id) > 0)
            Save();
    }

    /// <summary>Hands out a notification whose time has come, if there is one, and schedules its repeat.</summary>
    public static Notification? TakeDue()
    {
        var schedule = Current.Schedule;
        for (var i = 0; i < schedule.Count; i++)
        {
            var entry = schedule[i];
            if (entry.Notification.FireTime > Time.Clock.GetUtcNow())
                continue;
            schedule.RemoveAt(i);
            if (Upcoming(entry) is { } repeat)
                schedule.Add(repeat);
            Save();
            return entry.Notification;
        }
        return null;
    }

    /// <summary>The entry at its first fire time after now, or null if it has none left.</summary>
    static ScheduledNotification? Upcoming(ScheduledNotification entry)
    {
        var late = Time.Clock.GetUtcNow() - entry.Notification.FireTime;
        if (late < TimeSpan.Zero)
            return entry;
        if (entry.Notification.RepeatInterval is not { Ticks: > 0 } interval)
            return null;
        var next = entry.Notification.FireTime + interval * (late.Ticks / interval.Ticks + 1);
        return entry with { Notification = entry.Notification with { FireTime = next } };
    }

    static void Save() => Prefs.SetString(PreferenceKey, JsonSerializer.Serialize(Current.Schedule));

    static IEnumerable<ScheduledNotification> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<ScheduledNotification[]>(Prefs.GetString(PreferenceKey, "[]"));
            return (stored ?? []).Where(entry => entry is { Notification: { Title: not null, Text: not null } });
        }
        catch (JsonException error)
        {
            Log.Warning("The stored notifications are damaged: " + error.Message);
            return [];
        }
    }
}
