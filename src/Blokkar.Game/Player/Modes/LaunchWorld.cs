namespace Blokkar;

/// <summary>Switches the player's object on when the world scene starts.</summary>
public sealed class LaunchWorld : Component
{
    public required SceneObject Player;

    protected override void Start() => Player.Active = true;
}
