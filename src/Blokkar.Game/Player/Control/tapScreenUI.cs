namespace Blokkar;

/// <summary>A ring whose filling grows over the break time and starts over; the scene decides when it shows and runs.</summary>
public sealed class tapScreenUI : Component
{
    static readonly Vector3 FullSize = new(4.6f);

    public required Player player;

    /// <summary>The ring and its filling.</summary>
    public required Image[] images;
    public bool show;
    public bool isBreaking;

    float elapsedTime;

    protected override void Update()
    {
        var (ring, filling) = (images[0], images[1]);
        ring.Color = ring.Color with { A = show ? 1 : 0 };
        filling.Enabled = show && isBreaking;
        if (filling.Enabled && elapsedTime < player.neededBlockCoup)
        {
            elapsedTime += Time.Delta;
            float progress = Maths.Clamp01(elapsedTime / player.neededBlockCoup);
            filling.Transform.LocalScale = Vector3.Lerp(filling.Transform.LocalScale, FullSize, progress);
            return;
        }
        elapsedTime = 0;
        if (filling.Enabled)
            filling.Transform.LocalScale = Vector3.Zero;
    }
}
