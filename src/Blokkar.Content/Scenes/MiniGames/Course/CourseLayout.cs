namespace Blokkar.Content;

/// <summary>One mark of a stage's map, in the world.</summary>
/// <param name="Cell">The cell at the height of the floor's blocks.</param>
/// <param name="Column">How far along the stage it lies.</param>
public readonly record struct CourseMark(char Sign, Vector3Int Cell, int Column)
{
    public Vector3 Top => CourseLayout.TopOf(Cell);
}

/// <summary>A stage in the world, between the floor blocks in the middle of two checkpoints.</summary>
public sealed record CourseLeg(int Number, CourseStage Stage, Vector3Int From, Vector3Int To, Vector3Int Heading, CourseMark[] Marks)
{
    public Quaternion Facing => Rotations.Look(Heading);
}

/// <summary>Lays the stages out as a square spiral that climbs inwards, so that the finish is in sight from all the way round.</summary>
public static class CourseLayout
{
    public const int StageLength = 24;

    /// <summary>From a checkpoint's middle block to its edge.</summary>
    public const int PadReach = 2;

    /// <summary>The floor block where the first stage begins, at the far end of the starting green.</summary>
    public static readonly Vector3Int Origin = new(-48, 46, -24);

    /// <summary>How many stages each side of the spiral has.</summary>
    static readonly int[] SideLengths = [3, 4, 4, 3, 3, 2, 2, 1, 1];

    public static IReadOnlyList<CourseLeg> Legs => field ??= [.. LayOut()];

    /// <summary>The cells above embers, where nobody should stand.</summary>
    public static IReadOnlySet<Vector3Int> Embers => field ??=
        Legs.SelectMany(leg => leg.Marks).Where(mark => mark.Sign == 'x').Select(mark => mark.Cell + Vector3Int.Up).ToHashSet();

    public static Vector3 TopOf(Vector3Int block) => NavGrid.FloorOf(block + Vector3Int.Up);

    public static Vector3Int RightOf(Vector3Int heading) => new(heading.z, 0, -heading.x);

    static IEnumerable<CourseLeg> LayOut()
    {
        var (from, heading, number) = (Origin, Vector3Int.Forward, 0);
        foreach (int stages in SideLengths)
        {
            foreach (var stage in CourseStages.All.Skip(number).Take(stages))
            {
                var to = from + heading * StageLength + Vector3Int.Up * (stage.Heights[^1] - '0');
                yield return new CourseLeg(++number, stage, from, to, heading, [.. MarksOf(stage, from, heading)]);
                from = to;
            }
            heading = RightOf(heading);
        }
    }

    static IEnumerable<CourseMark> MarksOf(CourseStage stage, Vector3Int start, Vector3Int heading)
    {
        string[] rows = stage.Map.ReplaceLineEndings("\n").Split('\n');
        int lane = stage.Lane ?? rows.Length / 2;
        return
            from row in rows.Index()
            from sign in row.Item.Index()
            where sign.Item != '.'
            let ahead = start + heading * (PadReach + 1 + sign.Index) + Vector3Int.Up * (stage.Heights[sign.Index] - '0')
            select new CourseMark(sign.Item, ahead + RightOf(heading) * (row.Index - lane), sign.Index);
    }
}
