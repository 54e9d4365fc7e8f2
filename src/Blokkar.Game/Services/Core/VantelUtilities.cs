/*
 * Holds stateless helpers for windows: switching canvas groups on and off, and turning durations
 * and quantities into short text. Numbers are formatted with the invariant culture, so the decimal
 * mark is a point on every device.
 */
using System.Globalization;

namespace VantelFramework;

/// <summary>What every window of the framework uses.</summary>
public static class VantelUtilities
{
    /// <summary>
    /// Must run from largest to smallest, because FormatNumber takes the first size that fits.
    /// </summary>
    static readonly (double Size, string Letter)[] Magnitudes = [(1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    public static void EnableCG(CanvasGroup group) => ShowCG(group, true);

    public static void DisableCG(CanvasGroup group) => ShowCG(group, false);

    public static void ShowCG(CanvasGroup group, bool shown) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    /// <summary>Such as "1h 2m 5s".</summary>
    public static string GetDurationFromSeconds(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // Seconds are left out only when they are zero and a minute or more is shown: 3600 gives
        // "1h", 0 gives "0s".
        return (DaysAndHours(span) + Unless0(span.Minutes, "m ") + (seconds < 60 || span.Seconds > 0 ? $"{span.Seconds}s" : "")).Trim();
    }

    /// <summary>Such as "2d 5h"; empty under an hour.</summary>
    public static string GetDurationFromSecondsDayHour(float seconds) => DaysAndHours(TimeSpan.FromSeconds(seconds)).Trim();

    /// <summary>Such as "999" or "1.5K".</summary>
    public static string FormatNumber(long quantity)
    {
        foreach (var (size, letter) in Magnitudes)
        {
            // Cast before Abs, since Math.Abs throws on the lowest long. The sign survives: -1500
            // gives "-1.5K".
            if (Math.Abs((double)quantity) >= size)
                return (quantity / size).ToString("0.#", CultureInfo.InvariantCulture) + letter;
        }
        return Decimal(quantity);
    }

    internal static string Decimal<T>(T number) where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    static string DaysAndHours(TimeSpan span) => Unless0(span.Days, "d ") + Unless0(span.Hours, "h ");

    static string Unless0(int count, string unit) => count > 0 ? count + unit : "";
}
