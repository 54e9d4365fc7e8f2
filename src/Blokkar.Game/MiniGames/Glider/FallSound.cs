namespace Blokkar;

/// <summary>Plays a sound each time its object sinks past one of a list of heights.</summary>
public sealed class FallSound : Component
{
    const float CheckSeconds = 0.01f;

    public required AudioSource fall;

    /// <summary>The heights, highest first.</summary>
    public required List<float> yF;

    int index;
    float elapsed;

    protected override void Update()
    {
        elapsed += Time.Delta;
        if (elapsed <= CheckSeconds)
            return;
        elapsed = 0;
        if (index >= yF.Count || Transform.Position.Y > yF[index])
            return;
        fall.Play();
        index++;
    }
}
