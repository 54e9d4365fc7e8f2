/*
 * Spaces the children evenly on a circle and moves them outwards by age, which Play rewinds to
 * start a burst.
 */
namespace Blokkar;

/// <summary>A particle effect for the interface: its children fly apart and shrink away.</summary>
public sealed class Sparkles : Component
{
    const float Seconds = 0.7f;

    public float Radius = 50;

    /// <summary>
    /// Starting at the end keeps the children at zero scale until Play.
    /// </summary>
    float age = Seconds;

    public void Play() => age = 0;

    protected override void Update()
    {
        age = Math.Min(age + Time.Delta, Seconds);
        var left = 1 - age / Seconds;
        var sparks = Transform.Children;
        for (var i = 0; i < sparks.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sparks.Count);
            // Halfway through, left is 0.5: even sparks are at 0.75 of Radius, odd ones at 0.525.
            sparks[i].LocalPosition = new Vector3(cos, sin, 0) * Radius * (1 - left * left) * (i % 2 == 0 ? 1 : 0.7f);
            sparks[i].LocalScale = new Vector3(Math.Min(1, 2 * left));
        }
    }
}
