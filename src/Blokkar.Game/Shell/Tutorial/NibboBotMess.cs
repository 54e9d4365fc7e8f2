namespace Blokkar;

/// <summary>The main menu's guide bot. It counts the launches, and types the lines that it has for this one.</summary>
public sealed class NibboBotMess : Component
{
    /// <summary>The preference that counts the launches which reached the main menu.</summary>
    public const string LaunchesKey = "connexions";

    /// <summary>The animator's state in which the bot leaves. Its end calls <see cref="quit"/>.</summary>
    public const string ClosingState = "1";

    const float LetterSeconds = 0.01f;

    /// <summary>A launch counts, and is greeted, once: not at every return from a world.</summary>
    static bool hasCountedLaunch;

    static NibboBotMess? speaker;
    static bool hasSpoken;

    /// <summary>This launch's number, from 1.</summary>
    public int nbrConnexion;

    /// <summary>The lines of each launch.</summary>
    public required BotMessage[] bot;

    /// <summary>The line that is shown.</summary>
    public int index;
    public required Label text;

    /// <summary>The voice, which sounds while a line is typed.</summary>
    public required AudioSource source;
    public required TabletSimpleUi t;

    /// <summary>This is the tablet's instance.</summary>
    public bool tablet;
    public required UiRect arrow;

    /// <summary>The screen that the bot explains. Under a window, its <see cref="Figure"/> hides and its line waits.</summary>
    public required FocusScope Home;
    public required SceneObject Figure;

    float typingSeconds;

    /// <summary>The bot is on the screen, or waits to come back; other prompts should hold back.</summary>
    public static bool IsSpeaking => speaker is { IsLive: true };

    /// <summary>The bot has appeared since the game was launched.</summary>
    public static bool HasSpoken => hasSpoken;

    public bool IsTyping { get; private set; }

    /// <summary>The line shown is the last of this launch's, which a skip ends.</summary>
    public bool IsOnLastLine => nbrConnexion >= 1 && nbrConnexion <= bot.Length && index == Lines.wordID.Length - 1;

    BotMessage Lines => bot[nbrConnexion - 1];

    bool HasLinesLeft => index < Lines.wordID.Length;

    public void Skip()
    {
        if (!HasLinesLeft)
            return;
        index++;
        typingSeconds = 0;
        if (!HasLinesLeft)
            Require<Animator>().Play(ClosingState);
    }

    /// <summary>Types the current line afresh, or hides the bot when it has none.</summary>
    public void check()
    {
        if (nbrConnexion < bot.Length && HasLinesLeft)
            (speaker, hasSpoken, typingSeconds) = (this, true, 0);
        else
            quit();
    }

    public void quit() => Object.Active = false;

    protected override void Start()
    {
        if (tablet != t.tablet)
        {
            quit();
            return;
        }

        bool isNewLaunch = !hasCountedLaunch || !Prefs.Has(LaunchesKey);
        hasCountedLaunch = true;
        nbrConnexion = Math.Clamp(Prefs.GetInt(LaunchesKey), 0, int.MaxValue - 1) + (isNewLaunch ? 1 : 0);
        Prefs.SetInt(LaunchesKey, nbrConnexion);

        // On the first launch the player chooses a name first, and that panel calls the bot.
        if (isNewLaunch && nbrConnexion > 1 && nbrConnexion <= bot.Length)
            (speaker, hasSpoken) = (this, true);
        else
            quit();
    }

    protected override void Update()
    {
        Figure.Active = Ui.FrontScope == Home;
        bool speaks = Figure.Active && HasLinesLeft;
        arrow.Object.Active = speaks && Lines.arrowPos[index].X != 0;
        if (!speaks)
        {
            SetTyping(false);
            return;
        }

        arrow.AnchoredPosition = Lines.arrowPos[index];
        string line = Localisation.Word(Lines.wordID[index]).Text;
        int letters = Math.Min(line.Length, 1 + (int)(typingSeconds / LetterSeconds));
        text.Text = line[..letters];
        typingSeconds += Time.Delta;
        SetTyping(letters < line.Length);
    }

    protected override void OnDisable() => SetTyping(false);

    protected override void OnDestroy()
    {
        if (speaker == this)
            speaker = null;
    }

    void SetTyping(bool types)
    {
        if (types && !IsTyping)
            source.Play();
        else if (!types && IsTyping)
            source.Stop();
        IsTyping = types;
    }
}
