namespace Blokkar.Content;

/// <summary>Holds back the buttons of a screen that breaks into play, so that a click meant for an enemy does not answer it.</summary>
sealed class LateButtons(SceneObject buttons) : Component
{
    const float Seconds = 0.8f;

    protected override void OnEnable()
    {
        buttons.Active = false;
        CallAfter(Seconds, () => buttons.Active = true);
    }
}
