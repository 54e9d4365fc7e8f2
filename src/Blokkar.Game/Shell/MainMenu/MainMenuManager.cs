namespace Blokkar;

/// <summary>Frees the cursor, and keeps the main menu at 60 frames a second whatever the last world asked for.</summary>
public sealed class MainMenuManager : Component
{
    const int FrameRate = 60;

    protected override void Start() => Input.CursorLocked = false;

    protected override void Update() => App.TargetFrameRate = FrameRate;
}
