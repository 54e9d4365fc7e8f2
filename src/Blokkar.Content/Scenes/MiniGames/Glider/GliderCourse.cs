namespace Blokkar.Content;

/// <summary>The glider course: one flight down <see cref="GliderValley"/> to the sea. The longest flight is the best.</summary>
public static class GliderCourse
{
    const float StartHeight = 92;

    public static WorldDesign Design => new(GameGlider.WorldName, GliderValley.AddTo)
    {
        Kind = WorldKind.GliderCourse,
        Seed = Vector3Int.Zero,
        RenderDistance = 3,
        Sky = Skies.FixedAt(15.5f) with { Sight = (48, 48), ClearShare = 0.75f, CloudHeight = 104 },
        Start = new(0.5f, StartHeight, 0.5f),
        Extras = [Build],
    };

    static void Build(WorldRig scene)
    {
        var rig = scene.Player;
        // The mesher would take the low end of the gorge for caves, and hide it from a player above.
        scene.World.hasCaves = false;
        rig.KeepToMoving();
        rig.Player.inventory.startItem = [BlockType.Glider];

        // A sprint replaces the glider's speed, and one at running pace would never clear the ground.
        rig.Player.sprintSpeed = GliderBehaviour.LevelSpeed;
        var wind = rig.Object.Add(new AudioSource { Clip = CourseSounds.Gust });
        rig.Object.Add(new FallSound { fall = wind, yF = [91, 80, 68, 56, 44, 32, 20] });

        var clock = rig.GameUi.Plate("0.00", width: 76, size: 2);
        var plate = clock.Object.Parent!.At(Anchor.Bottom, 0, 14);
        var store = AddResult(scene);
        clock.Object.Add(new Chronometer { text = clock, sp = store });
        var timeToBeat = AddBestTime(rig.GameUi).At(Anchor.Bottom, 0, 1, 110, 12);
        timeToBeat.ShownWhile(() => !store.active);

        var countdown = scene.AddCountdown(CourseText.HowToGlide);
        countdown.gg = new SceneObject("Glider course").Add(
            new GameGlider { player = rig.Player, countObj = countdown.countObj, chronoObj = plate, bars = [rig.Hotbar, rig.Mode.HpBar] });
    }

    /// <summary>Every run ends in a death, so the result is the death screen. Answers the store that it carries.</summary>
    static SetPlayerPrefsScript AddResult(WorldRig scene)
    {
        var result = scene.AddResultScreen(CourseText.Landed);
        scene.Player.Vitals.deathScreen = result.Object;
        var fanfare = result.Object.Require<AudioSource>();
        fanfare.PlayOnEnable = false;

        var prize = result.Body.Label(CourseText.ReachTheSea.With(GliderFinish.WinCoins)).Outlined().Sized(0, 12);
        var (world, pilot) = (scene.World, scene.Player.Object.Transform);
        result.Object.Watch(() => IsAtTree(world, pilot.Position), isCrash => result.Title.Phrase = isCrash ? CourseText.Crashed : CourseText.Landed);
        result.Object.Add(new GliderFinish { pilot = scene.Player.Object.Transform, finishLine = GliderValley.Length }).Won += () =>
        {
            (result.Title.Phrase, prize.Phrase) = (MiniGameText.YouWin, ArenaText.CoinsWon.With(GliderFinish.WinCoins));
            fanfare.Play();
        };

        AddBestTime(result.Body);
        var record = result.Body.Heading(CourseText.NewRecord).Outlined().Sized(0, 12).Hidden();
        var store = result.Object.Add(new SetPlayerPrefsScript { perfs = Chronometer.BestTimeKey, callOnStart = true });
        store.Stored += () => record.Object.Active = true;
        return store;
    }

    /// <summary>A flight that ends on a tree, or at its foot, was a crash rather than a landing.</summary>
    static bool IsAtTree(World world, Vector3 feet)
    {
        var cell = Vector3Int.Floor(feet);
        Vector3Int[] near = [cell + Vector3Int.Down, cell + Vector3Int.Left, cell + Vector3Int.Right, cell + Vector3Int.Forward, cell + Vector3Int.Back];
        return near.Any(each => world.TypeAt(each) is var type
            && (type.Data().isFoliage || type.ToString().EndsWith("Log", StringComparison.Ordinal)));
    }

    static SceneObject AddBestTime(SceneObject parent)
    {
        var row = parent.Row("Best time").Sized(110, 12);
        row.Picture(Icons.Trophy);
        row.Label(CourseText.BestTime).Outlined().Fitted(Fit.Width);
        row.Add(new Chronometer { best = true, text = row.Label("", Anchor.Left).Outlined().Sized(32, 12) });
        return row;
    }
}
