/*
 * Describes the course's world and, through Build, furnishes it once a WorldRig exists. Build
 * prepares the player and the screens first, because the checkpoints need the stage label; then it
 * makes one checkpoint per leg, the manager that links them, the props, the bots and the power
 * pads. The last checkpoint doubles as the finish, whose Reached event brings up the result.
 * Places on the green go through OnGreen, and those along the course come from CourseLayout.Legs.
 */
namespace Blokkar.Content;

/// <summary>The obstacle course: 23 stages, raced against bots, from a green with the power pads up to a golden cup.</summary>
public static partial class ObstacleCourse
{
    /// <summary>Every so many checkpoints show an advert.</summary>
    const int StagesPerAdvert = 6;

    /// <summary>The first stage whose gaps are too wide for a comfortable walk.</summary>
    const int FirstSprintStage = 9;

    /// <summary>Catches a fall that misses the stages' own kill zones.</summary>
    const float LowestHeight = 36;

    static readonly BoxModel Flagpole = new BoxModel().Box(0, 0, 0, 4, 2, 4, Palette.Iron).Box(0, 2, 0, 2, 42, 2, Palette.White)
        .Box(0, 44, 0, 3, 3, 3, Palette.Gold);

    /// <summary>
    /// The part's name has to match the one that Flutter swings.
    /// </summary>
    static readonly BoxModel Flag = new BoxModel().Part("Cloth", 0, 30, 0).Box(8, 31, 0, 14, 11, 1, Palette.Emerald);
    static readonly AnimationClip Flutter = new AnimationClip(1.6f, loop: true).Swing("Cloth", new(0, 14, 0));

    public static WorldDesign Design => new("ObstacleCourse", CourseLand.AddTo)
    {
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 5,
        Sky = Skies.FixedAt(10) with { Sight = (80, 80) },
        Start = OnGreen(0, -2),
        Extras = [Build],
    };

    static void Build(WorldRig rig)
    {
        var player = rig.Player;
        var course = new SceneObject("Course");
        SetUpPlayer(player, rig.Design.Start);
        course.Add(new HeldUntilGo { held = player.Player });
        rig.AddCountdown(MenuText.ObstaclesGoal);

        var stageLabel = AddHud(rig);
        List<CheckPoint> checkpoints = [.. CourseLayout.Legs.Select(leg => AddCheckpoint(leg, stageLabel))];
        List<Transform> places = [.. checkpoints.Select(checkpoint => checkpoint.Transform)];
        // The first checkpoint stands three times at the head, so 23 places make 25 waypoints:
        // entries 0, 1 and 2 are checkpoint 1, and entry 3 is checkpoint 2.
        List<Transform> waypoints = [places[0], places[0], .. places];
        course.Add(new CheckPointManager { checkPointsPublic = places, destinationPublic = waypoints, h = player.Vitals });
        foreach (var leg in CourseLayout.Legs)
            CourseProps.AddTo(leg, player.Player);

        AddSprintHint(course);
        // Arguments are evaluated first and from left to right, so the bots and the name field
        // exist before the board is built.
        AddLeaderboard(course, Racers.AddTo(course), AddRacerPanel(rig));
        // One sign in full view at the start, and the others behind the runner, rather than one cut at the edge of the view.
        PowerPad.Speed.AddTo(player, OnGreen(5, 5));
        PowerPad.Jump.AddTo(player, OnGreen(6, -4));
        PowerPad.Fly.AddTo(player, OnGreen(3, -5));
        AddFinish(player, checkpoints[^1]);
    }

    static Vector3 OnGreen(int x, int z) => CourseLayout.TopOf(CourseLand.Green + new Vector3Int(x, 0, z));

    static void AddSprintHint(SceneObject course)
    {
        // Legs count from 0 and stages from 1, so stage 9 is at index 8. The sign hangs 4 blocks
        // past the checkpoint's middle, 2 beyond its edge.
        var leg = CourseLayout.Legs[FirstSprintStage - 1];
        var sign = course.WorldCanvas("Hint", CourseLayout.TopOf(leg.From + leg.Heading * 4) + Vector3.Up * 3, 200, 14, unitsPerBlock: 30);
        sign.Transform.Rotation = leg.Facing;
        sign.Label(CourseText.SprintHint).Outlined().Stretched();
    }

