/*
 * Fills one row with a name, a status word and colours taken from FriendsView, and opens that
 * person's profile when it is selected.
 */
namespace VantelFramework;

/// <summary>The row of a friend or of a blocked player.</summary>
public sealed class FriendDisplay : Component
{
    public required Button BackgroundButton;
    public required Label NameText, StatusText;

    string playerId = "";

    /// <summary>
    /// Blocked is tested first, so the availability has no effect on a blocked row. Any
    /// availability but Online, Away included, reads as Offline.
    /// </summary>
    public void Setup(string name, string id, bool blocked, Availability availability)
    {
        var view = FriendsView.Instance;
        (NameText.Text, playerId) = (name, id);
        (StatusText.Phrase, StatusText.Color, BackgroundButton.Require<Image>().Color) =
            blocked ? (Localisation.Word("Blocked"), view.BlockedColor, view.BackgroundBlockedColor)
            : availability == Availability.Online ? (Localisation.Word("Online"), view.OnlineColor, view.BackgroundOnlineColor)
            : (Localisation.Word("Offline"), view.OfflineColor, view.BackgroundOfflineColor);
    }

    public void SelectFriend() => FriendsView.Instance.ShowFriendProfile(NameText.Text, playerId);
}
