namespace Blokkar;

/// <summary>Shows a random picture. The main menu keeps the one last picked; any other screen picks anew.</summary>
public sealed class mainMenuRandomizer : Component
{
    public static Sprite? sprite;

    public required Image?[] images;
    public required Sprite[] sprites;
    public bool mainMenue;

    protected override void Start()
    {
        if (sprites.Length == 0)
            return;
        if (!mainMenue || sprite is null)
            sprite = Rng.Pick(sprites);
        foreach (var image in images)
            image?.Sprite = sprite;
    }
}
