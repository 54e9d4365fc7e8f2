namespace Blokkar;

/// <summary>The overlay that keeps the game covered and silent, and the player still, while a world scene loads.</summary>
public sealed class LoadingGameTab : Component
{
    /// <summary>How long the loading animation lasts at its own speed.</summary>
    public const float AnimationSeconds = 8;

    public const float ExitSeconds = 1.2f;

    const float SettingsAppliedSeconds = 0.1f;

    /// <summary>Loading is over, and the player takes input.</summary>
    public static bool gamehaslaunched;

    public float loadingTime = AnimationSeconds;
    public required SceneObject hotbar;

    /// <summary>The overlay leaves with its exit animation and its sound.</summary>
    public bool animation;
    public required AudioSource source;

    /// <summary>The loading animation and the exit animation.</summary>
    public required Animator[] anim;
    public required Animator cam;

    // The flag outlives the last scene, and components that start before this one must not find it raised.
    protected override void Wake() => gamehaslaunched = false;

    protected override void OnEnable() => hotbar.Active = false;

    protected override void Start()
    {
        Audio.ListenerVolume = 0;
        anim[0].Speed = AnimationSeconds / loadingTime;
        StartRoutine(cc());
    }

    protected override void OnDisable()
    {
        if (hotbar.IsAlive())
            hotbar.Active = true;
    }

    IEnumerator<Wait> cc()
    {
        yield return Wait.Seconds(SettingsAppliedSeconds);
        Audio.ListenerVolume = 0;
        yield return Wait.Seconds(loadingTime);

        Launch();
        if (animation)
        {
            PlayExit();
            yield return Wait.Seconds(ExitSeconds);
        }
        Object.Active = false;
    }

    static void Launch()
    {
        gamehaslaunched = true;
        if (!startGame.miniGameStat)
            World.Instance.renderDistance = SaveData.StartingRenderDistance;

        // The countdown outlasts this overlay, so it runs on its own component.
        if (CountDownScript.instance is { } countdown && countdown.IsAlive())
            countdown.StartRoutine(countdown.countDown());
    }

    void PlayExit()
    {
        var progress = anim[0].Object;
        anim[0].Remove();
        progress.Active = progress.Parent!.Active = false;
        anim[1].Enabled = true;
        source.Play();
        if (!startGame.miniGameStat && GameManager.Instance.localPlayer is { isGrounded: true })
            cam.Play("open");
    }
}
