/*
 * Lays out the whole tutorial once, when the world's extras are run. The constructor makes the
 * manager, the signposts and the parent of the panels, and Build then uses them to turn each step
 * into a hidden panel with a box and a card. Build hands the finished steps to the manager in two
 * lists, and the coach supplies the advice. The lessons are numbered by a counter that rises as
 * they are built, so the order of the calls is the order the player reads.
 */
using static Blokkar.TutorialGoal;

namespace Blokkar.Content;

/// <summary>The tutorial's steps, in order, between a welcome and a farewell.</summary>
sealed class Lessons
{
    const int StrollSeconds = 8;
    const int RemarkSeconds = 5;

    /// <summary>
    /// Counts the goals of the enum, not the lessons, so the last lesson reads as "n/n" only while
    /// Build makes one lesson for each goal.
    /// </summary>
    static readonly int GoalCount = Enum.GetValues<TutorialGoal>().Length;

    readonly WorldRig rig;
    readonly TutorialManager manager;
    readonly SceneObject panels;
    readonly Signposts signposts;
    /// <summary>
    /// Moves only while Build runs. Each card keeps the number it was given then.
    /// </summary>
    int goalsSoFar;

    Lessons(WorldRig rig)
    {
        this.rig = rig;
        panels = rig.Player.GameUi.Child("Lessons");
        signposts = Signposts.AddTo(rig.Player);
        manager = new SceneObject("Tutorial").Add(
            new TutorialManager { tablet = TabletTest.IsTablet(), dirt = TutorialScreens.AddCurtain(rig.Player) });
    }

    public static void AddTo(WorldRig rig) => new Lessons(rig).Build();

    void Build()
    {
        var coach = new Coach(rig);
        // The elements are evaluated from top to bottom, so moving a lesson also renumbers it and
        // its neighbours. Remarks show the progress but take no number.
        SceneObject[] steps =
        [
            Lesson(Move, TutorialText.FirstSteps, _ => coach.Stroll()),
            Lesson(Break, TutorialText.Dig, _ => coach.Dig()),
            Lesson(Place, TutorialText.Build, _ => coach.Build()),
            Lesson(CollectLog, TutorialText.Wood, _ => coach.Chop()),
            Lesson(OpenInventory, InventoryText.Inventory, _ => coach.OpenInventory()),
            Lesson(OpenRecipes, InventoryText.Recipes, _ => coach.OpenRecipes()),
            Lesson(CraftTable, InventoryText.CraftingTable, _ => coach.MakeTable()),
            Lesson(OpenTable, TutorialText.Workshop, _ => coach.UseTable()),
            Lesson(CollectPickaxe, TutorialText.FirstTool, _ => coach.MakePickaxe(), TutorialText.Present, coach.GivePickaxeParts),
            Lesson(CollectStone, TutorialText.Mine, _ => coach.MakeStone()),
            Remark(TutorialText.UhOh, TutorialText.Rustling),
            Lesson(Fight, TutorialText.Fight, step => coach.Fight(step.previousCustom)),
            Lesson(Hunt, TutorialText.Supper, _ => coach.Hunt(), TutorialText.PatchedUp, coach.PatchUp),
            Remark(TutorialText.WellDone, TutorialText.Graduated, Celebrate),
            TutorialScreens.AddFarewell(rig.Player, manager),
        ];

        // The panels fit every screen, so tablets share the lists of phones.
        manager.tutorialsFirst = manager.tutorialsFirstTablet = [Welcome(TutorialText.Welcome), .. steps];
        // Both lists hold the same step objects and differ only in their welcome, so a change to a
        // step shows in either.
        manager.tutorials = manager.tutorialsTablet = [Welcome(TutorialText.WelcomeBack), .. steps];
        rig.Screens.PauseButtons.Find("Quit")!.Require<Button>().Caption().Phrase = TutorialText.Skip;
    }

    /// <param name="preface">Stands above the advice for as long as the lesson lasts.</param>
    SceneObject Lesson(TutorialGoal goal, Phrase title, Func<tutoirialBox, Advice> advise, Phrase? preface = null, Action? begin = null)
    {
        var step = AddStep(goal.ToString());
        (step.custom, step.index, step.time) = (true, goal, StrollSeconds);
        (step.customObj, step.indication) = (goal == Fight ? Bestiary.Goblin : Signposts.CellMarker, Signposts.UseMe);
        // The advice is passed as a function, so it is worked out from the step's state when the
        // card asks, not here. The title must be set before Progress, which raises the counter:
        // the third lesson finds 2, is titled 3 and shows 2/GoalCount as done.
        step.Object.Add(new LessonCard(rig.Player, signposts, () => advise(step))
        {
            Title = ((Phrase)"{0}/{1} {2}").With(goalsSoFar + 1, GoalCount, title),
            Preface = preface,
            Progress = (float)goalsSoFar++ / GoalCount,
            Begin = begin,
        });
        return step.Object;
    }

    /// <summary>A few words that go by themselves.</summary>
    SceneObject Remark(Phrase title, Phrase text, Action? begin = null)
    {
        var step = AddStep(title.English);
        (step.useTime, step.time) = (true, RemarkSeconds);
        var words = new Advice(text);
        // Reads the counter without raising it: the remark after the tenth lesson shows
        // 10/GoalCount.
        float progress = (float)goalsSoFar / GoalCount;
        step.Object.Add(new LessonCard(rig.Player, signposts, () => words) { Title = title, Progress = progress, Begin = begin });
        return step.Object;
    }

    /// <summary>
    /// Passed as a method, so the player's position is read when the fireworks start, not when the
    /// steps are built.
    /// </summary>
    void Celebrate() => MiniGameKit.AddFireworks(rig.Player.Object.Transform.Position, radius: 5);

    SceneObject Welcome(Phrase greeting) => TutorialScreens.AddWelcome(rig.Player, manager, greeting);

    tutoirialBox AddStep(string name) =>
        panels.Child(name).Hidden().Add(new tutoirialBox { tutorialManager = manager, player = rig.Player.Player });
}
