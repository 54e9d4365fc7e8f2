using VantelFramework;

namespace Blokkar;

/// <summary>The play-time meter: each minute in a world lowers the "TIME" balance by one.</summary>
public sealed class TimeVerif : Component
{
    public const string Currency = "TIME";

    const float Minute = 60;

    /// <summary>In the main menu the meter only shows.</summary>
    public bool MainMenue;

    /// <summary>Shows the minutes played.</summary>
    public Label? text;

    /// <summary>Seconds of the minute under way.</summary>
    public float time;

    protected override void Start() => text?.Text = $"{-(long)CurrencyManager.GetCurrency(Currency)}";

    protected override void Update()
    {
        if (!MainMenue)
            time += Time.Delta;
        if (time < Minute)
            return;
        time = 0;

        // Offline there is no backend to tell, and trying would log an error every minute.
        if (Online.Authentication.IsSignedIn)
            _ = VantelAPI.Instance.SpendCurrency(Currency, 1);
        else
            CurrencyManager.SpendCurrency(Currency, 1);
    }
}
