namespace Blokkar.Tests;

/// <summary>Plays with the gamepad or with the on-screen controls, whichever the run has.</summary>
sealed class Thumbs(GameDriver game)
{
    const int LeftThumb = 1, RightThumb = 2;

    /// <summary>In pixels: more than the on-screen stick's range.</summary>
    const float FullPush = 80;

    static bool ByTouch => App.InputScheme == InputScheme.Touch;

    public SceneObject Control(string name)
    {
        var layouts = game.Find<TabletUi>();
        return layouts.canvas[layouts.Layout].Find($"Controls/{name}")!;
    }

    /// <summary>Pushes the stick forwards, or lets it go.</summary>
    public void Forwards(bool pushed)
    {
        if (ByTouch)
        {
            Touch(LeftThumb, CentreOf("Stick"), pushed);
            game.Step();
            Touch(LeftThumb, CentreOf("Stick") + Vector2.UnitY * FullPush, pushed);
        }
        else
        {
            game.HoldStick(Stick.Left, pushed ? Vector2.UnitY : Vector2.Zero);
        }

        game.Step();
    }

    public void Jump()
    {
        if (ByTouch)
            game.Tap(CentreOf("Jump"), seconds: 0.1, RightThumb);
        else
            game.Press(PadButton.East, seconds: 0.1);
    }

    /// <summary>Does an action of the HUD.</summary>
    public void Act(Phrase button, PadButton shortcut)
    {
        if (ByTouch)
            game.Tap(button.English);
        else
            game.Press(shortcut);
    }

    /// <summary>Presses a button of a menu.</summary>
    public void Choose(Phrase button)
    {
        if (ByTouch)
            game.Tap(button.English);
        else
            game.Choose(button.English);
    }

    Vector2 CentreOf(string control) => Canvas.Locate(Control(control)).ScreenRect.Centre;

    void Touch(int finger, Vector2 position, bool down)
    {
        if (down)
            game.HoldFinger(position, finger);
        else
            game.ReleaseFinger(position, finger);
    }
}
