namespace Blokkar;

/// <summary>Removes a second banner soon after the scene starts.</summary>
public sealed class OnlyBannerOne : Component
{
    public const string DuplicateName = "BANNER(Clone)";

    const float DelaySeconds = 1.8f;

    protected override void Start() => CallAfter(DelaySeconds, () => Scenes.Find(DuplicateName)?.Destroy());
}
