namespace Blokkar.Content;

/// <summary>Holds back the buttons of a screen that breaks into play until the hands have been still for a moment, so that
/// clicks still meant for an enemy do not answer it.</summary>
sealed class LateButtons(SceneObject buttons) : Component
{
    const float Seconds = 0.8f;

    float stillSeconds;

    protected override void OnEnable() => (buttons.Active, stillSeconds) = (false, 0);

    protected override void Update()
    {
        if (buttons.Active)
            return;
        stillSeconds = Input.AnyPressed ? 0 : stillSeconds + Time.RealDelta;
        if (stillSeconds >= Seconds)
            buttons.Active = true;
    }
}
