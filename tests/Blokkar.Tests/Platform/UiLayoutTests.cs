/*
 * Checks where the interface puts things: canvas scale, anchors, layouts, text wrapping and the
 * pointer's hit test, besides the driver's own search for layout faults and the cost of an idle
 * screen. Tests build parts on a screen canvas and compare their located rectangles, in pixels
 * with y upwards, or the faults that the driver lists. The screen size matters throughout, since
 * it sets the whole number by which units are multiplied.
 */
namespace Blokkar.Tests;

public sealed class UiLayoutTests
{
    /// <summary>
    /// An asked scale of 0 lets the canvas choose: 900 by 1400 gets 2 because its width is the
    /// tight side. Asking for 6 where 3 fits gives 3, and a tiny screen still gets 1.
    /// </summary>
    [Theory]
    [InlineData(854, 480, 0, 2)]
    [InlineData(1280, 720, 0, 3)]
    [InlineData(1920, 1080, 0, 4)]
    [InlineData(1920, 1080, 2, 2)]
    [InlineData(1280, 720, 6, 3)]
    [InlineData(900, 1400, 0, 2)]
    [InlineData(200, 100, 0, 1)]
    public void RectanglesHangOnTheirAnchorsAtAWholeScale(int width, int height, int asked, int scale)
    {
        using var game = new GameDriver(host => host with { ScreenSize = new(width, height) });
        var canvas = Widgets.ScreenCanvas("Canvas");
        canvas.Require<Canvas>().ScaleFactor = asked;
        var corner = canvas.Panel().At(Anchor.TopRight, -5, -5, 40, 20);

        // The corner is 5 units in and the panel 40 by 20, so its lower left is 45 and 25 units
        // from the screen's top right. At 1920 by 1080 and scale 4 that is (1740, 980).
        Assert.Equal(new Rect(width - 45 * scale, height - 25 * scale, 40 * scale, 20 * scale), Canvas.Locate(corner).ScreenRect);
    }

    [Fact]
    public void ScaleAndRotationMoveWhatThePointerHits()
    {
        using var game = new GameDriver();
        var bar = Widgets.ScreenCanvas("Canvas").Panel().At(Anchor.Centre, 0, 0, 100, 10);
        (bar.Transform.LocalEuler, bar.Transform.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2, 1, 1));
        game.Step();

