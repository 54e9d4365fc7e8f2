/*
 * Replaces the sprite of its own object's Image with iosLogo at start, on the iPhone only.
 */
namespace Blokkar;

/// <summary>Shows another logo on the iPhone.</summary>
public sealed class logoSwaper : Component
{
    public required Sprite iosLogo;
    public Image? image;

    protected override void Start()
    {
        image = Require<Image>();
        if (App.Platform == PlatformKind.IPhone)
            image.Sprite = iosLogo;
    }
}
