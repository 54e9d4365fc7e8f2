using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>
/// The glider course's land: a winding gorge that falls along +z from the snow to the sea, about as steeply as a level glider
/// sinks. Only a pilot who keeps going stays clear of the ground.
/// </summary>
public static class GliderValley
{
    public const int Length = 640;
    public const int SeaLevel = 6;

    const int SourceHeight = 78;
    const int HighestPeak = 93;
    const int SnowEnds = 130, ForestEnds = 330, CanyonEnds = 520;

    /// <summary>The stream winds along the middle, between flat banks.</summary>
    const float StreamWidth = 2.2f, BankWidth = 11;

    /// <summary>The x of the middle of the gorge.</summary>
    public static float MiddleAt(float z) => 15 * MathF.Sin(z / 38) * Maths.Clamp01(z / 90) + 9 * MathF.Sin(z / 83);

    public static TerrainGenerator AddTo(SceneObject host) => Terrains.Sculpted(host, ReliefAt).With(Draw());

    static int FloorAt(int z) => Math.Max(SeaLevel - 1, SourceHeight - Math.Max(z, 0) * (SourceHeight - SeaLevel) / Length);

    static LandColumn ReliefAt(int x, int z)
    {
        int floor = FloorAt(z);
        float across = MathF.Abs(x - MiddleAt(z));
        float outside = MathF.Max(across - BankWidth, -z - 12) - Math.Max(0, z - Length + 60) * 0.25f;
        if (outside <= 0 && floor < SeaLevel)
            return new LandColumn(floor, Sand, SeaLevel);
        if (across < StreamWidth && outside <= 0)
            return StreamAt(z, floor);

        float roughness = GradientNoise.Sample(x * 0.07f + 9.3f, z * 0.07f + 3.1f);
        int rise = (int)(Maths.Smooth(outside / 20) * (12 + 34 * roughness));
        var (ground, rock) = GroundAt(z + (int)(40 * roughness) - 20, floor + rise);
        return new LandColumn(Math.Min(floor + rise, HighestPeak), rise is > 3 and < 19 ? rock : ground, Rock: rock);
    }

    /// <summary>Water runs into any air beside it, so every step down has a white weir.</summary>
    static LandColumn StreamAt(int z, int floor) =>
        z < SnowEnds ? new(floor, Ice) : FloorAt(z + 1) < floor ? new(floor, Snow, Rock: Gravier) : new(floor - 1, Sand, floor);

    static (BlockType Ground, BlockType Rock) GroundAt(int z, int height) => z switch
    {
        < SnowEnds => (Snow, height % 5 < 2 ? Snow : Stone),
        < ForestEnds => (Grass, height % 6 < 2 ? Moss : Stone),
        < CanyonEnds => (Sand, (height / 2 % 3) switch { 0 => OrangeConcrete, 1 => SandBrick, _ => Clay }),
        _ => (height > SeaLevel + 2 ? JungleGrass : Sand, height % 4 < 2 ? JungleGrass : MossyStone),
    };

    /// <summary>Drawn for each world rather than kept, so that the valley's cells are not held once the player has left.</summary>
    static BlockSketch Draw()
    {
        var land = new BlockSketch();
        Plant(land);
        foreach (var (z, across, sight) in Landmarks())
            land.Insert(sight, Ground((int)MiddleAt(z) + across, z));

        // The air that buildings clear around themselves would breach the stream's banks.
        return land.Without(Air);
    }

