namespace Blokkar;

/// <summary>Enabled when a multiplayer menu opens. The game has no network play, so there is nothing to connect to.</summary>
public sealed class ConnectToServer : Component;
