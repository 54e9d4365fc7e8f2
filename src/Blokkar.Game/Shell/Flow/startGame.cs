namespace Blokkar;

/// <summary>Tells the rest of a world scene what kind of game it is, and switches the player on.</summary>
public sealed class startGame : Component
{
    /// <summary>The open world scene is a mini-game; it is the glider course.</summary>
    public static bool miniGameStat, gliderStat;

    public required SceneObject Player;
    public bool isMiniGame;
    public bool gliderDamage;

    /// <summary>The player hovers at the origin, in creative mode, until <see cref="l"/> has loaded.</summary>
    public bool multiGame;
    public Camera? cam;
    public LoadingGameTab l = null!;

    protected override void Start()
    {
        (miniGameStat, gliderStat) = (isMiniGame, gliderDamage);
        Player.Active = true;
        if (!multiGame)
            return;

        StartRoutine(SetHovering(true, after: Wait.EndOfFrame));
        cam?.Enabled = true;
        Player.Transform.Position = Vector3.Zero;
        StartRoutine(SetHovering(false, after: Wait.Seconds(l.loadingTime)));
    }

    IEnumerator<Wait> SetHovering(bool hovers, Wait after)
    {
        yield return after;
        Player.Require<CreativeSurvivalMode>().creativeMode = Player.Require<Player>().isFlying = hovers;
    }
}
