namespace Blokkar;

/// <summary>Keeps the game silent and the player still while a world scene loads.</summary>
public sealed class LoadingGameTab : Component
{
    /// <summary>Loading is over, and the player takes input.</summary>
    public static bool gamehaslaunched;

    protected override void Start()
    {
        gamehaslaunched = false;
        Audio.ListenerVolume = 0;
        StartRoutine(cc());
    }

    static IEnumerator<Wait> cc()
    {
        yield return Wait.Until(() => World.Instance.IsWorldCreated);
        gamehaslaunched = true;
    }
}
