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
        CallAfter(WaitSeconds, p.respawnCheckPoint);
    }

    protected override void Update()
    {
        if (eleapsed <= 0)
            return;
        eleapsed -= FirstShown / WaitSeconds * Time.Delta;
        Show();
    }

    void Show() => text.Text = MathF.Max(eleapsed, 0).ToString("0.0", CultureInfo.InvariantCulture);
}
