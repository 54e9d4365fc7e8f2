/*
 * Shows the scores of one board and a picker for changing it. OpenLeaderboard clears the rows,
 * settles on a board and loads its scores; a click in the picker arrives at SelectLeaderboardID,
 * which stores the new id and opens again. The choice in currentLeaderboard outlasts each opening.
 * Loads can overlap, so they are numbered, and only the newest may add rows or raise the offline
 * notice.
 */
namespace VantelFramework;

/// <summary>The leaderboard screen and its board picker.</summary>
public sealed class LeaderboardView : VantelService<LeaderboardView>
{
    public required Sprite Top1Icon, Top2Icon, Top3Icon;
    public Color Top1Color, Top2Color, Top3Color;
    public Color DefaultBackgroundColor = Color.White;
    public required Rows<LeaderboardEntryDisplay> currentLeaderboardEntryDisplays;
    public required SceneObject LeaderboardList;
    public required Rows<LeaderboardOptionDisplay> leaderboardOptionDisplays;
    public required Label CurrentlySelectedLeaderboardText;
    public required SceneObject OfflineNotice;

    string currentLeaderboard = "";
    int requests;

    static List<LeaderboardListTemplate.LeaderboardEntry> Boards => VantelLeaderboards.Instance.LeaderboardListTemplate.Leaderboards;

    public async Task OpenLeaderboard()
    {
        ClearSlots();
        OfflineNotice.Active = false;
        // Without boards, Boards[0] below would throw, so the player is sent to the play tab
        // instead.
        if (Boards.Count == 0)
        {
            Log.Warning("No leaderboards found in the remote config.");
            MenuManager.Instance.SelectTabByName(MenuManager.PlayTab);
            return;
        }

        // The first board is only the default; once an id is set, later openings keep it.
        if (currentLeaderboard == "")
            currentLeaderboard = Boards[0].LeaderboardId;
        UpdateCurrentLeaderBoardText();
        // Each call keeps its own number while the field moves on: if call 1 still waits when call
        // 2 starts, 1 no longer equals 2 and its scores are dropped.
        int request = ++requests;
        try
        {
            // An answer that a later request has overtaken would mix two boards.
            var page = await Online.Cloud.GetScores(currentLeaderboard);
            foreach (var entry in request == requests && !IsDestroyed ? page : [])
                currentLeaderboardEntryDisplays.Add().Initialize(entry.Rank, entry.PlayerName, (int)entry.Score);
        }
        catch (BackendException error)
        {
            Log.Error("Failed to load the leaderboard: " + error.Message);
            OfflineNotice.Active = request == requests;
        }
    }

    public void ShowLeaderboardList()
    {
        LeaderboardList.Active = true;
        leaderboardOptionDisplays.Clear();
        foreach (var board in Boards)
        {
            var option = leaderboardOptionDisplays.Add();
            option.Initiliaze(board.LeaderboardId);
            option.LeaderboardName.Phrase = board.LeaderboardName;
            option.SelectedImage.Active = board.LeaderboardId == currentLeaderboard;
        }
    }

    public void SelectLeaderboardID(string id)
    {
        LeaderboardList.Active = false;
        // Picking the current board only closes the picker and loads nothing.
        if (id == currentLeaderboard)
            return;
        currentLeaderboard = id;
        OpenLeaderboard().Forget();
    }

    void UpdateCurrentLeaderBoardText() =>
        CurrentlySelectedLeaderboardText.Phrase = Boards.Find(board => board.LeaderboardId == currentLeaderboard)?.LeaderboardName;

    void ClearSlots() => currentLeaderboardEntryDisplays.Clear();
}
