namespace Blokkar;

/// <summary>Tells tablets from phones: a large Android screen that is less than twice as long as it is wide.</summary>
public static class TabletTest
{
    const int LeastPixels = 800;
    const float LeastInches = 6.5f;

    public static bool IsTablet() => IsTablet(Screen.Size, Screen.Dpi, App.Platform);

    public static bool IsTablet(Vector2Int screen, float dpi, PlatformKind platform)
    {
        var (longer, shorter) = (Math.Max(screen.x, screen.y), Math.Min(screen.x, screen.y));
        return longer >= LeastPixels && platform == PlatformKind.Android && DeviceDiagonalSizeInInches(screen, dpi) > LeastInches
            && (shorter == 0 || longer / shorter < 2);
    }

    public static float DeviceDiagonalSizeInInches(Vector2Int screen, float dpi) => new Vector2(screen.x / dpi, screen.y / dpi).Length();
}
