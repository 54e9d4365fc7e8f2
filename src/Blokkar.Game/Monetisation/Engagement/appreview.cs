namespace Blokkar;

/// <summary>Starts the store's review flow after a while, if the store has one to give.</summary>
public sealed class appreview : Component
{
    const float DelaySeconds = 500;

    protected override void Start() => Review(AppStore.Service).Forget();

    async Task Review(IAppStore store)
    {
        await Delay(DelaySeconds);
        if (await store.RequestReview() is { Error: ReviewError.None } info && !IsDestroyed)
            await store.LaunchReview(info);
    }
}
