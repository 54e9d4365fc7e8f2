/*
 * Drives the user interface with mouse, fingers, keys and typed text, and checks which control
 * answers. Each test builds its controls on one screen canvas, sends input through the driver and
 * reads the list of clicks, a control's value or the game's own input state. Positions are in
 * screen pixels with y upwards. The canvas works in units, which on this screen of 1280 by 720 are
 * 3 pixels each.
 */
namespace Blokkar.Tests;

public sealed class UiInputTests : IDisposable
{
    readonly GameDriver game = new();
    /// <summary>
    /// Initialisers run in the order they are written, so the game has to stay above the canvas
    /// that is built in it.
    /// </summary>
    readonly SceneObject canvas = Widgets.ScreenCanvas("Canvas");
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", 2, true)]
    [InlineData("scale", 0, false)]
    [InlineData("group", 0, false)]
    [InlineData("locked group", 0, true)]
    [InlineData("window in front", 0, true)]
    public void AHiddenOrCoveredPanelTakesNoClickAndNoFocus(string hiddenBy, int expectedClicks, bool drawn)
    {
        var window = canvas.Window("Window", "Title", 200, 100);
        // Located before anything hides the window, so that the click goes where the button would
        // be.
        var place = Canvas.Locate(Counted(window.Body, "Go").Object).ScreenRect.Centre;
        if (hiddenBy == "scale")
            window.Object.Add(new Menu());
        // The plain group is transparent and lets the pointer through. The locked one is drawn and
        // blocks it, yet its button must not answer.
        if (hiddenBy.EndsWith("group", StringComparison.Ordinal))
            window.Object.Add(new CanvasGroup { Alpha = drawn ? 1 : 0, Interactable = false, BlocksPointer = drawn });
        if (hiddenBy == "window in front")
            canvas.Window("Front", "Front", 200, 100);
        game.Step();

        game.Press(Key.Down);
        game.Press(Key.Enter);
        game.Click(place);
        // With nothing in the way the button is pressed twice, once by Down and Enter and once by
        // the mouse.
        Assert.Equal(expectedClicks, clicks.Count);
        Assert.Equal(drawn, canvas.Require<Canvas>().Build().Draws.Count > 0);
    }

    [Fact]
    public void DraggingAListScrollsItAndPressesNothing()
    {
        var list = canvas.List().At(Anchor.Centre, 0, 0, 100, 60);
        for (var i = 0; i < 10; i++)
            Counted(list.Content.Object, $"Row {i}");
        game.Step();

        game.Swipe(new Vector2(640, 300), new Vector2(640, 420));
        // The finger moves 120 pixels, which is 40 units, and the list may lag slightly behind it.
        Assert.InRange(list.Position, 36, 40);
        // The list spans 270 to 450 in y, so this is below its edge, where rows it cuts off must
        // not take a click.
        game.Click(new Vector2(640, 200));
        Assert.Empty(clicks);

        game.MoveMouseTo(new Vector2(640, 360));
        game.Scroll(-100);
        game.Step();
        // The wheel is turned much further than the list is long, so the position must stop at the
        // end.
        Assert.Equal(1, list.Scrollbar!.Value);
        Assert.True(game.Sees("Row 9") && !game.Sees("Row 0"));
    }

    [Fact]
    public void OneFingerSteersWhileAnotherHoldsAButton()
    {
        var pad = canvas.Panel().At(Anchor.BottomLeft, 0, 0, 60, 60);
        pad.Add(new OnScreenStick());
        canvas.Panel().At(Anchor.BottomRight, 0, 0, 60, 60).Add(new OnScreenButton { Button = PadButton.East });

        // The pad is 180 pixels wide, so this finger lands on its middle and the stick starts at
        // rest.
        game.HoldFinger(new Vector2(90, 90), finger: 4);
        game.HoldFinger(new Vector2(1200, 90), finger: 7);
        game.Step();
        // The finger leaves the pad but still steers, and the stick's length is held to 1.
        game.HoldFinger(new Vector2(90, 600), finger: 4);
        game.Step(2);
        Assert.Equal(Vector2.UnitY, Input.GetStick(Stick.Left));
        Assert.True(Input.IsHeld(PadButton.East));

        // Lifting outside a control, and the control's vanishing, both let go.
        game.ReleaseFinger(new Vector2(600, 600), finger: 7);
        pad.Active = false;
        game.Step(2);
        Assert.Equal(Vector2.Zero, Input.GetStick(Stick.Left));
        Assert.False(Input.IsHeld(PadButton.East));
    }

    [Fact]
    public void KeysSkipDisabledControlsWorkSlidersAndTakeTheWayBack()
    {
        var body = canvas.Window("Window", "Title", 200, 150, back: () => clicks.Add("back")).Body;
        Counted(body, "First");
        Counted(body, "Off").Interactable = false;
        var slider = body.Slider("Level", 0, 10, 5);
        slider.WholeNumbers = true;
        Counted(body, "Last");
        game.Step();

        // The first Down takes "First", the second skips "Off" to the slider, two Rights raise 5
        // to 7, and the third Down reaches "Last" for Enter.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Right, Key.Right, Key.Down, Key.Enter])
            game.Press(key);
        // Held and not pressed and released, so that the frame of the press itself can be examined
        // below.
        game.Hold(Key.Escape);
        game.Step();

        Assert.Equal(7, slider.Value);
        Assert.Equal(["Last", "back"], clicks);
        Assert.False(Input.WasPressed(Key.Escape), "The game must not act on the same press.");
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndPastesOneBoundedLine()
    {
        var field = canvas.Field("Name", "suggested", maxLength: 8).At(Anchor.Centre, 0, 0, 100, 20);
        game.Click("Name");
        game.Type("ab😀d");
        game.Press(Key.Left);
        // The emoji is two chars in the string, and one Backspace has to take both. The text goes
        // from "ab😀d" to "abd", then "abcd", then "bcd".
        game.Press(Key.Backspace);
        game.Type("c");
        game.Press(Key.Home);
        game.Press(Key.Delete);
        Assert.Equal("bcd", field.Text);

        Input.Clipboard = "12\n34567890";
        game.Hold(Key.LeftControl);
        game.Press(Key.V);
        // The caret is at the start and 8 - 3 leaves room for 5 characters. The line break is
        // dropped, so "12345" goes in.
        Assert.Equal("12345bcd", field.Text);

        // A field that vanishes while it has the focus must also stop asking for text.
        field.Object.Active = false;
        game.Step();
        Assert.False(Input.WantsText);
    }

    [Fact]
    public void TheLastLetterTypedInTheFrameOfAClickReachesTheField()
    {
        var field = canvas.Field("Name", "", maxLength: 8).At(Anchor.Centre, 0, 20, 100, 20);
        string? read = null;
        var button = canvas.Button("Read", () => read = field.Text).At(Anchor.Centre, 0, -20, 100, 20);
        game.Click("Name");
        game.Type("Buil");

        game.MoveMouseTo(Canvas.Locate(button.Object).ScreenRect.Centre);
        // Reported straight to the input state, so the letter is still waiting when the press
        // arrives. The field has to take it before the button's action reads the text.
        InputState.Current.ReportText("d");
        game.Press(MouseButton.Left);
        Assert.Equal("Build", read);
    }

    /// <summary>
    /// Builds a button that adds its name to the shared list when it is clicked.
    /// </summary>
    Button Counted(SceneObject parent, string name) => parent.Button(name, () => clicks.Add(name));
}
