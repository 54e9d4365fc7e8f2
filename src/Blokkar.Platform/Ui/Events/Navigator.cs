/*
 * Lets keys and the gamepad work the menus. Each update surveys the shown canvases for the front
 * window and the controls within reach, drops a focus that no longer holds, then cancels the
 * window, presses the focused control or moves the focus. The front window and the list of
 * controls are rebuilt every time, and the later steps rely on both. The focus itself is shared
 * engine state, which pointer presses change too.
 */
namespace Blokkar.Platform;

/// <summary>Moves the focus among the controls of the front window, and presses them, by keys and gamepad.</summary>
sealed class Navigator
{
    /// <summary>How much a control is held back by lying to the side of the direction asked for.</summary>
    const float SidewaysCost = 4;

    readonly Focus focus = Engine.State<Focus>();
    readonly DirectionKeys directions = new();
    readonly List<Selectable> reachable = [];
    FocusScope? front;

    public FocusScope? Front => front;

    public void Update(bool playing, ClickCounter clicks)
    {
        var previous = front;
        Survey(playing);
        if (focus.Current is { } current && (playing || !current.IsShown || !current.IsUsable || IsShutOut(current)))
            focus.MoveTo(null);
        // Read even while no window is open, so that a direction already held is on record when
        // one appears and muting can hold it back until it changes.
        var direction = directions.Read(arrowsAreFree: focus.Current is not InputField);
        focus.Current?.OnKeys();
        if (front is null)
            return;

        // A stick that is still held from walking, or from the last window, moves nothing in a new one.
        if (front != previous)
            directions.Mute();
        if (front.Cancel is { } cancel && (Take(Key.Escape) | Take(PadButton.East)))
            cancel();
        else if (reachable.Count > 0)
            Act(front == previous ? direction : Vector2.Zero, clicks);
        if (front.KeepsAllKeys)
            Input.ConsumeAll();
    }

    /// <summary>The field being edited takes this frame's typing before a click can move the focus away or read the field.</summary>
    public void TakeTyping(bool playing)
    {
        if (!playing && focus.Current is InputField { IsShown: true, IsUsable: true } field)
            field.TakeTyped();
    }

    static bool Take(Key key)
    {
        var pressed = Input.WasPressed(key);
        Input.Consume(key);
        return pressed;
    }

    static bool Take(PadButton button)
    {
        var pressed = Input.WasPressed(button);
        Input.Consume(button);
        return pressed;
    }

    bool IsShutOut(Selectable control) => control.Placed.InFocusScope && !reachable.Contains(control);

    void Survey(bool playing)
    {
        reachable.Clear();
        front = null;
        if (playing)
            return;
        foreach (var canvas in Ui.Canvases)
        {
            for (var i = 0; i < canvas.Shown.Count; i++)
            {
                // Each scope that becomes the front drops the controls gathered before it. With a
                // modal A and then a non-modal B, the front stays A and the controls of both are
                // kept; were B modal, those of A would go.
                if (canvas.Shown[i] is FocusScope { Placed.Interactable: true } scope && (scope.IsModal || front is null))
                {
                    front = scope;
                    reachable.Clear();
                }
                else if (canvas.Shown[i] is Selectable { IsUsable: true, TakesFocus: true, Placed.InFocusScope: true } control)
                    reachable.Add(control);
            }
        }
    }

