namespace Blokkar.Desktop;

/// <summary>The game cannot start here. The message is one line that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
