/*
 * Shows who sent a request and passes the answer to FriendsView, keeping both name and id because
 * accepting goes by name and declining by id.
 */
namespace VantelFramework;

/// <summary>The row of an incoming friend request.</summary>
public sealed class FriendRequestDisplay : Component
{
    public required Label NameText;

    string playerName = "", playerId = "";

    public void Initialize(string name, string id) =>
        (playerName, playerId, NameText.Phrase) = (name, id, Localisation.Word("{0} sent you a friend request!").With(name));

    public void AcceptRequest() => FriendsView.Instance.AcceptRequest(playerName).Forget();

    public void DeclineRequest() => FriendsView.Instance.DeclineRequest(playerId).Forget();
}
