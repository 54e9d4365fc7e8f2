namespace Blokkar.Platform;

/// <summary>The kind of device that the game believes it runs on.</summary>
public enum Device { Desktop, Phone, Tablet }

/// <summary>The controls that the player starts with.</summary>
public enum InputScheme { Keyboard, Gamepad, Touch }

/// <summary>All that a run takes from outside: the window supplies the real thing, a test its own.</summary>
public sealed record HostSettings
{
    /// <summary>Holds saves, preferences and logs.</summary>
    public required string DataFolder { get; init; }

    public Vector2Int ScreenSize { get; init; } = new(1280, 720);
    public Device Device { get; init; }
    public InputScheme InputScheme { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int RandomSeed { get; init; } = Random.Shared.Next();
    public Disk Disk { get; init; } = new();
    public bool LogToConsole { get; init; } = true;
}
