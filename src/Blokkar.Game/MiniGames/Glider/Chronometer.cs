using System.Globalization;

namespace Blokkar;

/// <summary>Shows the running time of a glider run, or the best time.</summary>
public sealed class Chronometer : Component
{
    public const string BestTimeKey = "gliderTime";

    const float Minute = 60;

    public bool best;
    public required Label text;

    /// <summary>Is told the time, and stops the clock when it is switched on.</summary>
    public SetPlayerPrefsScript sp = null!;

    float timer;

    protected override void Start()
    {
        if (!best)
            return;
        timer = Prefs.GetFloat(BestTimeKey);
        ShowMinutes();
    }

    protected override void Update()
    {
        if (best || sp.active)
            return;
        sp.value = timer += Time.Delta;
        if (timer < Minute)
            text.Text = timer.ToString("0.00", CultureInfo.InvariantCulture);
        else
            ShowMinutes();
    }

    void ShowMinutes() => text.Text = $"{Maths.FloorToInt(timer / Minute):00}:{Maths.FloorToInt(timer % Minute):00}";
}
