namespace Blokkar;

/// <summary>Marks the first of a group of images, its own button's, as the chosen one.</summary>
public sealed class ButtonColorChange : Component
{
    public required Image[] images;
    public Color colorInit;
    public Color colorTap;

    public void onTap()
    {
        foreach (var image in images)
            image.Color = colorInit;
        images[0].Color = colorTap;
    }
}
