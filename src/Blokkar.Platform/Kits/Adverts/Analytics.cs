namespace Blokkar.Platform;

public readonly record struct AnalyticsEvent(string Name, string Parameter, int Value);

/// <summary>Notes events for the length of the run. They never leave the device.</summary>
public static class Analytics
{
    sealed class Journal : List<AnalyticsEvent>;

    public static IReadOnlyList<AnalyticsEvent> Events => Engine.State<Journal>();

    public static void Note(string name, string parameter, int value) => Engine.State<Journal>().Add(new(name, parameter, value));
}
