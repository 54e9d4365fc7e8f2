namespace Blokkar;

/// <summary>Sizes the shell of fog around the player by the fog option.</summary>
public sealed class fogDistance : Component
{
    const float ShellHeight = 50;

    public int distance;

    public void updateDis()
    {
        var radius = distance * 114 / 6;
        Transform.LocalScale = new Vector3(radius, ShellHeight, radius);
    }
}
