/*
 * Builds the friends window: the player's own name and status, a list of requests and friends, a
 * field to add someone, and two popups for status and profile. FriendsView receives the controls
 * and does the work, while the buttons here only call its methods. Request, Friend and
 * StatusOption each make one row together with the component that answers its clicks. The view is
 * added last, since it takes the finished controls.
 */
using VantelFramework;

namespace Blokkar.Content;

/// <summary>The friends window, its status list and the profile panel.</summary>
static class FriendsScreen
{
    /// <summary>
    /// Read anew on each use, so the click handlers can be written before AddTo has created the
    /// view.
    /// </summary>
    static FriendsView View => FriendsView.Instance;

    public static void AddTo(SceneObject overlays)
    {
        var (window, group) = overlays.FadedWindow(OnlineText.Friends, () => View.HideFriendsWindow());
        var me = window.Body.Row("Me");
        var myName = me.RemoteText().Tinted(Theme.Accent);
        me.Button(OnlineText.Copy, () => View.CopyUsername()).Sized(60);
        // The caption is empty here; the view receives it as CurrentStatusText and writes the
        // current status into it.
        var status = me.Button("", () => View.ShowStatusList(), Icons.Down).Named("Status").Sized(84).WithLook(Theme.Groove);

        var offline = window.Body.NoAnswer();
        var list = window.Body.List();
        var result = window.Body.Label("").Hidden();
        var adding = window.Body.Row("Adding");
        var field = adding.Field(OnlineText.FriendsName);
        // Enter in the field and the Add button both end in Send.
        field.Submitted += _ => Send();
        adding.Button(OnlineText.Add, Send, Icons.Plus).Primary().Sized(84);

        // The popups hang on the window itself and not on its body, so they stay out of the body's
        // column.
        var statuses = window.Object.Popup(OnlineText.Status, 110);
        var profile = window.Object.Popup(OnlineText.Player, 102);
        // Requests and friends are two sets of rows in the same list, with the requests set up
        // first. The three profile buttons are passed as objects, so that the view can show the
        // ones that suit the chosen player.
        window.Object.Add(new FriendsView
        {
            FriendsCanvasGroup = group,
            LocalUsernameText = myName,
            OfflineNotice = offline,
            EmptyNotice = list.Object.Label(OnlineText.NoFriends).Stretched().Tinted(Theme.Muted).Object,
            requestRows = list.Content.Object.Rows(Request),
            friendRows = list.Content.Object.Rows(Friend),
            AddFriendInputField = field,
            AddFriendResultText = result,
            CurrentStatusText = status.Caption(),
            StatusList = statuses.Object,
            currentStatusOptionDisplays = statuses.Body.Rows(StatusOption),
            FriendProfile = profile.Object,
            FriendProfileUsername = profile.Body.RemoteText(Anchor.Centre),
            RemoveButton = profile.Body.Button(OnlineText.Remove, () => View.ClickRemoveFriend().Forget()).Object,
            BlockButton = profile.Body.Button(OnlineText.Block, () => View.ClickBlockFriend().Forget()).Danger().Object,
            UnblockButton = profile.Body.Button(OnlineText.Unblock, () => View.ClickUnblockFriend().Forget()).Object,
            OnlineColor = Theme.Good,
            OfflineColor = Theme.Muted,
            BlockedColor = Theme.Bad,
            BackgroundOnlineColor = Color.Hex(0x3C7058),
            BackgroundOfflineColor = Color.Hex(0x524A88),
            BackgroundBlockedColor = Color.Hex(0x663048),
        });
    }

    /// <summary>
    /// Starts the request without waiting for it; FriendsView has the result label for the answer.
    /// </summary>
    static void Send() => View.ClickSendFriendRequest().Forget();

    static FriendRequestDisplay Request(SceneObject row)
    {
        row.AsTile(26);
        // The component comes before the two buttons because they are bound to its methods.
        var request = row.Add(new FriendRequestDisplay { NameText = row.RemoteText() });
        row.IconButton("Accept", Icons.Check, request.AcceptRequest);
        row.IconButton("Decline", Icons.Close, request.DeclineRequest).Danger();
        return request;
    }

    static FriendDisplay Friend(SceneObject row)
    {
        // The initialiser first turns the row into a pressable tile, then adds the name and the
        // status, so the status stands to the right.
        var friend = row.Add(new FriendDisplay
        {
            BackgroundButton = row.AsPressableTile(Theme.RowHeight, Theme.Fill),
            NameText = row.RemoteText(),
            StatusText = row.RemoteText(Anchor.Right).Sized(60, 12),
        });
        friend.BackgroundButton.Clicked += friend.SelectFriend;
        return friend;
    }

    /// <summary>
    /// Used for the fixed choices in the status popup; the tick is passed on as the mark of the
    /// selected one.
    /// </summary>
    static FriendStatusOptionDisplay StatusOption(SceneObject row)
    {
        var (button, name, tick) = row.AsChoice();
        var option = row.Add(new FriendStatusOptionDisplay { StatusName = name, SelectedImage = tick });
        button.Clicked += option.Click;
        return option;
    }
}
