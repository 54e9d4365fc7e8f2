/*
 * Adds up frame time and changes the label each time the sum exceeds the period.
 */
namespace Blokkar;

/// <summary>Shows texts in turn.</summary>
public sealed class TextSwaper : Component
{
    public required Label text;
    public required Phrase[] texts;
    public float period;
    public float elapsedTime;
    public int index;

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime <= period)
            return;
        text.Phrase = texts[index];
        // With three texts the index runs 0, 1, 2, 0.
        index = (index + 1) % texts.Length;
        elapsedTime = 0;
    }
}