    void Act(Vector2 direction, ClickCounter clicks)
    {
        // The single bars let every Take run, so all these keys are consumed together. Space is
        // taken before SpacePresses is asked, and so is consumed even where it presses nothing.
        var submits = Take(Key.Enter) | Take(Key.KeypadEnter) | Take(PadButton.South) | (Take(Key.Space) && front!.SpacePresses);
        var tabs = Input.WasPressed(Key.Tab);
        var current = focus.Current;
        foreach (var arrow in (ReadOnlySpan<PadButton>)[PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right])
            Input.Consume(arrow);
        focus.IsVisible |= submits || tabs || direction != Vector2.Zero;
        if (!focus.IsVisible)
            return;

        // With nothing focused, a key only places the focus and presses nothing yet. For Shift and
        // Tab, adding the count less one steps back without going negative: among three controls,
        // index 0 leads to (0 + 2) % 3 = 2.
        if (current is null)
            Select(front!.Preferred is { } preferred && reachable.Contains(preferred) ? preferred : FirstOfFront());
        else if (submits)
            Press(current, clicks);
        else if (tabs)
            Select(reachable[(reachable.IndexOf(current) + (Input.IsHeld(Key.LeftShift) ? reachable.Count - 1 : 1)) % reachable.Count]);
        else if (direction != Vector2.Zero && !current.OnMove(direction))
            Select(Neighbour(current, direction) ?? current);
    }

    Selectable FirstOfFront() => reachable.Find(control => !control.IsSecondary) ?? reachable[0];

    /// <summary>
    /// Selecting the current control again leaves the focus alone but still scrolls it into view,
    /// as when a step finds no neighbour.
    /// </summary>
    void Select(Selectable control)
    {
        focus.MoveTo(control);
        front!.Preferred = control;
        if (control is not Scrollbar)
            control.Object.GetInParents<ScrollView>()?.Reveal(control.Placed);
    }

    /// <summary>To its handlers, a key's press looks like a click.</summary>
    static void Press(Selectable control, ClickCounter clicks)
    {
        var press = new PointerEvent(control.Placed.ScreenRect.Centre, default, MouseButton.Left, null, clicks.Count(control.Object))
        {
            FromKeys = true,
        };
        Handlers.Send<IPointerHandler>(control.Object, press, static (handler, e) => handler.OnPointerDown(e));
        Handlers.Send<IPointerHandler>(control.Object, press, static (handler, e) => handler.OnPointerUp(e));
        Handlers.Send<IPointerHandler>(control.Object, press, static (handler, e) => handler.OnPointerClick(e));
    }

    /// <summary>The nearest control that way. The rest of a list comes before whatever lies beyond the list's edge.</summary>
    Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        var list = from.Object.GetInParents<ScrollView>();
        // The first search asks only whether a control lies under the list's content, so rows
        // scrolled out of view qualify, and Select then reveals them.
        return Nearest(from, direction, control => list is not null && control.Transform.IsWithin(list.Content.Transform))
            ?? Nearest(from, direction, control => control.Placed.Contains(control.Placed.ScreenRect.Centre));
    }

    Selectable? Nearest(Selectable from, Vector2 direction, Func<Selectable, bool> isEligible)
    {
        var origin = from.Placed.ScreenRect;
        var along = Vector2.Abs(direction);
        return reachable.Where(control => isEligible(control) && IsAhead(control.Placed.ScreenRect)).MinBy(Cost);

        // The centre must lie further along than half the larger box, which also rules out the
        // starting control. From a box 20 high, one 40 high must be centred more than 20 away.
        bool IsAhead(Rect box) =>
            Vector2.Dot(box.Centre - origin.Centre, direction) > Vector2.Dot(Vector2.Max(box.Size, origin.Size), along) / 2;

        // Going right, a control 30 ahead and level costs 30, while one 10 ahead but 6 to the side
        // costs 10 + 6 * 4 = 34 and loses. The distance between centres adds only a hundredth of
        // itself, to settle near ties.
        float Cost(Selectable control)
        {
            var box = control.Placed.ScreenRect;
            var gap = Vector2.Max(Vector2.Zero, Vector2.Max(box.Min - origin.Max, origin.Min - box.Max));
            var tieBreak = Vector2.Distance(box.Centre, origin.Centre) / 100;
            return Vector2.Dot(gap, along + (Vector2.One - along) * SidewaysCost) + tieBreak;
        }
    }
}
