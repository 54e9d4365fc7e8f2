/*
 * Carries out what the player does to other players: sending, accepting and declining requests,
 * removing, blocking and unblocking. SendFriendRequest and Attempt turn a FriendsException into
 * false, so a refused call does not throw at the button that caused it. The profile panel
 * remembers the id it was opened for, and its buttons act on that id through ActOnProfile.
 * Accepting, declining and the profile actions then reread the cached lists from the service.
 */
namespace VantelFramework;

public sealed partial class FriendsView
{
    const float ResultSeconds = 3;

    public required InputField AddFriendInputField;
    public required Label AddFriendResultText, FriendProfileUsername;
    public required SceneObject FriendProfile, RemoveButton, BlockButton, UnblockButton;

    string currentProfileFriendId = "";
    Routine? hidingResult;

    /// <summary>Whether the two are friends now, or a request stands.</summary>
    public static async Task<bool> SendFriendRequest(string name)
    {
        try
        {
            // An answer of Block counts as a failure, just like a FriendsException; any other
            // relationship counts as success.
            return await Service.AddFriendByName(name) != RelationshipType.Block;
        }
        catch (FriendsException)
        {
            return false;
        }
    }

    public static Task RemoveFriend(string id) =>
        Attempt(Service.DeleteFriend(id), "Removed friend with ID: " + id, "Failed to remove friend " + id);

    public static Task BlockFriend(string id) =>
        Attempt(Service.AddBlock(id), "Blocked player with ID: " + id, "Failed to block player " + id);

    public static Task UnblockFriend(string id) =>
        Attempt(Service.DeleteBlock(id), "Unblocked player with ID: " + id, "Failed to unblock player " + id);

    public async Task ClickSendFriendRequest()
    {
        if (string.IsNullOrEmpty(AddFriendInputField.Text))
            ShowAddFriendText("Enter a valid name", Color.Red);
        else if (await SendFriendRequest(AddFriendInputField.Text))
            ShowAddFriendText("Friend request sent!", Color.Green);
        else
            ShowAddFriendText("Invalid friend request", Color.Red);
    }

    public void ShowAddFriendText(string wordId, Color colour)
    {
        (AddFriendResultText.Object.Active, AddFriendResultText.Phrase, AddFriendResultText.Color) = (true, Localisation.Word(wordId), colour);
        // The earlier timer must stop first: a message shown 2 seconds after another would
        // otherwise vanish after 1 second instead of 3.
        StopRoutine(hidingResult);
        hidingResult = StartRoutine(HideAddFriendText(ResultSeconds));
    }

    public async Task AcceptRequest(string requesterName)
    {
        // Accepting means sending a request back to the requester; only if that succeeds are
        // requests and friends reread.
        if (await SendFriendRequest(requesterName))
            OnRelationshipAdded();
    }

    public async Task DeclineRequest(string id)
    {
        var call = Service.DeleteIncomingRequest(id);
        if (await Attempt(call, "Declined friend request from ID: " + id, "Failed to decline friend request from " + id))
            RefreshAll();
    }

    public void ShowFriendProfile(string name, string id)
    {
        (FriendProfile.Active, currentProfileFriendId, FriendProfileUsername.Text) = (true, id, name);
        // This goes by the cached block list, not by a call to the service. Unblock excludes the
        // other two buttons.
        UnblockButton.Active = blocksEntryDataList.Exists(blocked => blocked.Id == id);
        RemoveButton.Active = BlockButton.Active = !UnblockButton.Active;
    }

    public Task ClickRemoveFriend() => ActOnProfile(RemoveFriend);

    public Task ClickBlockFriend() => ActOnProfile(BlockFriend);

    public Task ClickUnblockFriend() => ActOnProfile(UnblockFriend);

    /// <summary>Awaits a call of the service and logs how it went.</summary>
    static async Task<bool> Attempt(Task call, string? done, string failed)
    {
        try
        {
            // The call has already started when it is passed in. Only a FriendsException becomes
            // false; other exceptions go on to the caller.
            await call;
            if (done != null)
                Log.Info(done);
            return true;
        }
        catch (FriendsException error)
        {
            Log.Error($"{failed} - {error.Message}");
            return false;
        }
    }

    IEnumerator<Wait> HideAddFriendText(float delay)
    {
        yield return Wait.Seconds(delay);
        AddFriendResultText.Object.Active = false;
    }

    async Task ActOnProfile(Func<string, Task> action)
    {
        FriendProfile.Active = false;
        // The id is read before the wait, so opening another profile meanwhile does not redirect
        // the action. The lists are reread even if the action failed, as its result is not passed
        // on.
        await action(currentProfileFriendId);
        RefreshAll();
    }
}
