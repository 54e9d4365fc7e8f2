/*
 * Builds the command whose options become a LaunchOptions, and passes that to a delegate that
 * starts the game. The action set in Command runs only when the parsed command is invoked, so
 * parsing alone launches nothing. Each custom parser checks one value and reports a bad one
 * through Refuse, which records an error on the parse result instead of throwing; the caller has
 * to look at the errors before it trusts any value. Options left out reach the action as null,
 * false or an enum's zero value, and the action itself fills in the folder and the size.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Blokkar.Desktop;

/// <summary>What the command line asks of a launch.</summary>
public sealed record LaunchOptions(HostSettings Host, bool Fullscreen, string? Scene, Uri? Backend, Uri? Probe = null, int? SaveEvery = null)
{
    static readonly Vector2Int DefaultSize = new(1280, 720);

    /// <summary>The command that parses the options and hands them to the launch.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> launch)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Where saves, settings and logs are kept" };
        var size = new Option<Vector2Int?>("--size") { HelpName = "WxH", Description = "The window's size", CustomParser = ParseSize };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen (Alt+Enter switches)" };
        var input = Choice<InputScheme>("--input", "The controls; with touch, the mouse acts as a finger");
        var device = Choice<Device>("--device", "The kind of device that the game lays itself out for");
        var backend =
            new Option<Uri?>("--backend") { HelpName = "URL", Description = "Join a shared backend", CustomParser = ParseAddress };
        var probe = new Option<Uri?>("--probe") { HelpName = "URL", Description = "Test the connection here", CustomParser = ParseAddress };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Open this scene instead of the intro" };
        var saveEvery = new Option<int?>("--save-every")
        {
            HelpName = "SECONDS",
            Description = "How often a world saves itself",
            CustomParser = ParseSavePeriod,
        };

        var command =
            new RootCommand("Blokkar, a block-building sandbox.") { data, size, fullscreen, input, device, backend, probe, scene, saveEvery };
        // A missing or empty --data falls back to the default folder, and a missing --size to
        // DefaultSize. The delegate's result becomes the exit code.
        command.SetAction(parsed => launch(new LaunchOptions(
            new HostSettings
            {
                DataFolder = parsed.GetValue(data) is { Length: > 0 } folder ? FolderPath.Canonical(folder) : DefaultDataFolder(),
                ScreenSize = parsed.GetValue(size) ?? DefaultSize,
                InputScheme = parsed.GetValue(input),
                Device = parsed.GetValue(device),
            },
            parsed.GetValue(fullscreen), parsed.GetValue(scene), parsed.GetValue(backend), parsed.GetValue(probe), parsed.GetValue(saveEvery))));
        return command;
    }

    /// <summary>
    /// With Create, a missing application data folder is made; without it the call would return an
    /// empty string, and the path would become relative to the working directory.
    /// </summary>
    internal static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Blokkar");

    static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
        // The check against the names comes before Enum.Parse because that would also accept
        // numbers such as 7. It is case-sensitive, so only the lower-case spelling passes, and
        // ignoreCase then maps it back to the member.
        string[] choices = [.. Enum.GetNames<T>().Select(choice => choice.ToLowerInvariant())];
        return new Option<T>(name)
        {
            HelpName = string.Join('|', choices),
            Description = description,
            CustomParser = result => choices.Contains(result.Tokens[0].Value)
                ? Enum.Parse<T>(result.Tokens[0].Value, ignoreCase: true)
                : Refuse<T>(result, $"{name} takes one of {string.Join(", ", choices)}."),
        };
    }

    /// <summary>
    /// 800x600 splits into two parts and gives 800 and 600. 800 alone, 1x2x3 and 800X600 do not
    /// split into two, and 200x600 is too narrow, so all of these are refused.
    /// </summary>
    static Vector2Int? ParseSize(ArgumentResult result) => result.Tokens[0].Value.Split('x') is [var w, var h]
        && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width is >= 320 and <= 8192 && height is >= 240 and <= 8192
        ? new Vector2Int(width, height)
        : Refuse<Vector2Int?>(result, "--size takes a width and a height from 320x240 to 8192x8192.");

    static int? ParseSavePeriod(ArgumentResult result) =>
        int.TryParse(result.Tokens[0].Value, out int seconds) && seconds is >= 1 and <= 3600
            ? seconds
            : Refuse<int?>(result, "--save-every takes a number of seconds from 1 to 3600.");

    /// <summary>
    /// Serves both --backend and --probe, so the message takes the option's name from the parent
    /// result. An entry such as localhost:5080 is refused, because it parses with localhost as its
    /// scheme.
    /// </summary>
    static Uri? ParseAddress(ArgumentResult result) =>
        Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : Refuse<Uri>(result, $"{((OptionResult)result.Parent!).Option.Name} takes an address such as http://localhost:5080.");

    /// <summary>
    /// The default only satisfies the return type; for an enum it is a real member's value or zero,
    /// so the recorded error is what marks the failure.
    /// </summary>
    static T? Refuse<T>(ArgumentResult result, string reason)
    {
        result.AddError(reason);
        return default;
    }
}
