namespace Blokkar;

/// <summary>Puts racing bots on the starting grid.</summary>
public sealed class BotsManager : Component
{
    /// <summary>The names handed out.</summary>
    public readonly List<string> BotNamePrefix = [];

    /// <summary>There are always fewer bots than this.</summary>
    public int maxPlayerNumber;
    public required Template bot;
    public required List<Transform> spawnPositions;

    public void MakePlayers(string botName)
    {
        var tag = bot.Instantiate(Rng.Pick(spawnPositions).Position).Require<NameBots>();
        tag.name = botName;
        tag.selectName();
    }
}
