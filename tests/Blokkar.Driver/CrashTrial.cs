namespace Blokkar.Driver;

/// <summary>Kills a game that builds and saves without pause, and checks that its world reopens with all that was saved.</summary>
public sealed class CrashTrial : IDisposable
{
    const string WorldName = "Crash";
    const string Saved = "saved ";
    const string Building = "building";

    readonly TempFolder data = new();
    int savedBricks;

    /// <summary>The doomed game. It lays a brick, pockets one to count it, saves, and says so once that is on disk.</summary>
    public static void Main(string[] arguments)
    {
        using var game = new GameDriver(host => host with { DataFolder = arguments[0] });
        game.OpenFlatWorld(WorldName);
        game.Land();
        Console.WriteLine(Building);

        for (int bricks = game.Carried(BlockType.Brick); game.Player.inventory.AddItem(BlockType.Brick, 1, false, false); bricks++)
        {
            game.World.SetBlock(CellOf(bricks), BlockType.Brick);
            game.Find<AutoSave>().SaveNow();
            game.Step();
            Console.WriteLine(Saved + (bricks + 1));
        }
    }

    /// <summary>Runs the doomed game in a process of its own, and sends it SIGKILL some time after it has begun to build.</summary>
    public void BuildAndKill(TimeSpan after)
    {
        using var game = new GameProcess(typeof(CrashTrial).Assembly.Location, [data.Path]);
        game.WaitForLine(Building);
        Thread.Sleep(after);
        game.Kill();

        // The kill may have cut the last line short.
        if (game.WaitForExit().Output.Split('\n')[..^1] is [.., var last])
            savedBricks = int.Parse(last[Saved.Length..]);
    }

    /// <summary>What is wrong with the world when it is opened again; null if nothing is.</summary>
    public string? Inspect()
    {
        using var game = new GameDriver(host => host with { DataFolder = data.Path });
        bool listed = SavedWorld.ReadAll([fovSlider.SuperflatScene]).Exists(world => world.FolderName == WorldName);
        game.OpenFlatWorld(WorldName);
        int laid = Enumerable.Range(0, savedBricks).Count(brick => game.World.TypeAt(CellOf(brick)) == BlockType.Brick);
        int pocketed = game.Carried(BlockType.Brick);

        return game.Errors is [var error, ..] ? error
            : savedBricks > 0 && !listed ? "The world is not in the list."
            : laid < savedBricks || pocketed < savedBricks ? $"Of {savedBricks} saved bricks, {laid} stand and {pocketed} are carried."
            : null;
    }

    public void Dispose() => data.Dispose();

    static Vector3Int CellOf(int brick) => new(brick % 24 - 12, Terrains.FlatGround + 6 + brick / 576, brick / 24 % 24 - 12);
}
