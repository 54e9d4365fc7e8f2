/*
 * Caches friends, incoming requests and blocks, and draws them as rows in the friends window.
 * AuthSuccess starts Connect, which initializes the service, subscribes to its events, signs in
 * with a presence and then fills the caches, in that order. Later events reread the caches they
 * affect and call UpdateUI, which draws nothing while the window is hidden. Opening the window
 * therefore draws it from the caches.
 */
namespace VantelFramework;

/// <summary>The friends window. Its lists are copies of the friends service's, kept current by that service's notifications.</summary>
public sealed partial class FriendsView : VantelService<FriendsView>
{
    public sealed record FriendsEntryData(string Name, string Id, Availability Availability);

    public sealed record PlayerProfile(string Name, string Id);

    public required CanvasGroup FriendsCanvasGroup;
    public required Rows<FriendRequestDisplay> requestRows;
    public required Rows<FriendDisplay> friendRows;
    public required SceneObject OfflineNotice, EmptyNotice;
    public required Label LocalUsernameText;
    public Color OnlineColor, OfflineColor, BlockedColor;
    public Color BackgroundOnlineColor, BackgroundOfflineColor, BackgroundBlockedColor;

    List<FriendsEntryData> friendsEntryDataList = [];
    List<PlayerProfile> requestsEntryDataList = [];
    List<PlayerProfile> blocksEntryDataList = [];
    /// <summary>
    /// The connectivity last reported, kept to recognise a return from Unsynced.
    /// </summary>
    NotificationState m_current_state;

    static FriendsService Service => Online.Friends;

    public static List<Member> GetFriends() => GetNonBlockedMembers(Service.Friends);

    public static List<Member> GetRequests() => GetNonBlockedMembers(Service.IncomingRequests);

    /// <summary>
    /// Drops members whose id is among the blocks. ExceptBy also yields each remaining id once: A,
    /// B, B with A blocked gives a single B.
    /// </summary>
    public static List<Member> GetNonBlockedMembers(IEnumerable<Member> members) =>
        [.. members.ExceptBy(Service.Blocks.Select(blocked => blocked.Id), member => member.Id)];

    public void Initialize() => Connect().Forget();

    public async Task LogInAsync()
    {
        await Online.Authentication.GetOrGeneratePlayerName();
        await SetPresence(Availability.Online, "");
    }

    /// <summary>Subscribes once, however often the player signs in.</summary>
    public void RegisterFriendsEventCallbacks()
    {
        // Removing a handler that was never added does nothing, so the first sign-in is covered
        // too. Without this, a second sign-in would run each handler twice per event.
        Unregister();
        Service.RelationshipAdded += OnRelationshipAdded;
        Service.MessageReceived += OnMessageReceived;
        Service.PresenceUpdated += OnFriendsChanged;
        Service.RelationshipDeleted += OnFriendsChanged;
        Service.ConnectivityChanged += OnConnectivityChanged;
    }

    public void RefreshAll()
    {
        RefreshFriends();
        RefreshRequests();
        RefreshBlocks();
        UpdateUI();
    }

    /// <summary>
    /// Replaces the cache only; the rows stay as they are until UpdateUI runs.
    /// </summary>
    public void RefreshFriends() => friendsEntryDataList = GetFriends().ConvertAll(m => new FriendsEntryData(m.Name, m.Id, m.Availability));

    public void RefreshRequests() => requestsEntryDataList = GetRequests().ConvertAll(m => new PlayerProfile(m.Name, m.Id));

    public void RefreshBlocks() => blocksEntryDataList = [.. Service.Blocks.Select(m => new PlayerProfile(m.Name, m.Id))];

    public void UpdateUI()
    {
        if (FriendsCanvasGroup.Alpha == 0 || IsDestroyed)
            return;
        ClearFriendDisplays();
        PopulateFriendDisplays();
        OfflineNotice.Active = !Service.IsConnected;
        // Emptiness is claimed only while connected, so the two notices never show together.
        // Blocked players sit in friendRows, so a single block is enough to keep this notice away.
        EmptyNotice.Active = Service.IsConnected && requestRows.Shown.Count + friendRows.Shown.Count == 0;
    }

    public void ClearFriendDisplays()
    {
        requestRows.Clear();
        friendRows.Clear();
    }

    public void PopulateFriendDisplays()
    {
        foreach (var request in requestsEntryDataList)
            requestRows.Add().Initialize(request.Name, request.Id);
        // False sorts before true, so online friends come first, and the stable sort keeps the
        // order within each group: Offline, Online, Away becomes Online, Offline, Away.
        foreach (var friend in friendsEntryDataList.OrderBy(friend => friend.Availability != Availability.Online))
            friendRows.Add().Setup(friend.Name, friend.Id, blocked: false, friend.Availability);
        // Blocked players follow the friends in the same rows. Offline only fills the parameter,
        // since Setup ignores it for them.
        foreach (var block in blocksEntryDataList)
            friendRows.Add().Setup(block.Name, block.Id, blocked: true, Availability.Offline);
    }

    public void ShowFriendsWindow()
    {
        // The group has to be enabled before UpdateUI, which returns at once while the alpha is 0.
        VantelUtilities.EnableCG(FriendsCanvasGroup);
        UpdateUI();
        UpdateStatusText(currentStatus);
        LocalUsernameText.Text = Online.Authentication.PlayerName ?? "";
    }

    public void HideFriendsWindow() => VantelUtilities.DisableCG(FriendsCanvasGroup);

    public void CopyUsername() => Input.Clipboard = LocalUsernameText.Text;

    protected override void Start() => VantelEvents.AuthSuccess += Initialize;

    protected override void OnDisable()
    {
        VantelEvents.AuthSuccess -= Initialize;
        Unregister();
    }

    async Task Connect()
    {
        await Service.Initialize();
        // The view may be destroyed during the wait; subscribing after that would tie the
        // service's events to a dead view.
        if (IsDestroyed)
            return;
        RegisterFriendsEventCallbacks();
        await LogInAsync();
        RefreshAll();
    }

    void Unregister()
    {
        Service.RelationshipAdded -= OnRelationshipAdded;
        Service.MessageReceived -= OnMessageReceived;
        Service.PresenceUpdated -= OnFriendsChanged;
        Service.RelationshipDeleted -= OnFriendsChanged;
        Service.ConnectivityChanged -= OnConnectivityChanged;
    }

    void OnRelationshipAdded()
    {
        // A new relationship can turn a request into a friendship, so both caches are reread. The
        // redraw comes from OnFriendsChanged, once both are current.
        RefreshRequests();
        OnFriendsChanged();
    }

    void OnMessageReceived()
    {
        RefreshRequests();
        UpdateUI();
    }

    void OnFriendsChanged()
    {
        RefreshFriends();
        UpdateUI();
    }

    void OnConnectivityChanged(NotificationState state)
    {
        // The comparison needs the previous state, so the new one is stored only afterwards.
        // Unsynced followed by Subscribed announces the player again; Subscribed followed by
        // Subscribed does not.
        if (m_current_state == NotificationState.Unsynced && state == NotificationState.Subscribed)
            SetPresence(Availability.Online, "Back Online").Forget();
        m_current_state = state;
        UpdateUI();
    }
}