    static void SetUpPlayer(PlayerRig rig, Vector3 start)
    {
        rig.KeepToMoving();
        // Arrows hurt, so here the hearts matter.
        rig.Mode.HpBar.Require<CanvasGroup>().Alpha = 1;
        // No checkpoint has been reached yet, so the starting place stands in for one.
        rig.Vitals.posCheckPoint = start;
        // Ten blocks below the floor blocks of the first stage at height 46, the lowest of the
        // course, since stages never descend.
        rig.Object.Require<killZone>().height = LowestHeight;

        // One sound for every floor, trap doors and rafts included, takes the place of the blocks' own.
        rig.Player.footStepSource.Volume = 0;
        // Created disabled, so that the loop stays silent until the source is enabled.
        var steps = new AudioSource { Clip = BlockSounds.Wood.Step, Loop = true, PlayOnEnable = true, Volume = 0.35f, Enabled = false };
        rig.Object.Add(new FootStepMiniGame { player = rig.Player, source = rig.Object.Add(steps) });
    }

    /// <summary>
    /// Sets up the checkpoint at the end of a leg, so its index is the number of the stage just
    /// finished.
    /// </summary>
    static CheckPoint AddCheckpoint(CourseLeg leg, Label stageLabel)
    {
        // The middle block and two on either side make 5. The trigger is 3 high with its centre at
        // 1.5, so it stands on the floor.
        const float width = 2 * CourseLayout.PadReach + 1;
        var pad = new SceneObject($"Checkpoint {leg.Number}") { Layer = Layers.CheckPoint };
        pad.Transform.Position = CourseLayout.TopOf(leg.To);
        pad.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1.5f, 0), Size = new(width, 3, width) });

        // The pole stands in the far left corner, which no turn of the course passes.
        var pole = pad.Child("Flagpole", leg.Facing.Rotate(new(-2.2f, 0, 2.2f)));
        // The pad itself is not turned, so both the pole's offset and its rotation have to take
        // the leg's facing.
        pole.Transform.Rotation = leg.Facing;
        Flagpole.AddTo(pole);
        pole.WorldCanvas("Number", Vector3.Up * 3.6f, 30, 14, unitsPerBlock: 10).Heading($"{leg.Number}").Outlined().Stretched();
        var flag = Flag.AddTo(pole, "Flag").Add(new Animator(Flutter)).Object;
        CreatureEffects.AddMotes(flag, Palette.Flame, rise: 0.6f).Transform.LocalPosition = Vector3.Up * 2.9f;

        // With an advert every 6 stages, playAd is true at 6, 12 and 18.
        return pad.Add(new CheckPoint
        {
            index = leg.Number,
            text = stageLabel,
            Fire = flag,
            particle = CreatureEffects.Cheer,
            audioSource = pad.Add(new AudioSource { Clip = UiSounds.Success }),
            playAd = leg.Number % StagesPerAdvert == 0,
        });
    }

    static void AddFinish(PlayerRig rig, CheckPoint finish)
    {
        var centre = finish.Transform.Position;
        // These offsets are in world axes. They lie ahead of the runner because the spiral's ninth
        // and last side heads Forward again, after eight right turns; another number of sides
        // would need other offsets.
        AddEndPad(centre + new Vector3(-4, 0, 6), MiniGameText.PlayAgain, Theme.Good, new Pads { retry = true });
        AddEndPad(centre + new Vector3(4, 0, 6), FlowText.MainMenu, Theme.Accent, new Pads { mainMenue = true });
        var fireworks = MiniGameKit.AddFireworks(centre + Vector3.Forward * 7, radius: 5).Hidden();
        var banner = rig.GameUi.Heading("", size: 2).At(Anchor.Top, 0, -34, UiWindow.MaxWidth, 26).Tinted(Theme.Text).Outlined();
        // Read while building and not in the handler, since it asks where this run begins: saved
        // progress of 22 means that just the last stage is left. Such a run gets the plain
        // completion text instead of a place.
        bool beginsHere = Prefs.GetInt(CheckPointManager.ProgressKey) == finish.index - 1;
        finish.Reached += () =>
        {
            // Bots already at the finish are ahead of the player: none means a win, and two mean
            // third place.
            int ahead = Scenes.FindAll<BotHealth>().Count(bot => bot.checkPoint == finish.index);
            banner.Phrase = beginsHere ? CourseText.Complete : ahead == 0 ? MiniGameText.YouWin : CourseText.Placed.With(ahead + 1);
            fireworks.Active = true;
            // Found by its English text, so this has to stay the phrase that AddHud gives the
            // button.
            rig.GameUi.Find(CourseText.Skip.English)!.Hidden();
            Audio.Play(MiniGameSounds.Fanfare);
        };
    }

    static void AddEndPad(Vector3 position, Phrase title, Color colour, Pads action) => GlowPad.Add(title, colour, position).Add(action);
}
