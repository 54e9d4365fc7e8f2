/*
 * Turns the signs of a stage's map into scene objects with colliders and scripts, and stretches a
 * kill zone beneath the stage. AddTo is the way in: it makes one object per leg, passes each mark
 * to Add, which picks a builder by sign, and then hands the ember marks together to AddEmbers. The
 * stage object stays at the world's origin, so the marks' world positions serve as local positions
 * of its children. An arrow plate and a raft look up their partner mark in the same leg, and throw
 * if it is missing.
 */
namespace Blokkar.Content;

/// <summary>The traps, boosters and moving parts of the obstacle course.</summary>
static class CourseProps
{
    const float ArrowSpeed = 16;
    const float LaunchForce = 24;
    const float BoostForce = 1.4f;
    const float SpinnerLength = 7;

    static readonly Vector3 DoorSize = new(0.96f, 0.25f, 0.96f);
    static readonly Vector3 RaftSize = new(3, 0.5f, 3);

    static readonly BoxModel Door = new BoxModel().Box(0, -2, 0, 15, 4, 15, Palette.Wood).Paint(Sides.Top, top => top
        .Frame(0, 0, 15, 15, Palette.Bark[1]).Line(1, 1, 13, 13, Palette.Bark[2]).Line(13, 1, 1, 13, Palette.Bark[2])
        .Fill(2, 0, 3, 2, Palette.Iron[1]).Fill(10, 0, 3, 2, Palette.Iron[1]));

    static readonly BoxModel Raft = new BoxModel()
        .Box(0, -4, 0, 48, 8, 48, Palette.Teal).Band(0, 2, Palette.Gold[3])
        .Paint(Sides.Top, top => top.Frame(0, 0, 48, 48, Palette.Gold[3]).Frame(2, 2, 44, 44, Palette.Teal[0])
            .Oval(14, 14, 20, 20, Palette.White[3]).Oval(17, 17, 14, 14, Palette.Teal[1]))
        .Box(0, -10, 0, 24, 6, 24, Palette.Iron);

    static readonly BoxModel Plate = new BoxModel().Box(0, 0, 0, 12, 1, 12, Palette.Iron)
        .Paint(Sides.Top, top => top.Frame(0, 0, 12, 12, Palette.Iron[0])
            .Oval(3, 3, 6, 6, Palette.Red[2]).Fill(5, 5, 2, 2, Palette.White[4]));

    /// <summary>
    /// The length comes from SpinnerLength, which also sizes the kill zone in AddSpinner, so the
    /// bar that is seen and the one that kills stay equally long. The stripes are six pixels wide:
    /// x + y = 5 gives 0 and red, 6 gives 1 and white, 12 gives 2 % 2 = 0 and red again.
    /// </summary>
    static readonly BoxModel Bar = new BoxModel().Box(0, -2, 0, SpinnerLength * BoxModel.PixelsPerBlock, 4, 4, Palette.Red)
        .Paint(Sides.All, side => side.Paint((x, y) => (x + y) / 6 % 2 == 0 ? Palette.Red[2] : Palette.White[4]));

    /// <summary>
    /// Has to wrap, because AddEmbers scrolls it across the sheet.
    /// </summary>
    static readonly Texture Glow = new PixelCanvas(16, 16) { Wraps = true }.Stamp(TexturePack.Default.Sample(BlockType.Lava)).ToTexture();
    static readonly Material LaunchFace = FaceOf(BlockType.Propulsor);
    static readonly Material SpeedFace = FaceOf(BlockType.SpeedPropulsor);

    /// <summary>Adds a stage's props, and the kill zone that catches a fall from it.</summary>
    public static void AddTo(CourseLeg leg, Player player)
    {
        var stage = new SceneObject($"Stage {leg.Number}");
        foreach (var mark in leg.Marks)
            Add(mark, leg, stage, player);
        AddEmbers(stage, [.. leg.Marks.Where(mark => mark.Sign == 'x')]);

        // Centred 12 blocks along the stage and 9.5 below its starting floor, so the zone's top
        // face lies 8 below that floor (9.5 less half of 3). Turned with the stage, it is 26 wide
        // and 40 long, which passes the middle of both checkpoints by 8 blocks.
        var below = CourseLayout.TopOf(leg.From + leg.Heading * (CourseLayout.StageLength / 2)) + Vector3.Down * 9.5f;
        AddKillZone(stage.Child("Fall", below), new(26, 3, 40)).Transform.Rotation = leg.Facing;
    }

    static void Add(CourseMark mark, CourseLeg leg, SceneObject stage, Player player)
    {
        // The arms of a switch expression need a common type, hence the builders return an object
        // that is discarded here. Signs without an arm get no prop from this method, and 'x' is
        // left to AddEmbers. A spinner beyond column 9, the middle of 19, turns the other way:
        // posts at columns 4 and 14 with Pace 90 get 90 and -90.
        _ = mark.Sign switch
        {
            't' => AddTrapDoor(stage.Child("Trap door", mark.Top + Vector3.Down * DoorSize.Y / 2), player),
            'p' => AddPlate(stage.Child("Arrow plate", mark.Top), leg.Marks.First(post => post.Sign == 'D' && post.Column == mark.Column)),
            'S' => AddSpinner(stage.Child("Spinner", mark.Top + Vector3.Up * 0.3f), mark.Column > 9 ? -leg.Stage.Pace : leg.Stage.Pace),
            'U' or '>' => AddBooster(stage.Child("Booster", mark.Top), leg.Facing, isSpeedPad: mark.Sign == '>'),
            'M' => AddRaft(stage.Child("Ferry", Vector3.Down * RaftSize.Y / 2), mark, leg, player),
            _ => null,
        };
    }

