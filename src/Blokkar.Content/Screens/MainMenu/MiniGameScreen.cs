/*
 * Builds the mini-game screen from one list, All, which holds the scene, texts and picture of each
 * tile. The tiles share one goal label, one highlight and one MiniGamesPlayer. A click on a tile
 * shows that game's goal, and its MiniGamesSelect holds the scene name and the shared player; the
 * play button then calls the player.
 */
namespace Blokkar.Content;

/// <summary>A tile of the mini-game screen.</summary>
public sealed record MiniGame(string Scene, Phrase Name, Phrase Goal, Sprite Picture);

/// <summary>The mini-games: pick a tile, read what it is about, press play.</summary>
public static class MiniGameScreen
{
    /// <summary>
    /// Built on the first read, which also paints the posters. The order here is the order of the
    /// tiles.
    /// </summary>
    public static IReadOnlyList<MiniGame> All => field ??=
    [
        new("SnowBallGame", MenuText.Snowball, MenuText.SnowballGoal, MiniGamePosters.Snowball),
        new("ZombieRounds", MenuText.Zombies, MenuText.ZombiesGoal, MiniGamePosters.Zombies),
        new("ObstacleCourse", MenuText.Obstacles, MenuText.ObstaclesGoal, MiniGamePosters.Obstacles),
        new("GliderMap", MenuText.Glider, MenuText.GliderGoal, MiniGamePosters.Glider),
    ];

    public static void AddTo(MainMenuRig rig)
    {
        var window = rig.AddScreen("MiniGameMenu", MenuText.MiniGames, 404, 210);
        // As many columns as games keeps the tiles in one row, so a new entry in All makes the row
        // longer.
        var tiles = window.Body.Grid(92, 112, columns: All.Count, spacing: 6);
        var goal = window.Body.Label(MenuText.PickAGame).Tinted(Theme.Muted).Sized(0, 0);
        var play = window.Body.Button(KitText.Play, icon: Icons.Play).WithLook(Theme.ButtonPrimary).Sized(150, 22);
        // Needs the play button's UIButton, so it is made after the button, and the click is
        // connected once the player exists.
        var player = window.Body.Add(new MiniGamesPlayer
        {
            ui = play.Require<UIButton>(),
            menu = rig.Joining,
            internetMessage = rig.Offline,
            audioSource = rig.Refusal,
        });
        play.Clicked += player.PlayGame;

        // Two units larger than a 92 by 112 tile on each side, so it shows as a rim around one. It
        // starts hidden, as no game is picked yet.
        var highlight = tiles.Panel("Highlight", Theme.Fill).At(Anchor.Centre, 0, 0, 96, 116).Hidden();
        highlight.Require<Image>().Color = Theme.Accent;
        foreach (var game in All)
        {
            var tile = tiles.Tile(game.Name, game.Picture, clicked: () => goal.Phrase = game.Goal).Object;
            tile.Add(new MiniGamesSelect
            {
                mp = player,
                scene = game.Scene,
                selectTab = highlight.Require<UiRect>(),
                parentPos = tile,
                parentSelelctTab = tiles.Transform,
            });
        }
        rig.Home.Featured.Button(MenuText.MiniGames, window.Menu.Open, Icons.Flag).Sized(0, 22);
    }
}
