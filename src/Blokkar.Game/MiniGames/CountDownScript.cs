namespace Blokkar;

/// <summary>The countdown that opens a mini-game. The loading overlay starts it.</summary>
public sealed class CountDownScript : Component
{
    public static CountDownScript? instance;
    public static bool countDownStop;

    public required SceneObject countObj;
    public required Label text;

    /// <summary>The number on show, counted down in place.</summary>
    public int CountDown = 3;
    public Phrase finalText = "";
    public GameGlider? gg;
    public SnowGameManager? snow;

    /// <summary>Raised with every label; true with the last.</summary>
    public event Action<bool>? Counted;

    public IEnumerator<Wait> countDown()
    {
        Audio.ListenerVolume = 1;
        countObj.Active = true;
        for (; CountDown > 0; CountDown--)
            yield return Show($"{CountDown}");
        yield return Show(finalText);

        countDownStop = true;
        countObj.Active = false;
        gg?.finish();
    }

    // The flag outlives the last scene, and components that start before this one must not find it raised.
    protected override void Wake() => (instance, countDownStop) = (this, false);

    protected override void Start() => countObj.Active = false;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        if (SnowGameManager.win)
            snow?.won();
    }

    Wait Show(Phrase label)
    {
        text.Phrase = label;
        Counted?.Invoke(CountDown <= 0);
        return Wait.Seconds(1);
    }
}
