/*
 * Runs a ten-second countdown on its object's label, writing only when the rounded number changes.
 */
namespace Blokkar;

/// <summary>Counts its label down from ten, again and again.</summary>
public sealed class AdCountDown : Component
{
    const float Seconds = 10;

    static readonly string[] Numbers = [.. Enumerable.Range(0, (int)Seconds + 1).Select(number => $"{number}")];

    Label text = null!;
    float elapsedTime = Seconds;

    protected override void Start() => text = Require<Label>();

    protected override void Update()
    {
        if (elapsedTime <= 0)
        {
            elapsedTime = Seconds;
            return;
        }
        elapsedTime -= Time.Delta;
        // Rounding shows 9.6 as 10 and 0.4 as 0; the clamp keeps a long frame's negative remainder
        // from indexing below zero.
        var number = Numbers[(int)MathF.Round(Math.Max(elapsedTime, 0))];
        if (text.Text != number)
            text.Text = number;
    }

    protected override void OnDisable() => elapsedTime = Seconds;
}
