namespace Blokkar;

/// <summary>Counts down to the next interstitial, over and over, and writes what is left on a label.</summary>
public abstract class AdTimer : Component
{
    /// <summary>Seconds between two interstitials.</summary>
    public float timer;
    public Label? richLabel;

    protected float currentTmer;

    int shownSeconds = -1;

    /// <summary>Asks for the interstitial and starts the countdown again.</summary>
    public abstract void resetTimer();

    protected override void Update()
    {
        if (currentTmer > 0)
            currentTmer -= Time.Delta;
        else
            resetTimer();

        var seconds = (int)Math.Max(currentTmer, 0);
        if (seconds != shownSeconds)
            richLabel?.Phrase = Localisation.Word("Time before next ad : {0}").With($"{seconds / 60:00}:{seconds % 60:00}");
        shownSeconds = seconds;
    }
}
