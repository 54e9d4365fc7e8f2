namespace Blokkar;

/// <summary>Runs the snowball fight.</summary>
public sealed class SnowGameManager : Component
{
    public static bool win;
}
