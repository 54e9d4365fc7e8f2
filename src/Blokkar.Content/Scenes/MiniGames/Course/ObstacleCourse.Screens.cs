/*
 * Builds the course's labels, buttons and panels and ties them to the scripts that fill them.
 * AddHud's label goes on to the checkpoints, which share it with the skip button. AddRacerPanel
 * has to run before AddLeaderboard, which listens to its name field to keep the player's own row
 * up to date.
 */
namespace Blokkar.Content;

// What the course shows: the stage, the skip button, the count after a fall, the racer's name and the leaderboard.
public static partial class ObstacleCourse
{
    const int LeaderboardRows = 5;
    const int LongestName = 12;

    /// <summary>Answers the stage label.</summary>
    static Label AddHud(WorldRig scene)
    {
        var rig = scene.Player;
        var stage = rig.GameUi.Plate(CheckPointManager.StageLabel(0), width: 84);
        // The label sits inside its plate, so it is the parent that has to be anchored.
        stage.Object.Parent!.At(Anchor.Top, 0, -6);

        var skipper = rig.Object.Add(new SkipStageButton { text = stage, h = rig.Vitals });
        rig.ActionButton(CourseText.Skip, Icons.Flag, Key.N, PadButton.RightTrigger, skipper.skip).At(Anchor.TopRight, -6, -34);

        var panel = rig.Vitals.deathScreen = rig.Menus.Veil("Respawn").Hidden();
        panel.Heading(CourseText.Oops, size: 3).At(Anchor.Centre, 0, 36, UiWindow.MaxWidth, 40).Tinted(Theme.Text).Outlined();
        panel.Label(CourseText.BackToCheckpoint).At(Anchor.Centre, 0, 2, UiWindow.MaxWidth, 12).Outlined();
        panel.Add(new ObbyReaparition { p = rig.Vitals, text = panel.Heading("", size: 2).At(Anchor.Centre, 0, -24, 80, 26).Outlined() });
        return stage;
    }

    /// <summary>Beside the pause menu, where the cursor is free. Answers the name field.</summary>
    static UIInputField AddRacerPanel(WorldRig rig)
    {
        var panel = rig.Screens.Pause.Object.Panel("Racer").At(Anchor.Centre, -154, 0, 112, 72).AsColumn(padding: 6);
        panel.Heading(CourseText.YourName);
        var field = panel.Field(CourseText.Racer, maxLength: LongestName);
        // Subscribed before the leaderboard's ShowOwn, so newName runs first when an edit ends.
        field.EditEnded += panel.Add(new ChangeNamePlayer { ui = field }).newName;
        panel.Button(CourseText.StartOver, CheckPointManager.StartOver);
        return field;
    }

    static void AddLeaderboard(SceneObject course, BotName names, UIInputField nameField)
    {
        var stand = course.Child("Leaderboard", OnGreen(-5, 4));
        stand.Transform.Euler = new(0, -40, 0);
        new BoxModel().Pair(24, 0, 2, 3, 60, 3, Palette.Bark).Box(0, 10, 2, 54, 52, 2, Palette.Wood).AddTo(stand);
        var board = stand.WorldCanvas("Board", Vector3.Up * 2.25f, 108, 104, unitsPerBlock: 34).Panel().Stretched().AsColumn(1, padding: 6);
        board.Heading(CourseText.BestRacers);
        // Places count from 1, so the rows ask for 1 to 5.
        for (int place = 1; place <= LeaderboardRows; place++)
            board.Add(new LeaderBoardName { place = place, text = board.Label("", Anchor.Left), botname = names });

        var own = board.Label("", Anchor.Left).Plain().Tinted(Theme.Good);
        nameField.EditEnded += ShowOwn;
        // The event comes only with an edit, so the saved name is shown once by hand.
        ShowOwn(Prefs.GetString(ChangeNamePlayer.NameKey));

        // "Ann" gives "? - Ann"; an empty name falls back to the general word for a racer.
        void ShowOwn(string name) => own.Phrase = ((Phrase)"? - {0}").With(name == "" ? CourseText.Racer : (Phrase)name);
    }
}