    /// <summary>
    /// The trigger goes on the very object passed in, so it turns with it; AddSpinner relies on
    /// that.
    /// </summary>
    static SceneObject AddKillZone(SceneObject zone, Vector3 size)
    {
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        return zone.Add(new ObstacleScript()).Object;
    }

    /// <summary>One glowing sheet for all the stage's embers. Only the middle of a tile kills: a toe over its edge is forgiven.</summary>
    static void AddEmbers(SceneObject stage, CourseMark[] tiles)
    {
        if (tiles.Length == 0)
            return;
        var sheet = new MeshBuilder();
        foreach (var tile in tiles)
        {
            // A little wider than a block, so that neighbouring tiles overlap by 0.01 and show no
            // seam. The kill zone spans 0.4 of the tile, which leaves 0.3 harmless on each side.
            sheet.Box(tile.Top, new(1.01f, 0.1f, 1.01f));
            AddKillZone(stage.Child("Embers", tile.Top), new(0.4f, 0.1f, 0.4f));
        }
        var look = stage.Add(new MeshRenderer { Mesh = sheet.Build(), Material = new Material(Shader.Unlit, Glow), CastsShadows = false });
        stage.Add(new ScrollTexture { r = look, scrollX = 0.12f, scrollY = 0.05f });
    }

    static SceneObject AddTrapDoor(SceneObject door, Player player)
    {
        Door.AddTo(door);
        door.Add(new BoxCollider { Size = DoorSize });
        var body = door.Add(new Rigidbody { MeetsCells = false });
        door.Add(new Deck { player = player, size = DoorSize, body = body });
        return door.Add(new TrapDoorGravity { body = body }).Object;
    }

    /// <summary>
    /// Puts a muzzle at the post, looking at this plate. Both lie in one column and so at one
    /// height, which makes the aim level. At 0.9 from the post's middle the muzzle is clear of the
    /// post's own block, which ends at 0.5.
    /// </summary>
    static SceneObject AddPlate(SceneObject plate, CourseMark post)
    {
        Plate.AddTo(plate);
        var aim = (plate.Transform.Position - post.Top).Normalized;
        var muzzle = plate.Child("Muzzle").Transform;
        (muzzle.Position, muzzle.Rotation) = (post.Top + Vector3.Up * 1.4f + aim * 0.9f, Rotations.Look(aim));
        plate.Add(new BoxCollider { IsTrigger = true, Size = new(0.36f, 0.2f, 0.36f) });
        return plate.Add(new PressureTrap { spawnPos = muzzle, arroww = Missiles.Arrow, force = ArrowSpeed }).Object;
    }

    static SceneObject AddSpinner(SceneObject spinner, float speed)
    {
        // Its middle lies in the post, where there is no light to take.
        Bar.AddTo(spinner, material: new Material(Shader.Unlit, Bar.Skin));
        spinner.Add(new SpinObstacle { speed = speed, y = true });
        return AddKillZone(spinner, new(SpinnerLength, 0.2f, 0.2f));
    }

    static SceneObject AddBooster(SceneObject place, Quaternion facing, bool isSpeedPad)
    {
        var pad = place.Child("Pad");
        pad.Transform.Rotation = facing;
        // Lifted slightly, so that the face does not share a plane with the floor and flicker.
        pad.Child("Face", Vector3.Up * 0.03f)
            .Add(new MeshRenderer { Mesh = Primitives.Plane, Material = isSpeedPad ? SpeedFace : LaunchFace });
        CreatureEffects.AddMotes(pad, isSpeedPad ? Palette.Amber : Palette.Emerald, rise: 1.5f);
        pad.Add(new BoxCollider { IsTrigger = true, Size = new(0.8f, 1.2f, 0.8f) });
        // The sound source starts disabled with PlayOnEnable set, so enabling it is what plays the
        // clip.
        pad.Add(new PropuslorScript
        {
            force = isSpeedPad ? BoostForce : LaunchForce,
            speed = isSpeedPad,
            source = pad.Add(new AudioSource { Clip = CourseSounds.Boost, PlayOnEnable = true, Enabled = false }),
        });
        return place.Add(new Recharge { booster = pad }).Object;
    }

    /// <summary>
    /// The ferry's offset lowers raft and end alike by half the raft's height, so the deck is level
    /// with the floor at both. The raft is three blocks wide about its mark: with M at column 3 it
    /// covers columns 2 to 4 and meets floor that ends at column 1.
    /// </summary>
    static SceneObject AddRaft(SceneObject ferry, CourseMark start, CourseLeg leg, Player player)
    {
        var raft = ferry.Child("Moving platform", start.Top);
        Raft.AddTo(raft, material: new Material(Shader.Unlit, Raft.Skin));
        raft.Add(new Deck { player = player, size = RaftSize });
        // As high as a jump, so that a rider who hops comes down on the raft again.
        raft.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = RaftSize with { Y = 2 } });
        // A child of the ferry and not of the raft, so that the goal stays put while the raft
        // moves.
        var end = ferry.Child("End", leg.Marks.First(mark => mark.Sign == 'm').Top);
        return raft.Add(new MovingPlatform { endPos = end.Transform, speed = leg.Stage.Pace }).Object;
    }

    static Material FaceOf(BlockType pad) => new(Shader.Unlit, TexturePack.Default.Sample(pad).ToTexture());
}
