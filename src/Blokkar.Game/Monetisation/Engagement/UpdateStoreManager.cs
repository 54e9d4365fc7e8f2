namespace Blokkar;

/// <summary>Asks the store for a newer version, and starts an immediate update when there is one.</summary>
public sealed class UpdateStoreManager : Component
{
    public required Label status;

    protected override void Start() => CheckForUpdate(AppStore.Service).Forget();

    async Task CheckForUpdate(IAppStore store)
    {
        if (await store.GetUpdateInfo() is not { Succeeded: true } info || IsDestroyed)
            return;
        if (info.Availability != UpdateAvailability.UpdateAvailable)
        {
            status.Phrase = Localisation.Word("No Update Available");
            return;
        }
        status.Text = $"{info.Availability}";
        await store.StartImmediateUpdate(info);
    }
}
