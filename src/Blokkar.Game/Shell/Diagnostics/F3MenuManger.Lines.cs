using static System.FormattableString;

namespace Blokkar;

// The overlay's lines. A line is written only when what it tells has changed, so that a still frame allocates nothing.
public sealed partial class F3MenuManger
{
    const string CoordsKey = "coords", BlockKey = "block", ChunkKey = "chunk", FpsKey = "fps";
    const string TargetKey = "Target", TypeKey = "BlockType", BlockLightKey = "BlockLight", SkyLightKey = "SkyLight";
    const float TargetReach = 20;
    const int ChunkSize = 16;

    static readonly string[] ColourKeys = [CoordsKey, BlockKey, ChunkKey, TargetKey, TypeKey, BlockLightKey, SkyLightKey, FpsKey];
    static readonly string[] LeftKeys = [FpsKey, CoordsKey, BlockKey, ChunkKey];
    static readonly string[] RightKeys = [TargetKey, TypeKey, BlockLightKey, SkyLightKey];

    /// <summary>One line: an object with a label.</summary>
    public required Template f3TemplateText;

    /// <summary>The lines' colours, in the order of <see cref="ColourKeys"/>.</summary>
    public required Color[] colors;

    public readonly Dictionary<string, Label> f3Texts = [];
    readonly Dictionary<string, Color> f3Color = [];

    Routine? frameRateMeter;
    Vector3? shownPosition;
    (Vector3Int Cell, BlockType Type, (int Sky, int Block) Light)? shownTarget;

    /// <summary>All at once, so that a display mode finds the lines that it hides even before the overlay was first shown.</summary>
    void CreateLines()
    {
        foreach (var (key, colour) in ColourKeys.Zip(colors))
            f3Color[key] = colour;
        foreach (var key in LeftKeys.Concat(RightKeys))
            CreateF3Text(key, "", left: LeftKeys.Contains(key));
    }

    /// <summary>Writes a line, which is made in its column the first time.</summary>
    void CreateF3Text(string key, string value, bool left)
    {
        if (!f3Texts.TryGetValue(key, out var label))
        {
            label = f3Texts[key] = f3TemplateText.Instantiate(left ? LeftColumn : RightColumn).Require<Label>();
            (label.Object.Name, label.Color) = (key, f3Color[key]);
        }

        label.Text = value;
    }

    void RefreshLines(Player player)
    {
        frameRateMeter ??= StartRoutine(MeasureFrameRate());
        if (player.Transform.Position != shownPosition)
            ShowPosition(player.Transform.Position);
        if (coordsState == FullMode)
            ShowTarget(player);
    }

    IEnumerator<Wait> MeasureFrameRate()
    {
        while (true)
        {
            CreateF3Text(FpsKey, $"{(int)(1 / Time.RealDelta)} fps", left: true);

            // Frames go on behind the game menu, where game time stands still.
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowPosition(Vector3 at)
    {
        shownPosition = at;
        CreateF3Text(CoordsKey, Invariant($"XYZ: {Rounded(at.X, 3):F3} / {Rounded(at.Y, 5):F5} / {Rounded(at.Z, 3):F3}"), left: true);
        if (coordsState != FullMode)
            return;
        var within = new Vector3(at.X % ChunkSize, at.Y % ChunkSize, at.Z % ChunkSize);
        CreateF3Text(BlockKey, $"Block: {Floored(at)}", left: true);
        CreateF3Text(ChunkKey, $"Chunk: {Floored(within)} in {Floored(at / ChunkSize)}", left: true);

        static double Rounded(double value, int decimals) => Math.Round(value, decimals) + 0.0;

        static string Floored(Vector3 point) => Joined(Vector3Int.Floor(point), " ");
    }

    void ShowTarget(Player player)
    {
        var before = shownTarget;
        shownTarget = player.TargetedBlock(TargetReach, out var inFront) is { } block
            ? (block.globalWorldPosition, block.type, World.Instance.LightAt(inFront))
            : null;
        if (shownTarget == before)
            return;

        string[] texts = shownTarget is var (cell, type, light)
            ? [$"Targeted Block: {Joined(cell, ", ")}", $"{type}", $"Block light level: {light.Block}", $"Sky light level: {light.Sky}"]
            : ["", "", "", ""];
        foreach (var (key, text) in RightKeys.Zip(texts))
            CreateF3Text(key, text, left: false);
    }

    static string Joined(Vector3Int cell, string by) => Invariant($"{cell.x}{by}{cell.y}{by}{cell.z}");
}
