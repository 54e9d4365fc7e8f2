namespace Blokkar;

/// <summary>What the guide bot says on one launch: a word id and a place for the arrow for each line.</summary>
/// <param name="arrowPos">An x of exactly 0 stands for no arrow.</param>
public sealed record BotMessage(string[] wordID, Vector2[] arrowPos);
