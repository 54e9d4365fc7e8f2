namespace Blokkar;

/// <summary>Flashes its image when the player is hurt, or keeps its mesh pulsing between two colours.</summary>
public sealed class blinkEffect : Component
{
    public Color startColor = Color.Green;
    public Color endColor = Color.Black;

    /// <summary>The seconds that an image's flash lasts; a mesh's swings a second.</summary>
    public float speed = 1;
    public bool isImage;

    Image? image;
    MeshRenderer? ren;

    protected override void Wake() => (image, ren) = isImage ? (Require<Image>(), null) : ((Image?)null, Require<MeshRenderer>());

    protected override void Update()
    {
        ren?.OwnMaterial().Color = Color.Lerp(startColor, endColor, Maths.PingPong(Time.Now * speed, 1));
        if (image is null || !PlayerHealthHunger.asTakenDamage)
            return;
        image.Color = endColor;
        CallAfter(speed, EndFlash);
    }

    void EndFlash() => (image!.Color, PlayerHealthHunger.asTakenDamage) = (startColor, false);
}
