/*
 * Remembers one board's id and passes it to LeaderboardView on a click, while the view itself sets
 * the name and the mark.
 */
namespace VantelFramework;

/// <summary>A row of the board picker.</summary>
public sealed class LeaderboardOptionDisplay : Component
{
    public required SceneObject SelectedImage;
    public required Label LeaderboardName;

    string leaderboardID = "";

    public void Initiliaze(string id) => leaderboardID = id;

    public void Click() => LeaderboardView.Instance.SelectLeaderboardID(leaderboardID);
}
