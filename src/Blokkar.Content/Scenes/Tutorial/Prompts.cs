using static Blokkar.Content.ControlsText;

namespace Blokkar.Content;

/// <summary>How each action is done with one kind of controls.</summary>
/// <param name="Use">How a block is placed.</param>
/// <param name="UseBlock">How a block in the world, such as a workbench, is used.</param>
/// <param name="Choose">How a slot of the hotbar is chosen, by its index.</param>
sealed record Prompts(
    Phrase Walk, Phrase Look, Phrase Jump, Phrase Dig, Phrase Hit, Phrase Use, Phrase UseBlock, Func<int, Phrase> Choose, Phrase Open,
    Phrase Close, Phrase Press, Phrase TakeOut)
{
    static readonly Prompts Keys = new(
        Walk: "W A S D",
        Look: Mouse,
        Jump: Space,
        Dig: TutorialText.Hold.With(LeftClick),
        Hit: LeftClick,
        Use: RightClick,
        UseBlock: RightClick,
        Choose: slot => TutorialText.Press.With(slot + 1),
        Open: TutorialText.Press.With("E"),
        Close: TutorialText.Press.With("E"),
        Press: LeftClick,
        TakeOut: RightClick);

    static readonly Prompts Pad = new(
        Walk: LeftStick,
        Look: RightStick,
        Jump: "B",
        Dig: TutorialText.Hold.With("A"),
        Hit: TutorialText.Press.With("A"),
        Use: PadRight,
        UseBlock: PadRight,
        Choose: _ => "LB, RB",
        Open: TutorialText.Press.With("Select"),
        Close: TutorialText.Press.With("B"),
        Press: TutorialText.StickThenA,
        TakeOut: TutorialText.Press.With("LT"));

    static readonly Prompts Finger = new(
        Walk: LeftStick,
        Look: Drag,
        Jump: TutorialText.ArrowButton,
        Dig: TutorialText.HoldFinger,
        Hit: TutorialText.TapThere,
        Use: TutorialText.TapSpot,
        UseBlock: TutorialText.TapThere,
        Choose: _ => TutorialText.TapThere,
        Open: TutorialText.TapThere,
        Close: TutorialText.TapThere,
        Press: TutorialText.TapThere,
        TakeOut: TutorialText.HoldFinger);

    static readonly Prompts TouchButtons = Finger with
    {
        Dig = TutorialText.Hold.With(TutorialText.HammerButton),
        Hit = TutorialText.HammerButton,
        Use = TutorialText.CubeButton,
        UseBlock = TutorialText.CubeButton,
    };

    public Phrase GetAbout => ((Phrase)"{0}\n{1}\n{2}").With(
        SettingsText.Choice.With(Move, Walk), LookAround, SettingsText.Choice.With(ControlsText.Jump, Jump));

    public Phrase LookAround => SettingsText.Choice.With(ControlsText.Look, Look);

    public Phrase Climb => ((Phrase)"{0}\n{1}").With(Dig, SettingsText.Choice.With(ControlsText.Jump, Jump));

    /// <summary>Asked afresh each time, since the settings can change the touch scheme during play.</summary>
    public static Prompts For(Player player) => App.InputScheme switch
    {
        InputScheme.Keyboard => Keys,
        InputScheme.Gamepad => Pad,
        _ => player.AimsWithCrosshair ? TouchButtons : Finger,
    };
}
