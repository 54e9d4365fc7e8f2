namespace Blokkar.Platform;

/// <summary>A scene's form that asks how the player likes the game.</summary>
public interface IRateForm
{
    /// <param name="closed">Gets the stars, 0 for "never ask again", or null for "later".</param>
    void Ask(Action<int?> closed);
}

/// <summary>The rate-the-game popup. It opens at most once a run, and never after an answer, which stays on the device.</summary>
public static class RatePopup
{
    public const string PreferenceKey = "rating";

    sealed class State
    {
        public bool WasPutOff;
    }

    public static void Show()
    {
        var state = Engine.State<State>();
        if (state.WasPutOff || Prefs.Has(PreferenceKey))
            return;
        Scenes.Find<IRateForm>()?.Ask(answer =>
        {
            if (answer is { } stars)
                Prefs.SetInt(PreferenceKey, stars);
            else
                state.WasPutOff = true;
        });
    }
}
