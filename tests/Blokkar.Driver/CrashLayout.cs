namespace Blokkar.Driver;

/// <summary>
/// Where the controls that a crash trial clicks lie in a window of its size, how long it walks from the spawn into the portal,
/// and how it works a chest: found once by playing the same way here, on the manual clock.
/// </summary>
public sealed record CrashLayout(
    Vector2 Play, Vector2 NewWorld, Vector2 Creative, Vector2 Survival, Vector2 CreateWorld, Vector2 ListedWorld, Vector2 ListedPlay, Vector2 LandTile,
    double PortalSideways, double PortalAhead, ChestLayout Chests)
{
    /// <summary>
    /// The trial's window, a quarter of the default: the software renderer spends most of a game's time on pixels, and a dozen
    /// games share the machine. The interface scales with the window, so a player sees the same screens, only smaller.
    /// </summary>
    public static readonly Vector2Int Window = new(640, 360);

    public static CrashLayout Measure()
    {
        var chests = ChestLayout.Measure();
        using var game = new GameDriver(host => host with { ScreenSize = Window });
        game.OpenMainMenu();
        var play = game.WindowPositionOf("Play");
        game.Click("Play");
        var newWorld = game.WindowPositionOf("New world");
        game.Click("New world");
        var creative = game.WindowPositionOf("Creative");
        var survival = game.WindowPositionOf("Survival");
        game.Click("Survival");
        var create = game.WindowPositionOf("Create world");
        game.Click("Create world");
        game.WaitUntilPlayable();
        game.Land();
        var name = game.World.worldName;

        // The veil's middle, seen from the spawn: so far to the left, then so far ahead.
        var way = game.Find<PortalGate>().Transform.Position - game.Position;
        var forward = game.Player.moveDir.Forward.Flat.Normalized;
        var left = new Vector3(-forward.Z, 0, forward.X);
        var speed = game.Player.walkSpeed;
        var (sideways, ahead) = (Vector3.Dot(way, left) / speed, (Vector3.Dot(way, forward) + 0.2f) / speed);
        Hold(game, sideways < 0 ? Key.D : Key.A, Math.Abs(sideways));

        // The portal stands on its own ground, which may lie a few steps higher.
        game.Hold(Key.Space);
        Hold(game, Key.W, ahead);
        game.Release(Key.Space);
        game.WaitUntil(() => game.Sees(PortalText.WhereTo.English), "the walk to end in the portal", seconds: 2);
        var tile = game.WindowPositionOf(MenuText.FieryLand.English);

        game.Restart();
        game.OpenMainMenu();
        game.Click("Play");
        var listed = game.WindowPositionOf(name);
        game.Click(name);
        return new CrashLayout(play, newWorld, creative, survival, create, listed, game.WindowPositionOf("Play"), tile, sideways, ahead, chests);
    }

    /// <summary>Makes a data folder one of a player of long standing, whom the main menu greets with no first-time panel.</summary>
    public static void Prepare(string folder)
    {
        using var game = new GameDriver(host => host with { DataFolder = folder });
        game.OpenMainMenu();
    }

    static void Hold(GameDriver game, Key key, double seconds)
    {
        game.Hold(key);
        game.Wait(seconds);
        game.Release(key);
    }
}
