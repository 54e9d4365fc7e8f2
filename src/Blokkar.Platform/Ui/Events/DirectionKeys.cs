namespace Blokkar.Platform;

/// <summary>Reads the arrow keys, the direction pad and the left stick as steps, which repeat while one is held.</summary>
sealed class DirectionKeys
{
    const float FirstRepeatSeconds = 0.4f;
    const float RepeatSeconds = 0.1f;
    const float StickThreshold = 0.5f;

    Vector2 held;
    double nextStepAt;

    /// <param name="arrowsAreFree">False while the left and right arrows belong to a text field.</param>
    public Vector2 Read(bool arrowsAreFree)
    {
        var stick = Input.GetStick(Stick.Left);
        var now = Engine.State<FrameClock>().RealNow;
        var direction =
            Input.IsHeld(Key.Up) || Input.IsHeld(PadButton.Up) || stick.Y > StickThreshold ? Vector2.UnitY :
            Input.IsHeld(Key.Down) || Input.IsHeld(PadButton.Down) || stick.Y < -StickThreshold ? -Vector2.UnitY :
            arrowsAreFree && Input.IsHeld(Key.Right) || Input.IsHeld(PadButton.Right) || stick.X > StickThreshold ? Vector2.UnitX :
            arrowsAreFree && Input.IsHeld(Key.Left) || Input.IsHeld(PadButton.Left) || stick.X < -StickThreshold ? -Vector2.UnitX :
            Vector2.Zero;
        if (direction == held && now < nextStepAt)
            return Vector2.Zero;
        (held, nextStepAt) = (direction, now + (direction == held ? RepeatSeconds : FirstRepeatSeconds));
        return direction;
    }

    /// <summary>Ignores what is held now until it changes.</summary>
    public void Mute() => nextStepAt = double.MaxValue;
}
