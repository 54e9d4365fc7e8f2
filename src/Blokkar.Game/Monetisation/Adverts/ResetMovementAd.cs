namespace Blokkar;

/// <summary>Puts a control back where it began, when an advert has taken the finger that held it.</summary>
public sealed class ResetMovementAd : Component
{
    /// <summary>Asks for the reset. The first component to see it clears it.</summary>
    public static bool reset;

    public required UiRect rect;

    Vector3 initial;

    protected override void Start() => initial = rect.Transform.LocalPosition;

    protected override void Update()
    {
        if (reset)
            (rect.Transform.LocalPosition, reset) = (initial, false);
    }
}
