namespace Blokkar.Content;

/// <summary>The warning, over every other screen, that a file could not be written.</summary>
public static class SaveFailureBanner
{
    public static void Add()
    {
        var canvas = Widgets.ScreenCanvas("Save failure", sortOrder: 90);
        var banner = canvas.Panel("Banner", Theme.ButtonDanger).At(Anchor.Top, 0, -3, 330, 32).Hidden();
        banner.Require<Image>().BlocksPointer = false;
        banner.Picture(Icons.Warning).At(Anchor.Left, 7, 1);
        banner.Label(FlowText.SaveFailed, Anchor.Left).Stretched(24, 3, 6, 1);
        canvas.Add(new SaveFailureNotice { banner = banner, sound = canvas.Add(new AudioSource { Clip = UiSounds.Refuse }) });
    }
}
