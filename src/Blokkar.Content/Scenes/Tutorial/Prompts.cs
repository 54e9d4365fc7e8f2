using static Blokkar.Content.ControlsText;

namespace Blokkar.Content;

/// <summary>How each action is done with one kind of controls.</summary>
sealed record Prompts(Phrase Walk, Phrase Dig, Phrase Hit, Phrase Use, Phrase Choose, Phrase Open, Phrase Close, Phrase Press)
{
    static readonly Prompts Keys = new(
        Walk: Walking("W A S D", Mouse, Space),
        Dig: TutorialText.Hold.With(LeftClick),
        Hit: LeftClick,
        Use: RightClick,
        Choose: Wheel,
        Open: TutorialText.Press.With("E"),
        Close: TutorialText.Press.With("E"),
        Press: LeftClick);

    static readonly Prompts Pad = new(
        Walk: Walking(LeftStick, RightStick, "B"),
        Dig: TutorialText.Hold.With("A"),
        Hit: TutorialText.Press.With("A"),
        Use: PadRight,
        Choose: "LB, RB",
        Open: TutorialText.Press.With("Select"),
        Close: TutorialText.Press.With("B"),
        Press: TutorialText.StickThenA);

    static readonly Prompts Finger = new(
        Walk: ((Phrase)"{0}: {1}\n{2}: {3}").With(Move, LeftStick, Look, Drag),
        Dig: TutorialText.HoldFinger,
        Hit: TutorialText.TapThere,
        Use: TutorialText.TapSpot,
        Choose: TutorialText.TapThere,
        Open: TutorialText.TapThere,
        Close: TutorialText.TapThere,
        Press: TutorialText.TapThere);

    static readonly Prompts TouchButtons = Finger with
    {
        Dig = TutorialText.Hold.With(TutorialText.HammerButton),
        Hit = TutorialText.HammerButton,
        Use = TutorialText.CubeButton,
    };

    /// <summary>Asked afresh each time, since the settings can change the touch scheme during play.</summary>
    public static Prompts For(Player player) => App.InputScheme switch
    {
        InputScheme.Keyboard => Keys,
        InputScheme.Gamepad => Pad,
        _ => player.AimsWithCrosshair ? TouchButtons : Finger,
    };

    static Phrase Walking(Phrase move, Phrase look, Phrase jump) =>
        ((Phrase)"{0}: {1}\n{2}: {3}\n{4}: {5}").With(Move, move, Look, look, Jump, jump);
}
