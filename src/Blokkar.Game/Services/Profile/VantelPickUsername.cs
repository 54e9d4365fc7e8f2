using Blokkar;

namespace VantelFramework;

/// <summary>The panel on which the player chooses a public name.</summary>
public sealed class VantelPickUsername : VantelService<VantelPickUsername>
{
    /// <summary>The preference that holds the name as it was typed.</summary>
    public const string NameKey = "user name1";

    public required SceneObject PickUsernameView;
    public required InputField UsernameInputField;
    public required Label FeedbackText;
    public Button? SubmitButton;
    public int minNameLength = 3;
    public int maxNameLength = 10;
    public bool enforceAlphanumeric = true;

    /// <summary>The guide bot of each device, and what tells the devices apart. A scene may have no guide.</summary>
    public NibboBotMess? Nibbo, NibboTablet;
    public TabletSimpleUi? tu;

    bool stop;

    public void ShowPickUsernameView()
    {
        ClearFeedback();
        Log.Warning("show");

        // The profile may arrive while the player is already typing.
        if (!PickUsernameView.Active)
            UsernameInputField.Text = "";
        PickUsernameView.Active = true;
    }

    public void HidePickUsernameView()
    {
        PickUsernameView.Active = false;
        Log.Warning("hide");
    }

    /// <summary>A player who puts the name off is shown round all the same, but only once.</summary>
    public void Dismiss()
    {
        HidePickUsernameView();
        if (!NibboBotMess.HasSpoken)
            CallGuide();
    }

    /// <summary>Also tells the player what is wrong with it.</summary>
    public bool IsUsernameValid(string? name)
    {
        var fault = FaultOf(name);
        ShowFeedback(fault);
        return fault == null;
    }

    public async Task OnSubmitUsername()
    {
        string name = UsernameInputField.Text.Trim();
        if (!IsUsernameValid(name))
            return;

        SetInteractionEnabled(false);
        Prefs.SetString(NameKey, name);
        CallGuide();
        try
        {
            await Publish(name);
        }
        catch (Exception error)
        {
            Log.Warning("Failed to update username: " + error.Message);
            ShowFeedback(Localisation.Word("Failed to update username. Please try again."));
        }
        SetInteractionEnabled(true);
    }

    /// <summary>A complaint is about the name that was tried: a new one, typed or suggested, clears it.</summary>
    protected override void OnEnable() => UsernameInputField.Changed += ClearFeedback;

    protected override void OnDisable() => UsernameInputField.Changed -= ClearFeedback;

    /// <summary>A signed-in player without a name cannot dismiss the panel. Offline there is no name to ask for.</summary>
    protected override void Update()
    {
        if (!Online.Authentication.IsSignedIn)
            return;
        string? name = Online.Authentication.PlayerName;
        if (name == null || name == "" && !stop)
            PickUsernameView.Active = true;
        stop = true;
    }

    Phrase? FaultOf(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return Localisation.Word("Username cannot be empty.");
        if (name.Length < minNameLength || name.Length > maxNameLength)
            return Localisation.Word("Username must be between {0} and {1} characters.").With(minNameLength, maxNameLength);
        if (enforceAlphanumeric && !name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            return Localisation.Word("Username can only contain letters, numbers, and underscores.");
        return null;
    }

    async Task Publish(string name)
    {
        var (api, profile) = (VantelAPI.Instance, PlayerManager.Instance);
        await Online.Authentication.UpdatePlayerName(name);
        HidePickUsernameView();
        profile.PlayerHasUsername = true;
        await api.SavePlayerData(PlayerManager.UsernameKey, Online.Authentication.PlayerName);

        if (VantelLeaderboards.Instance.LeaderboardExists(PlayerManager.HighScoreKey))
            await api.SubmitScoreToLeaderboard(PlayerManager.HighScoreKey, profile.PlayerHighScore);
        if (VantelLeaderboards.Instance.LeaderboardExists(PlayerManager.MatchesKey))
            await api.SubmitScoreToLeaderboard(PlayerManager.MatchesKey, profile.PlayerTotalMatches);
        if (!IsDestroyed)
            await LeaderboardView.Instance.OpenLeaderboard();
    }

    void CallGuide()
    {
        var guide = tu is { tablet: true } ? NibboTablet : Nibbo;
        guide?.Object.Active = true;
        guide?.check();
    }

    void SetInteractionEnabled(bool enabled) => SubmitButton?.Interactable = enabled;

    void ClearFeedback(string _ = "") => ShowFeedback(null);

    void ShowFeedback(Phrase? message) => (FeedbackText.Phrase, FeedbackText.Object.Active) = (message ?? "", message != null);
}
