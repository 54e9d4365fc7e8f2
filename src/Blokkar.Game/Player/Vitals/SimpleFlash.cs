namespace Blokkar;

/// <summary>Flashes its image when the player is hurt, or when asked to.</summary>
public sealed class SimpleFlash : Component
{
    /// <summary>The look of the image during a flash.</summary>
    public required Sprite flashMaterial;
    public float duration;
    public bool flash;

    Image image = null!;
    Sprite? normal;
    Routine? flashing;

    /// <summary>After the screen's flash, which reads the flag that this one clears.</summary>
    protected override int ExecutionOrder => 1;

    public void Flash()
    {
        StopRoutine(flashing);
        image.Sprite = flashMaterial;
        flashing = CallAfter(duration, () => image.Sprite = normal);
    }

    protected override void Start()
    {
        image = Require<Image>();
        normal = image.Sprite;
    }

    protected override void Update()
    {
        if (!flash && !PlayerHealthHunger.asTakenDamage)
            return;
        flash = PlayerHealthHunger.asTakenDamage = false;
        Flash();
    }
}
