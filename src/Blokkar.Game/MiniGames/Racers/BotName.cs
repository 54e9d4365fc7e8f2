namespace Blokkar;

/// <summary>Holds the racers' names, and enters a field of named bots once the course has loaded.</summary>
public sealed class BotName : Component
{
    const int FewestBots = 4;

    /// <summary>The names read from <see cref="textFile"/>.</summary>
    public List<string> botNames = [];

    /// <summary>The names for returning bots and for the leaderboard.</summary>
    public List<string> allNames = [];
    public BotsManager BotsManager = null!;

    /// <summary>One name a line; a line that begins with # is a comment.</summary>
    public string? textFile;

    /// <summary>A single bot may be enough.</summary>
    public bool spawnNotRandom;

    bool stop;

    public void LoadBotNames()
    {
        if (textFile is null)
            Log.Error("Fichier texte non assigné dans l'inspecteur.");
        else
            botNames.AddRange(textFile.Split('\n').Where(IsName).Select(line => line.Trim()));

        static bool IsName(string line) => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#');
    }

    public string GetRandomBotName() => botNames.Count == 0 ? "DefaultBot" : Rng.Pick(botNames);

    protected override void Update()
    {
        if (stop || !LoadingGameTab.gamehaslaunched)
            return;
        stop = true;
        if (botNames.Count == 0)
            LoadBotNames();
        for (int left = Rng.Range(spawnNotRandom ? 1 : FewestBots, BotsManager.maxPlayerNumber); left > 0; left--)
        {
            string name = GetRandomBotName();
            BotsManager.BotNamePrefix.Add(name);
            BotsManager.MakePlayers(name);
        }
    }
}
