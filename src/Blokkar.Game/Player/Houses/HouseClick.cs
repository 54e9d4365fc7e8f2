namespace Blokkar;

/// <summary>
/// The buttons of a house blueprint. The one on a house's card starts a blueprint and hands it to <see cref="h"/>, which turns,
/// confirms or cancels it.
/// </summary>
public sealed class HouseClick : Component
{
    const float QuarterTurn = 90;
    const int YawDecimals = 3;

    /// <summary>A blueprint has been confirmed, and ghost blocks may act.</summary>
    public static bool canBuild;

    /// <summary>The buttons that show while a blueprint is being placed, and the list of houses.</summary>
    public required SceneObject[] ui;

    /// <summary>Carries a blueprint until it is confirmed.</summary>
    public required Transform parent;

    /// <summary>The house that <see cref="houseBuild"/> starts.</summary>
    public Template? template;
    public HouseClick? h;

    /// <summary>The blueprint being placed.</summary>
    public SceneObject? house;

    /// <summary>Makes the ghosts of cells that a blueprint still waited for when the world was left.</summary>
    public Func<IEnumerable<GhostCell>, Template>? rebuild;

    public event Action<SceneObject>? Confirmed;

    /// <summary>The cells that confirmed blueprints still wait for.</summary>
    public static List<GhostCell> Unfinished() =>
        [.. Scenes.FindAll<HouseBlocks>().Where(ghost => ghost.stop).Select(ghost => new GhostCell { cell = ghost.Cell, type = ghost.type })];

    /// <summary>Confirms again what was left of the blueprints. Their cells were taken then, and are not emptied again.</summary>
    public void Resume(IReadOnlyList<GhostCell> cells)
    {
        if (cells.Count == 0 || rebuild == null)
            return;
        var rest = rebuild(cells).Instantiate();
        foreach (var ghost in rest.GetAllInChildren<HouseBlocks>())
            ghost.stop = true;
        canBuild = true;
        Confirmed?.Invoke(rest);
    }

    public static float RoundToNearest(float value, float step) => MathF.Round(value / step) * step;

    public void houseBuild()
    {
        // One that was left unconfirmed would start digging with the next confirmation.
        h!.Bad();
        h.house = template!.Instantiate(parent);
        (ui[0].Active, ui[1].Active) = (true, false);
    }

    public void Rotate() => parent.LocalEuler = new Vector3(0, parent.LocalEuler.Y + QuarterTurn, 0);

    public void Good()
    {
        if (house is not { } placed)
            return;
        var pose = placed.Transform;
        pose.SetParent(null);
        pose.Position = Vector3Int.Round(pose.Position);

        // Read back from the rotation, a yaw of 45 degrees comes out a hair above it, and would round up instead of to even.
        var yaw = MathF.Round(pose.Euler.Y, YawDecimals);
        pose.Euler = pose.Euler with { Y = RoundToNearest(yaw, QuarterTurn) };
        (house, canBuild, ui[0].Active) = (null, true, false);
        Confirmed?.Invoke(placed);
    }

    public void Bad()
    {
        house?.Destroy();
        (house, canBuild, ui[0].Active) = (null, false, false);
    }

    protected override void Start() => canBuild = false;
}
