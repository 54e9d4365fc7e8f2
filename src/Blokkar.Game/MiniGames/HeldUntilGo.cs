namespace Blokkar;

/// <summary>Keeps a racer's component switched off until the start countdown has ended.</summary>
public sealed class HeldUntilGo : Component
{
    public required Component held;

    protected override void Start() => Update();

    protected override void Update()
    {
        held.Enabled = CountDownScript.countDownStop;
        Enabled = !held.Enabled;
    }
}
