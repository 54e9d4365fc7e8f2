namespace Blokkar.Driver;

// A control is named by the text that it shows, or by its object's name: for the widget kit, its English text.
public sealed partial class GameDriver
{
    /// <summary>Every text that is on the screen now, from back to front.</summary>
    public List<string> Texts => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>Whether some text on the screen contains the given one.</summary>
    public bool Sees(string text) => ShownLabels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Clicks a control with the mouse, as soon as it is there. A list is scrolled to it first.</summary>
    public void Click(string control, MouseButton button = MouseButton.Left) => Click(Reach(control), button);

    /// <summary>Where on the screen a control lies, from the top left, as a window's events count.</summary>
    public Vector2 WindowPositionOf(string control) =>
        Canvas.Locate(Reach(control)).ScreenRect.Centre is var centre ? new Vector2(centre.X, Screen.Height - centre.Y) : default;

    public void Click(SceneObject control, MouseButton button = MouseButton.Left) =>
        Click(Canvas.Locate(control).ScreenRect.Centre, button);

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouseTo(position);
        Press(button);
    }

    /// <summary>Touches a control with a finger.</summary>
    public void Tap(string control, double seconds = 0) => Tap(Canvas.Locate(Reach(control)).ScreenRect.Centre, seconds);

    /// <summary>Clicks a slider at a share of its length, 0 to 1.</summary>
    public void Slide(string slider, float share)
    {
        var box = Canvas.Locate(Reach(slider)).ScreenRect;
        Click(new Vector2(box.X + 1 + (box.Width - 2) * share, box.Centre.Y));
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Devices.ReportText(text);
        Step();
    }

    /// <summary>Clicks a field, clears it and types.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        Hold(Key.LeftControl);
        Press(Key.A);
        Release(Key.LeftControl);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Walks the focus to a control with the direction pad, and presses the south button.</summary>
    public void Choose(string control)
    {
        var target = Reach(control, scrolls: false).Require<Selectable>();
        var tried = new HashSet<(Selectable?, PadButton)>();
        while (Ui.Focused != target)
        {
            var from = Ui.Focused;
            var way = target.Placement.ScreenRect.Centre - (from?.Placement.ScreenRect.Centre ?? default);
            (PadButton Button, float Gain)[] moves =
                [(PadButton.Up, way.Y * 4), (PadButton.Down, -way.Y * 4), (PadButton.Right, way.X), (PadButton.Left, -way.X)];
            var untried = moves.OrderByDescending(move => move.Gain).Where(move => !tried.Contains((from, move.Button))).ToList();
            if (untried is not [var (button, _), ..])
                throw new InvalidOperationException($"The gamepad cannot get from \"{from?.Object}\" to \"{control}\".");
            tried.Add((from, button));
            Press(button);
        }
        Press(PadButton.South);
    }

    /// <summary>Letters shrunk below this share of their size are a blur: at the smallest scale, any shrinking halves them.</summary>
    const float SmallestShrinking = 0.66f;

    /// <summary>
    /// Labels that are cut short, shrunk too small, that run off the screen, or that lie over another of the same window, and slider
    /// knobs that pass over text.
    /// </summary>
    public List<string> LayoutFaults()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var labels = ShownLabels().Where(label => label.Placement.Canvas.Mode != CanvasMode.World).ToList();
        var faults = new List<string>();
        foreach (var (index, label) in labels.Index())
        {
            var box = VisibleBox(label);
            if (label.Overflow == Overflow.Shrink && label.IsAbridged)
                faults.Add($"\"{label.Text}\" does not fit in {label.Object}");
            if (label.Shrinking < SmallestShrinking)
                faults.Add($"\"{label.Text}\" is shrunk too small to read in {label.Object}");
            if (!box.IsEmpty && screen.Intersect(box) is var inside && (inside.Width < box.Width - 1 || inside.Height < box.Height - 1))
                faults.Add($"\"{label.Text}\" runs off the screen");
            faults.AddRange(labels.Skip(index + 1)
                .Where(other => WindowOf(other) == WindowOf(label) && VisibleBox(other).Overlaps(box))
                .Select(other => $"\"{label.Text}\" overlaps \"{other.Text}\""));
        }
        foreach (var slider in Shown<Slider>().Where(slider => slider.Handle is { Object.Parent: not null }))
        {
            // Wherever the value stands, the knob must leave every text readable.
            var (knob, track) = (Box(slider.Handle!.Placement), Box(slider.Handle.Object.Parent!.Require<UiRect>().Placement));
            var travel = new Rect(track.X, knob.Y, track.Width, knob.Height);
            faults.AddRange(labels.Where(label => WindowOf(label) == WindowOf(slider) && VisibleBox(label).Overlaps(travel))
                .Select(label => $"the knob of {slider.Object} passes over \"{label.Text}\""));
        }
        return faults;

        static Rect Box(in Placement placement) => placement.Clip?.Intersect(placement.ScreenRect) ?? placement.ScreenRect;

        static FocusScope? WindowOf(Component part) => part.Object.GetInParents<FocusScope>();

        static Rect VisibleBox(Label label) => label.Placement.Clip?.Intersect(label.TextRect) ?? label.TextRect;
    }

    /// <summary>The layout faults of the present screen in every language, in the smallest window, in larger ones and in a tablet's.</summary>
    public List<string> LayoutFaultsEverywhere()
    {
        var (size, language) = (Screen.Size, Localisation.Current);
        var faults = new List<string>();
        foreach (var window in (Vector2Int[])[new(854, 480), new(1280, 720), new(1920, 1080), new(2560, 1440), new(2048, 1536)])
        {
            foreach (var each in Enum.GetValues<Language>())
            {
                (Screen.Size, Localisation.Current) = (window, each);
                faults.AddRange(LayoutFaults().Select(fault => $"{window.x}x{window.y}: {fault}"));
            }
        }
        (Screen.Size, Localisation.Current) = (size, language);
        return [.. faults.Distinct()];
    }

    static IEnumerable<T> Shown<T>() where T : UiElement
    {
        Ui.Canvases.ForEach(canvas => canvas.Arrange());
        return [.. Ui.Canvases.SelectMany(canvas => canvas.Shown).OfType<T>().Where(element => element.Placement.Tint.A > 0)];
    }

    static IEnumerable<Label> ShownLabels() => Shown<Label>().Where(label => label.Text != "" && label.Color.A > 0 && !label.IsClippedAway);

    /// <summary>The frontmost control of that name that a pointer can get at.</summary>
    SceneObject Reach(string name, bool scrolls = true)
    {
        for (var waited = 0.0; waited < 10; waited += FrameSeconds)
        {
            var named = Shown<Graphic>().Where(graphic => graphic.Object.Name == name || graphic is Label label && label.Text == name);
            var controls = named.Reverse().Select(graphic => Handlers.Nearest<IPointerHandler>(graphic.Object));
            foreach (var control in controls.OfType<SceneObject>())
            {
                if (control.GetInParents<ScrollView>() is not null && !scrolls)
                    return control;
                control.GetInParents<ScrollView>()?.Reveal(Canvas.Locate(control));
                Ui.Arrange();
                if (Ui.ObjectAt(Canvas.Locate(control).ScreenRect.Centre)?.Transform.IsWithin(control.Transform) == true)
                    return control;
            }
            Step();
        }
        throw new InvalidOperationException($"No control \"{name}\" can be reached. The screen shows: {string.Join(" | ", Texts)}");
    }
}
