namespace Blokkar;

/// <summary>Runs the snowball fight.</summary>
public sealed class SnowGameManager : Component
{
    public static bool win;

    public SceneObject? winCanva;

    public void won() => winCanva?.Active = true;
}
