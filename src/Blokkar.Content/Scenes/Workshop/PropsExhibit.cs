/*
 * Build shows an island and a button that loads Yard by name. Yard's terrain takes in Showroom, a
 * sketch of furniture blocks on a plank floor, while AddProps runs as an extra and adds what is
 * not made of blocks. The lines, seedbeds and statue hang under a parent that stays inactive until
 * OnWorldCreated, so they wake only when the world exists. Flower is the template handed to the
 * seedbeds.
 */
namespace Blokkar.Content;

/// <summary>A yard with all the furniture, block lines, scattered flowers, things that hide from afar, and the fire tool.</summary>
public static class PropsExhibit
{
    const int Ground = Terrains.FlatGround + 1;
    const int InRow = 9;

    public static readonly WorldDesign Yard = new("PropsWorld", host => Terrains.Lawn(host).With(Showroom()))
    {
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 2,
        Start = new(0.5f, Ground, 0.5f),
        Sky = Skies.FixedAt(10) with { Sight = (32, 32) },
        Extras = [AddProps],
    };

    static readonly Template Flower = new("Flower", flower =>
    {
        flower.Transform.Rotate(Vector3.Up * Rng.Range(0, 360));
        var model = FlowerModel.AddTo(flower);
        // The renderers are gathered after the model is added, as there are none to find before
        // that.
        flower.Add(new destructiondistance { mesh = [.. model.GetAllInChildren<MeshRenderer>()] });
    });

    static BoxModel FlowerModel => field ??= new BoxModel()
        .Box(0, 0, 0, 1, 7, 1, Palette.Foliage).Box(1.5f, 3, 0, 2, 1, 1, Palette.Foliage)
        .Part("Bloom", 0, 7, 0).Box(0, 7, 0, 3, 2, 3, Palette.Yellow);

    internal static void Build(ExhibitStage stage)
    {
        Island.AddTo(stage.Root, new Material(Shader.Lit));
        stage.Controls.Paragraph(WorkshopText.PropsNote);
        stage.Controls.Button(KitText.Play, () => Scenes.Load(Yard.Name), Icons.Play).Primary();
    }

    static BlockSketch Showroom()
    {
        // The planks lie one below the furniture and end at z = 13, the fourth row, so there is
        // floor for 36 types.
        var room = new BlockSketch().Box(BlockType.BirchPlanks, -9, Ground - 1, 3, 9, Ground - 1, 13);
        // Takes the types that have a companion and leaves out those listed in ByEgg.
        var types = Enum.GetValues<BlockType>().Where(type => !Bestiary.ByEgg.ContainsKey(type) && BlockCompanions.For(type) != null);
        // False sorts first, so tall types go to the back rows and do not hide the others. Nine to
        // a row: index 10 lands at x = -6, z = 7.
        foreach (var (index, type) in types.OrderBy(IsTall).Index())
            room.Set(type, index % InRow * 2 - InRow + 1, Ground, 4 + index / InRow * 3);
        return room;

        static bool IsTall(BlockType type) => type.IsDoor() || type.IsBed()
            || type is BlockType.DoorOpen or BlockType.StreetLamp or BlockType.ModernStreetLamp
                or BlockType.PlantPotBig or BlockType.GamingChair;
    }

    static void AddProps(WorldRig rig)
    {
        rig.Player.Files.dataFixed.creativeMode = true;
        var props = new SceneObject("Props") { Active = false };
        rig.World.OnWorldCreated += () => props.Active = true;
        props.Add(new OpenPortal());
        // This object survives loads, so it is kept out of props and lives on after the yard is
        // left.
        new SceneObject("Yard keeper") { SurvivesLoads = true }.Add(new WorldNetworkManager());

        var lines = props.Child("Block lines", new(-6, Ground, -8));
        lines.Transform.LocalScale = new(3, 4, 2);
        lines.Add(new BlockConvertorObjects { world = rig.World, type = BlockType.Obsidienne });
        // Twelve beds, four wide and three deep: i = 6 lies at x = 4.5, z = -6.5. The extra 0.01
        // lifts them off the ground's surface.
        for (var i = 0; i < 12; i++)
            props.Child("Seedbed", new(2.5f + i % 4, Ground + 0.01f, -7.5f + i / 4)).Add(new GrassPropagation { decorations = [Flower] });

        var statue = props.Child("Shy statue", new(12.5f, Ground, 0.5f));
        PlayerModel.Shape.AddTo(statue);
        // The statue stands 12 away from the start, beyond this distance of 10, so the player has
        // to walk towards it to come within range.
        statue.Add(new LodScript { maxDis = 10 });
    }
}
