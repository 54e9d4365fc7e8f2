/*
 * Turns the movement and presses of one button or finger into enter, exit, down, up, click and
 * drag calls on scene objects. UiEvents calls MoveTo first in a frame, because Press takes the
 * position it stored as the origin of the drag. Press picks the targets that later moves and the
 * release go to, wherever the pointer has gone since.
 */
namespace Blokkar.Platform;

/// <summary>Follows one mouse button or finger, and tells the objects under it.</summary>
sealed class Pointer(MouseButton button, int? finger)
{
    const float DragThresholdPixels = 10;

    readonly List<SceneObject> hovered = [];
    Vector2 position;
    Vector2 delta;
    Vector2 pressedAt;
    SceneObject? pressed;
    SceneObject? dragged;
    bool isDragging;
    int clickCount;

    public int? Finger => finger;

    PointerEvent Event => new(position, delta, button, finger, clickCount);

    public void MoveTo(Vector2 point)
    {
        (delta, position) = (point - position, point);
        // The threshold holds only until the drag begins; after that, each non-zero step is sent.
        // Delta is the last step alone: two steps of 6 pixels after a press send one event with a
        // delta of 6, not 12.
        if (!dragged.IsAlive() || delta == Vector2.Zero || !isDragging && Vector2.Distance(point, pressedAt) < DragThresholdPixels)
            return;
        // Asked once, as a finger's drag begins. The handler above takes over without being asked
        // in turn, and if there is none the first one keeps the drag.
        if (!isDragging && finger is not null && !dragged.Get<IDragHandler>()!.TakesSwipe(point - pressedAt))
            dragged = Handlers.Nearest<IDragHandler>(dragged.Parent) ?? dragged;

        isDragging = true;

        // A list that begins to scroll takes the press away from the button in it.
        if (pressed != dragged)
            Release(over: null, endsDrag: false);
        Handlers.Send<IDragHandler>(dragged, Event, static (handler, e) => handler.OnDrag(e));
    }

    public void Hover(SceneObject? target)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // Objects that still contain the target stay hovered. Going from one button to another
            // in the same panel sends exit and enter to the buttons and nothing to the panel.
            if (target?.Transform.IsWithin(left.Transform) == true)
                continue;
            hovered.RemoveAt(i);
            Handlers.Send<IPointerHandler>(left, Event, static (handler, e) => handler.OnPointerExit(e));
        }
        for (var entered = target; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Handlers.Send<IPointerHandler>(entered, Event, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    public void Press(SceneObject? target, ClickCounter clicks)
    {
        (pressedAt, isDragging) = (position, false);
        pressed = Handlers.Nearest<IPointerHandler>(target);
        dragged = button == MouseButton.Left ? Handlers.Nearest<IDragHandler>(target) : null;
        clickCount = clicks.Count(pressed);
        Engine.State<Focus>().FollowPointer(pressed?.Get<Selectable>());
        Handlers.Send<IPointerHandler>(pressed, Event, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(SceneObject? over, bool endsDrag = true)
    {
        // Cleared before the handlers are called. UiEvents releases an unheld mouse button every
        // frame, and the null left here keeps up and click from being repeated.
        var released = pressed;
        (pressed, dragged) = (null, endsDrag ? null : dragged);
        Handlers.Send<IPointerHandler>(released, Event, static (handler, e) => handler.OnPointerUp(e));
        // Compares handlers, not the objects hit: a press on a button's icon and a release on its
        // caption both lead to the button, and so make a click.
        if (released == Handlers.Nearest<IPointerHandler>(over))
            Handlers.Send<IPointerHandler>(released, Event, static (handler, e) => handler.OnPointerClick(e));
    }
}
