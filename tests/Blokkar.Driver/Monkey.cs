using System.Diagnostics;

namespace Blokkar.Driver;

/// <summary>
/// Plays at random with one device at a time: it holds keys, sweeps the view, and clicks whatever the screen offers. It draws a frame
/// in every second of game time, so that the renderer meets every state that the game passes through.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{

    static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space, Key.LeftShift, Key.LeftControl, Key.Escape, Key.E, Key.Enter,
        .. Enum.GetValues<Key>().Except([Key.F9]),
    ];

    readonly Random random = new(seed);
    readonly List<(double At, Action Release)> held = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    double now, nextDrawing;

    /// <summary>
    /// At most this many seconds of game time go by in a second of real time, so that the workers, when the driver does not wait
    /// for them, have time beside the frames as they do for a player. 0 sets no limit.
    /// </summary>
    public double Speed { get; init; }

    /// <summary>Opens a scene and plays in it, and wherever that leads, for some game time.</summary>
    public void Visit(string scene, double seconds)
    {
        CreativeSurvivalMode.creative = random.Next(2) == 0;
        game.Open(scene);
        Action act = Pick<Action>([UseKeyboard, UseKeyboard, UseGamepad, UseFingers]);
        for (double end = now + seconds; now < end; now += game.FrameSeconds)
        {
            if (random.NextDouble() < 8 * game.FrameSeconds)
                act();
            if (random.NextDouble() < game.FrameSeconds / 5)
                StockUp();
            ReleaseDue(now);
            game.Step();
            if (Speed > 0 && now / Speed - clock.Elapsed.TotalSeconds is > 0 and var ahead)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            if (now >= nextDrawing)
            {
                game.Look();
                nextDrawing = Math.Floor(now) + 1;
            }
        }
        ReleaseDue(double.MaxValue);
    }

    void UseKeyboard()
    {
        var devices = InputState.Current;
        switch (random.Next(8))
        {
            case < 3:
                var key = Pick(Keys);
                Hold(down => devices.ReportKey(key, down));
                break;
            case < 6:
                var button = Pick([MouseButton.Left, MouseButton.Left, MouseButton.Right]);
                devices.ReportMouse(Input.CursorLocked ? Input.MousePosition : Spot(), default);
                Hold(down => devices.ReportMouseButton(button, down), longest: Input.CursorLocked ? 2 : 0.1);
                break;
            case 6:
                devices.ReportMouse(Input.MousePosition, Direction() * 300);
                break;
            default:
                devices.ReportWheel(random.Next(-2, 3));
                devices.ReportText(Pick(["a", "Zoé", "../", "<b>", " ", "42"]));
                break;
        }
    }

    void UseGamepad()
    {
        var button = Pick(Enum.GetValues<PadButton>());
        Hold(down => InputState.Current.ReportPadButton(button, down), longest: 0.8);
        var (stick, deflection) = (Pick([Stick.Left, Stick.Right]), Direction());
        Hold(down => game.HoldStick(stick, down ? deflection : default));
    }

    void UseFingers()
    {
        var (finger, spot) = (random.Next(3), Spot());
        Hold(down => InputState.Current.ReportTouch(finger, spot, down), longest: Pick([0.1, 1.5]));
    }

    /// <summary>Left to itself a monkey would never come by most blocks and items.</summary>
    void StockUp()
    {
        if (GameManager.Instance?.localPlayer is { } player && player.IsAlive())
            player.inventory.AddItem(Pick([.. CreativePalette.Types]), 1, false, false);
    }

    /// <summary>Mostly the middle of a control that is on the screen, otherwise anywhere.</summary>
    Vector2 Spot()
    {
        Selectable[] controls = [.. Scenes.FindAll<Selectable>().Where(control => control is { IsShown: true, IsUsable: true })];
        return controls.Length > 0 && random.Next(4) > 0
            ? Pick(controls).Placement.ScreenRect.Centre
            : (Direction() + Vector2.One) / 2 * Screen.Size;
    }

    void Hold(Action<bool> report, double longest = 2)
    {
        report(true);
        held.Add((now + random.NextDouble() * longest, () => report(false)));
    }

    void ReleaseDue(double time)
    {
        foreach (var (_, release) in held.Where(entry => entry.At <= time))
            release();
        held.RemoveAll(entry => entry.At <= time);
    }

    Vector2 Direction() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
