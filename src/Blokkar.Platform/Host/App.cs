namespace Blokkar.Platform;

/// <summary>The operating system family that the platform query reports.</summary>
public enum PlatformKind { Desktop, Android, IPhone }

/// <summary>The running application: where it is, how fast it wants to run, and its end.</summary>
public static class App
{
    sealed class State
    {
        public PlatformKind Platform = Engine.Current.Host.Device == Device.Desktop ? PlatformKind.Desktop : PlatformKind.Android;
        public int AndroidSdkLevel = 34;
        public int TargetFrameRate = 60;
        public bool QuitRequested;
        public bool HasFocus = true;
        public bool IsNetworkReachable = true;
        public Action? Quitting;
    }

    static State Current => Engine.State<State>();

    /// <summary>The application-data folder and the persistent data folder in one.</summary>
    public static string DataFolder => Engine.Current.Host.DataFolder;

    /// <summary>The controls that the player chose at launch.</summary>
    public static InputScheme InputScheme => Engine.Current.Host.InputScheme;

    public static PlatformKind Platform { get => Current.Platform; internal set => Current.Platform = value; }

    /// <summary>What a window that stands for an Android device reports as its system's age.</summary>
    public static int AndroidSdkLevel { get => Current.AndroidSdkLevel; internal set => Current.AndroidSdkLevel = value; }

    public static bool IsMobile => Platform != PlatformKind.Desktop;

    /// <summary>Frames a second that the host aims for; 0 or less means as many as it can.</summary>
    public static int TargetFrameRate { get => Current.TargetFrameRate; set => Current.TargetFrameRate = value; }

    /// <summary>Whether the window has the keyboard. The host sets it.</summary>
    public static bool HasFocus { get => Current.HasFocus; set => Current.HasFocus = value; }

    /// <summary>Whether the kits can reach their services. They all live on this device, so they can unless the host says no.</summary>
    public static bool IsNetworkReachable { get => Current.IsNetworkReachable; set => Current.IsNetworkReachable = value; }

    public static bool QuitRequested => Current.QuitRequested;

    /// <summary>Raised once when the run ends, while the scene still stands: the last chance to save.</summary>
    public static event Action Quitting { add => Current.Quitting += value; remove => Current.Quitting -= value; }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    internal static void RaiseQuitting()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Current.Quitting))
            Log.Guard(listener);
    }
}