    /// <summary>What there is to see and to steer round: how far down the gorge, how far right of its middle, and what.</summary>
    static (int Z, int Across, BlockSketch Sight)[] Landmarks() =>
    [
        (24, -8, Buildings.Cottage(SprucePlanks, SpruceLog, Snow)),
        (44, 9, Balloon(RedConcrete, 7)),
        (78, -5, Buildings.Spire(Ice, SeaLantern, 17)),
        (100, 6, Buildings.Spire(Ice, SeaLantern, 19)),
        (140, 0, Arch(Stone, Moss)),
        (176, -8, Buildings.Tower(BrickStone, MossyStoneBrick, GlowStone)),
        (204, 8, Buildings.Cottage(WoodenPlank, BlockType.Log, Brick)),
        (216, -8, Buildings.Cottage(BirchPlanks, BirchLog, Brick)),
        (240, 4, Balloon(BlueConcrete, 9)),
        (272, -4, TreeShapes.Giant(JungleLog, JungleLeaves, 15)),
        (305, 0, Arch(BrickStone, Grass)),
        (350, 5, Buildings.Spire(SandBrick, GlowStone, 24)),
        (372, -4, Buildings.Spire(OrangeConcrete, GlowStone, 26)),
        (400, 0, Arch(SandBrick, OrangeConcrete)),
        (428, 0, Buildings.Spire(SandBrick, GlowStone, 25)),
        (452, -7, Buildings.Temple()),
        (474, 0, Arch(OrangeConcrete, SandBrick)),
        (500, -4, Balloon(PurpleConcrete, 8)),
        (548, 5, TreeShapes.Giant(JungleLog, JungleLeaves, 14)),
        (590, -8, Buildings.Hut()),
        (622, 6, Balloon(GreenConcrete, 9)),
        (664, -10, Buildings.Tower(WhiteConcrete, RedConcrete, GlowStone)),
    ];

    static Vector3Int Ground(int x, int z) => new(x, ReliefAt(x, z).Height, z);

    static void Plant(BlockSketch land)
    {
        const int spacing = 6;
        BlockSketch[] pines = [TreeShapes.Conifer(SpruceLog, SpruceLeaves, 2), TreeShapes.Conifer(SpruceLog, SpruceLeaves, 3)];
        BlockSketch[] woods =
        [
            TreeShapes.Round(BlockType.Log, Leaves, 4), TreeShapes.Round(PinkLog, PinkLeaves, 4),
            TreeShapes.Slender(BirchLog, BirchLeaves, 5),
        ];
        BlockSketch[] cacti = [TreeShapes.BranchedCactus(), TreeShapes.Stalk(Cactus, 3)];
        BlockSketch[] palms = [TreeShapes.Palm(5), TreeShapes.Palm(7)];
        for (int row = 1; row * spacing < Length; row++)
        {
            for (int file = -7; file <= 7; file++)
            {
                int z = row * spacing + Scatter.Pick(row, file, 1, 4);
                var foot = Ground((int)MiddleAt(z) + file * spacing + Scatter.Pick(row, file, 2, 3) - 1, z);
                var kinds = z switch { < SnowEnds => pines, < ForestEnds => woods, < CanyonEnds => cacti, _ => palms };
                if (file != 0 && foot.y < HighestPeak - 8 && Scatter.At(row, file, 3) < 0.36f)
                    land.Insert(kinds[Scatter.Pick(row, file, 4, kinds.Length)], foot);
            }
        }
    }

    /// <summary>A bridge of rock across the gorge, high enough to fly under.</summary>
    static BlockSketch Arch(BlockType rock, BlockType top)
    {
        const int halfSpan = 22, crown = 22;
        var arch = new BlockSketch();
        for (int x = -halfSpan; x <= halfSpan; x++)
        {
            int underside = crown - x * x / 24;
            int deck = crown + 2 - x * x / 50;
            arch.Box(rock, x, underside, -1, x, deck, 1).Box(top, x, deck + 1, -1, x, deck + 1, 1);
        }
        return arch.Set(GlowStone, 0, crown - 1, 0);
    }

    static BlockSketch Balloon(BlockType cloth, int height) => new BlockSketch()
        .Box(WoodenPlank, -1, height - 4, -1, 1, height - 4, 1)
        .Corners(Fence, 1, 1, height - 3, height - 1).Set(GlowStone, 0, height - 1, 0)
        .Discs(cloth, 0, height, 0, 1.5f, 2.3f, 3.2f, 3.7f, 3.7f, 3.7f, 3.2f, 2.3f)
        .Discs(WhiteConcrete, 0, height + 4, 0, 3.7f).Discs(YellowConcrete, 0, height + 1, 0, 2.3f);
}
