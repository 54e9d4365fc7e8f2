namespace Blokkar;

/// <summary>Where rooms would be made and joined. With no network play it can only report that one was joined.</summary>
public sealed class CreateAndJoinRooms : Component
{
    public void OnJoinedRoom() => Log.Info("joinedserv");
}
