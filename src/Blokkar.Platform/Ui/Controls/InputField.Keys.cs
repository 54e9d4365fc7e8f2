namespace Blokkar.Platform;

public partial class InputField
{
    static bool CommandHeld =>
        Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl) || Input.IsHeld(Key.LeftCommand) || Input.IsHeld(Key.RightCommand);

    int Before => caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : Math.Min(1, caret));
    int After => Math.Min(text.Length, caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1));

    /// <summary>Puts text in at the caret, as typing does.</summary>
    public void Write(string typed) => Replace(caret, caret, typed);

    /// <summary>Removes the character before the caret.</summary>
    public void Erase() => Replace(Before, caret, "");

    /// <summary>Writes what was typed this frame, once.</summary>
    internal void TakeTyped()
    {
        if (Input.TypedText.Length == 0)
            return;
        Write(Input.TypedText);
        Input.ConsumeText();
    }

    protected internal override void OnKeys()
    {
        TakeTyped();
        if (CommandHeld)
            RunShortcuts();
        RunEditingKeys();

        // What was typed here must not also reach the game's shortcuts.
        for (var key = Key.A; key <= Key.Enter; key++)
            Input.Consume(key);
        Input.Consume(Key.KeypadEnter);
        Input.Consume(Key.Space);
    }

    void RunShortcuts()
    {
        if (Input.WasPressed(Key.A))
        {
            MoveCaret(text.Length);
            allSelected = true;
        }
        if (Input.WasPressed(Key.C) || Input.WasPressed(Key.X))
            Input.Clipboard = text;
        if (Input.WasPressed(Key.X))
            Text = "";
        if (Input.WasTyped(Key.V))
            Write(Input.Clipboard);
    }

    void RunEditingKeys()
    {
        if (Input.WasTyped(Key.Backspace))
            Erase();
        if (Input.WasTyped(Key.Delete))
            Replace(caret, After, "");
        if (Input.WasTyped(Key.Left) || Input.WasPressed(Key.Home))
            MoveCaret(allSelected || Input.WasPressed(Key.Home) ? 0 : Before);
        if (Input.WasTyped(Key.Right) || Input.WasPressed(Key.End))
            MoveCaret(Input.WasPressed(Key.End) ? text.Length : After);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
        {
            EndEdit();
            Submitted?.Invoke(text);
        }
    }

    /// <summary>Replaces a range, or the selection where there is one, with as much of the new text as a single line can take.</summary>
    void Replace(int from, int to, string typed)
    {
        if (allSelected)
            (from, to) = (0, text.Length);
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var fitting = Math.Clamp(MaxLength - (text.Length - (to - from)), 0, typed.Length);
        if (fitting > 0 && char.IsHighSurrogate(typed[fitting - 1]))
            fitting--;
        Edit(text[..from] + typed[..fitting] + text[to..], from + fitting);
    }
}
