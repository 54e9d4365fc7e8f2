namespace Blokkar.Platform;

public enum NotificationState { Unknown, Unsubscribed, Subscribing, Subscribed, Unsynced, Error }

/// <summary>What the player is doing, sent with their availability.</summary>
public sealed record FriendActivity(string Status);

/// <summary>
/// The player's relationships and presence. It asks the backend for the lists every few seconds and announces what differs,
/// so no backend instance has to remember a listener. Its calls fail with <see cref="FriendsException"/>.
/// </summary>
public sealed class FriendsService
{
    const float PollSeconds = 2;

    Relationships lists = new([], [], []);
    NotificationState state;
    bool polling;
    int asked, answered;

    public IReadOnlyList<Member> Friends => lists.Friends;
    public IReadOnlyList<Member> IncomingRequests => lists.IncomingRequests;
    public IReadOnlyList<Member> Blocks => lists.Blocks;

    /// <summary>The backend answered when it was last asked for the lists.</summary>
    public bool IsConnected => state == NotificationState.Subscribed;

    public event Action? RelationshipAdded;
    public event Action? RelationshipDeleted;

    /// <summary>A friend's availability or name has changed.</summary>
    public event Action? PresenceUpdated;

    /// <summary>The incoming requests, the only messages that players send each other, have changed.</summary>
    public event Action? MessageReceived;

    public event Action<NotificationState>? ConnectivityChanged;

    /// <summary>Loads the lists, and keeps them current for the rest of the run.</summary>
    public async Task Initialize()
    {
        await Refresh();
        Enter(NotificationState.Subscribed);
        if (polling)
            return;
        polling = true;
        new SceneObject("Friends service") { SurvivesLoads = true }.Add(new Poller(this));
    }

    public Task SetPresence(Availability availability, FriendActivity activity) =>
        Online.Call(client => client.SetPresence(availability, activity.Status), AsOwn);

    /// <summary>Sends a request, or accepts that player's.</summary>
    public async Task<RelationshipType> AddFriendByName(string name)
    {
        var type = await Online.Call(client => client.AddFriend(name), AsOwn);
        await TryRefresh();
        return type;
    }

    public Task DeleteFriend(string playerId) => Change(client => client.DeleteFriend(playerId));

    public Task DeleteIncomingRequest(string playerId) => Change(client => client.DeleteIncomingRequest(playerId));

    public Task AddBlock(string playerId) => Change(client => client.AddBlock(playerId));

    public Task DeleteBlock(string playerId) => Change(client => client.DeleteBlock(playerId));

    static FriendsException AsOwn(BackendException failure) => new(failure);

    static bool Lacks(IReadOnlyList<Member> list, IReadOnlyList<Member> others) => others.Any(other => list.All(m => m.Id != other.Id));

    static bool Lacks(Relationships a, Relationships b) =>
        Lacks(a.Friends, b.Friends) || Lacks(a.IncomingRequests, b.IncomingRequests) || Lacks(a.Blocks, b.Blocks);

    async Task Change(Func<IBackendClient, Task> call)
    {
        await Online.Call(call, AsOwn);
        await TryRefresh();
    }

    async Task TryRefresh()
    {
        try
        {
            await Refresh();
            Enter(NotificationState.Subscribed);
        }
        catch (FriendsException)
        {
            Enter(NotificationState.Unsynced);
        }
    }

    async Task Refresh()
    {
        int turn = ++asked;
        var fresh = await Online.Call(client => client.GetRelationships(), AsOwn);
        if (turn < answered)
            return;

        var old = lists;
        (lists, answered) = (fresh, turn);
        if (Lacks(old, fresh))
            RelationshipAdded?.Invoke();
        if (Lacks(fresh, old))
            RelationshipDeleted?.Invoke();
        if (!old.IncomingRequests.SequenceEqual(fresh.IncomingRequests))
            MessageReceived?.Invoke();
        if (fresh.Friends.Any(friend => old.Friends.Any(before => before.Id == friend.Id && before != friend)))
            PresenceUpdated?.Invoke();
    }

    void Enter(NotificationState next)
    {
        if (state == next)
            return;
        state = next;
        ConnectivityChanged?.Invoke(next);
    }

    sealed class Poller(FriendsService service) : Component
    {
        protected override void Start() => StartRoutine(Poll());

        IEnumerator<Wait> Poll()
        {
            while (true)
            {
                yield return Wait.RealSeconds(PollSeconds);
                var refresh = service.TryRefresh();
                refresh.Forget();
                yield return Wait.For(refresh);
            }
        }
    }
}
