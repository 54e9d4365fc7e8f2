namespace Blokkar;

/// <summary>The weather, and whether it is night.</summary>
public sealed partial class WeatherManager : Component
{
    public static bool night;
}
