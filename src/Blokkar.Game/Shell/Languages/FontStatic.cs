namespace Blokkar;

/// <summary>Names the font that translated labels take in Vietnamese.</summary>
public sealed class FontStatic : Component
{
    public required Font textNor1;

    public static Font? textNor
    {
        get => Localisation.VietnameseFont;
        set => Localisation.VietnameseFont = value;
    }

    protected override void Wake() => textNor = textNor1;
}