        // Scaled and turned, the bar is 10 units wide and 200 high, or 30 by 600 pixels. It
        // reaches 300 pixels up from the centre but only 15 to the side.
        Assert.Equal(bar, Ui.ObjectAt(new Vector2(640, 360 + 280)));
        Assert.Null(Ui.ObjectAt(new Vector2(640 + 100, 360)));
    }

    [Fact]
    public void LayoutsShareOutTheRoomAndSkipWhatIsSwitchedOff()
    {
        // This size gives a scale of 1, so the expected rectangles are in units as well as pixels.
        using var game = new GameDriver(host => host with { ScreenSize = new(426, 240) });
        var column = Widgets.ScreenCanvas("Canvas").Column(spacing: 2).At(Anchor.BottomLeft, 0, 0, 100, 100);
        var row = column.Row(spacing: 10);
        // The hidden box takes neither width nor spacing: 100 - 30 - 10 leaves 60 for the last
        // one. The sized box is centred in the row's height of 20.
        var (fixedCell, _, rest) = (row.Box().Sized(30, 10), row.Box().Hidden(), row.Box());
        // Two cells and a gap make 82 of the 100 units, so the third wraps, and the margin of 18
        // is split into 9 on either side.
        var grid = column.Grid(40, 10, spacing: 2);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Box()).ToList();
        // The row takes 20, the grid 22 and two gaps 4, which leaves 54 for the filler.
        var filler = column.Box();

        Assert.Equal(
            [new(0, 85, 30, 10), new(40, 80, 60, 20), new(51, 68, 40, 10), new(9, 56, 40, 10), new Rect(0, 0, 100, 54)],
            new[] { fixedCell, rest, cells[1], cells[2], filler }.Select(part => Canvas.Locate(part).ScreenRect));
    }

    [Theory]
    [InlineData("one two three", true, 1000, 9, "one two three")]
    [InlineData("one two three", true, 40, 9, "one two|three")]
    [InlineData("one\n\ntwo", true, 1000, 9, "one||two")]
    [InlineData("oooooo", true, 20, 9, "oooo|oo")]
    [InlineData("one two three", true, 40, 1, "one two…")]
    [InlineData("<b>a</b><color=#20E7B0>b</color> <c> 1<2", true, 1000, 9, "ab <c> 1<2")]
    [InlineData("<b>a</b>", false, 1000, 9, "<b>a</b>")]
    public void TextWrapsAndReadsOnlyTheTagsThatItKnows(string text, bool rich, int width, int maxLines, string expected)
    {
        var layout = new TextLayout();
        layout.Set(text, rich, width, maxLines);

        var lines = layout.Lines.ToArray().Select(line => string.Concat(layout.GlyphsOf(line).ToArray().Select(glyph => glyph.Character)));
        // A bar marks each line break. The space before an ellipsis is dropped, as the cases do
        // not care whether one is kept there.
        Assert.Equal(expected, string.Join('|', lines).Replace(" …", "…", StringComparison.Ordinal));
        Assert.InRange(layout.Width, 1, width);
    }

    [Fact]
    public void TheDriverNoticesLabelsThatAreCutShortOffTheScreenOrOverlapping()
    {
        using var game = new GameDriver();
        var canvas = Widgets.ScreenCanvas("Canvas");
        // Too long for its box at full size, but still readable once shrunk, so it is no fault.
        canvas.Label("Smaller letters make this fit").At(Anchor.Top, 0, 0, 100, 12);
        Assert.Empty(game.LayoutFaults());

        // The three labels bring one fault each: no size fits this box, the next hangs half off
        // the left edge, and the last lies on the first label.
        canvas.Label("Nothing can make this one fit").At(Anchor.Bottom, 0, 0, 30, 8);
        canvas.Label("Astray").At(Anchor.Left, -30, 0, 60, 12);
        canvas.Label("On top").At(Anchor.Top, 0, 0, 100, 12);
        Assert.Equal(3, game.LayoutFaults().Count);
    }

    [Fact]
    public void TheDriverNoticesLettersShrunkToABlurAndKnobsThatPassOverText()
    {
        using var game = new GameDriver();
        // Here a unit is 2 pixels instead of 3, so the label that passed in the test above now
        // shrinks too far.
        Screen.Size = new(854, 480);
        var canvas = Widgets.ScreenCanvas("Canvas");
        var slider = canvas.Slider("Level", 0, 10, 5).At(Anchor.Centre, 0, 0, 100, 24);
        Assert.Empty(game.LayoutFaults());

        canvas.Label("Smaller letters make this fit").At(Anchor.Top, 0, 0, 100, 12);
        // Laid along the groove, the text lies in the path of the slider's knob.
        slider.Object.Find("Groove")!.Label("Covered").Stretched();
        var faults = game.LayoutFaults();
        Assert.Equal(2, faults.Count);
        Assert.Contains(faults, fault => fault.Contains("\"Smaller letters make this fit\" is shrunk too small"));
        Assert.Contains(faults, fault => fault.Contains("knob of Canvas/Level passes over \"Covered\""));
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        using var game = GameDriver.In("Workshop");
        // Leaves a text field in focus, so that the idle screen includes one being edited.
        game.Click("Type here");
        var canvas = game.Find<Canvas>();
        var events = Engine.State<UiEvents>();
        // One round goes unmeasured, so that what is made once on first use does not count.
        canvas.Build();
        events.Dispatch();

        // The count is for this thread alone, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        events.Dispatch();
        canvas.Build();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
