namespace Blokkar;

/// <summary>The player as props see them. A backdrop has none, and there everything counts as near.</summary>
static class LocalPlayer
{
    public static Player? Current => GameManager.Instance?.localPlayer is { } player && player.IsAlive() ? player : null;

    public static float DistanceTo(Vector3 point) => Current is { } player ? Vector3.Distance(player.Transform.Position, point) : 0;
}
