/*
 * Fills its row once, at start, with a randomly picked name.
 */
namespace Blokkar;

/// <summary>A row of the course's make-believe leaderboard.</summary>
public sealed class LeaderBoardName : Component
{
    const int LongestName = 9;
    const int KeptOfLongName = 5;

    public int place;
    public required Label text;
    public required BotName botname;

    protected override void Start()
    {
        string name = Rng.Pick(botname.allNames);
        // Ten letters are cut to the last five, so Alexandria shows as ndria; nine stay whole.
        text.Text = $"{place} - {(name.Length > LongestName ? name[^KeptOfLongName..] : name)}";
    }
}
