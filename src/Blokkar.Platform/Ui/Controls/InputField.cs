namespace Blokkar.Platform;

/// <summary>A line of text that the player types into while it has the focus.</summary>
public partial class InputField : Selectable
{
    const float BlinkSeconds = 1;

    string text = "";
    int caret;
    bool isEditing;
    bool allSelected;
    double movedAt;
    float scroll;

    /// <summary>Shows the text, left-aligned and spilling, inside a masked parent.</summary>
    public Label Label = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder;

    /// <summary>A sibling of the label, anchored to the left; it widens over the text while all of that is selected.</summary>
    public Image? Caret;

    public int MaxLength = 64;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised by Enter, and when the focus leaves.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by a press of a finger or of the gamepad, neither of which can type.</summary>
    public event Action? PressedWithoutKeyboard;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public void EndEdit() => EditEnded?.Invoke(text);

    protected internal override void OnSelect()
    {
        Input.WantsText = isEditing = true;
        MoveCaret(text.Length);
        allSelected = text.Length > 0;
    }

    protected internal override void OnDeselect()
    {
        Input.WantsText = isEditing = allSelected = false;
        EndEdit();
    }

    protected override void OnClick(PointerEvent pointer)
    {
        if (pointer.FromKeys || pointer.Finger is not null)
            PressedWithoutKeyboard?.Invoke();
        if (pointer.FromKeys)
            return;

        // The click that gave the focus leaves everything selected, so that typing replaces a suggested text.
        if (Engine.State<FrameClock>().RealNow - movedAt < BlinkSeconds && allSelected)
            return;
        var x = Label.Placed.ToLocal(pointer.Position).X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(TextLayout.WidthOf(text.AsSpan(0, index)) - x)));
        allSelected = pointer.ClickCount == 2;
    }

    internal override void OnPlaced()
    {
        Label.Text = text;
        Placeholder?.Enabled = text.Length == 0;

        var x = TextLayout.WidthOf(text.AsSpan(0, caret));
        var room = Math.Max(1, Label.Placed.Size.X - 1);
        scroll = isEditing ? Math.Clamp(Math.Min(scroll, TextLayout.WidthOf(text) - room), Math.Max(0, x - room), x) : 0;
        Label.Transform.LocalPosition = Label.Transform.LocalPosition with { X = -scroll };
        if (Caret?.Get<UiRect>() is not { } rect)
            return;
        rect.Size.X = allSelected ? x : 1;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = (allSelected ? 0 : x) - scroll };
        Caret.Color.A = allSelected ? 0.4f : 1;
        Caret.Enabled = isEditing && (allSelected || (Engine.State<FrameClock>().RealNow - movedAt) % BlinkSeconds < BlinkSeconds / 2);
    }

    void MoveCaret(int index) =>
        (caret, allSelected, movedAt) = (Math.Clamp(index, 0, text.Length), false, Engine.State<FrameClock>().RealNow);

    void Edit(string edited, int caretIndex)
    {
        var differs = edited != text;
        text = edited;
        MoveCaret(caretIndex);
        if (differs)
            Changed?.Invoke(text);
    }
}
