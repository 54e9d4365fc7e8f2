using System.Globalization;

namespace Blokkar;

/// <summary>The obstacle course's death screen: a short count, then back to the last checkpoint.</summary>
public sealed class ObbyReaparition : Component
{
    const float FirstShown = 3;
    const float WaitSeconds = 2;

    public required PlayerHealthHunger p;
    public required Label text;
    public float eleapsed = FirstShown;

    protected override void OnEnable()
    {
        eleapsed = FirstShown;
        Show();
        CallAfter(WaitSeconds, Respawn);
    }

    protected override void Update()
    {
        if (eleapsed <= 0)
            return;
        eleapsed -= FirstShown / WaitSeconds * Time.Delta;
        Show();
    }

    void Respawn()
    {
        p.respawnCheckPoint();
        // A fatal fall ends the creative mode that bought flight rests on.
        SuperPowers.boughtPower = true;
    }

    void Show() => text.Text = MathF.Max(eleapsed, 0).ToString("0.0", CultureInfo.InvariantCulture);
}
