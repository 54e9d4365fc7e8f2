namespace Blokkar;

/// <summary>Runs the start of the glider course: it holds the player until the countdown ends, then starts the chronometer.</summary>
public sealed class GameGlider : Component
{
    public const string WorldName = "GliderMap";

    const int RunRenderDistance = 3;
    const float LoadingSeconds = 8;
    const float FinalTextSeconds = 1.8f;

    public required Player player;
    public required SceneObject countObj;
    public required SceneObject chronoObj;

    /// <summary>The health and hunger bars, which mean nothing on the course.</summary>
    public SceneObject[] bars = [];

    /// <summary>The seconds that <see cref="yeye"/> counts.</summary>
    public int countDown = 3;

    /// <summary>Releases the player.</summary>
    public void finish()
    {
        World.Instance.renderDistance = RunRenderDistance;
        player.hasSetPos = player.Enabled = chronoObj.Active = true;
        ShowCount(false);

        // Spawn protection lasts until the first landing, and would let the pilot fly on through water.
        PlayerHealthHunger.invulnerable = false;
        player.Require<PlayerHealthHunger>().hasTouchedground = true;
    }

    /// <summary>Shows the countdown, with the sound on.</summary>
    public void y()
    {
        ShowCount(true);
        Audio.ListenerVolume = 1;
    }

    /// <summary>The whole start, for a scene that has no <see cref="CountDownScript"/>.</summary>
    public IEnumerator<Wait> yeye()
    {
        yield return Wait.Seconds(LoadingSeconds);
        y();
        yield return Wait.Seconds(countDown + FinalTextSeconds);
        finish();
    }

    protected override void Wake() => World.Instance.worldName = WorldName;

    protected override void Start()
    {
        player.Enabled = chronoObj.Active = false;
        ShowCount(false);
    }

    void ShowCount(bool shown)
    {
        countObj.Active = shown;
        foreach (var bar in bars)
            bar.Active = false;
    }
}
