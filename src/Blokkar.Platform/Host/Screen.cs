namespace Blokkar.Platform;

/// <summary>The drawing surface, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    const float PhoneInches = 6;
    const float TabletInches = 10;
    const float DesktopDpi = 96;

    sealed class State
    {
        public Vector2Int Size = Engine.Current.Host.ScreenSize;
        public int Downscale = 1;
        public bool Fullscreen;
        public bool NeverSleeps;
    }

    static State Current => Engine.State<State>();

    /// <summary>Never smaller than one pixel. The host sets it when the window changes.</summary>
    public static Vector2Int Size
    {
        get => new(Math.Max(Current.Size.x / Downscale, 1), Math.Max(Current.Size.y / Downscale, 1));
        set => Current.Size = value;
    }

    /// <summary>Window pixels to one pixel of the surface, for devices too slow for their own screen.</summary>
    public static int Downscale { get => Current.Downscale; set => Current.Downscale = Math.Max(value, 1); }

    public static int Width => Size.x;
    public static int Height => Size.y;
    public static float Aspect => (float)Width / Height;

    /// <summary>A window that stands for a phone or tablet reports the density that gives it that device's diagonal.</summary>
    public static float Dpi => Engine.Current.Host.Device switch
    {
        Device.Phone => ((Vector2)Size).Length() / PhoneInches,
        Device.Tablet => ((Vector2)Size).Length() / TabletInches,
        _ => DesktopDpi,
    };

    public static bool Fullscreen { get => Current.Fullscreen; set => Current.Fullscreen = value; }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool NeverSleeps { get => Current.NeverSleeps; set => Current.NeverSleeps = value; }
}
