namespace Blokkar;

/// <summary>Shows one tip, picked at random.</summary>
public sealed class RandomTextTips : Component
{
    public required Phrase[] randomTips;
    public required Label text;

    protected override void Start() => text.Phrase = Rng.Pick(randomTips);
}
