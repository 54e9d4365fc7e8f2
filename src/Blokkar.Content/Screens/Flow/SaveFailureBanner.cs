/*
 * Makes two hidden banners on one canvas and gives each to a notice component along with the label
 * for its message. Only the save failure comes with a sound.
 */
namespace Blokkar.Content;

/// <summary>The warnings, over every other screen, that a file could not be written or was found damaged.</summary>
public static class SaveFailureBanner
{
    public static void Add()
    {
        var canvas = Widgets.ScreenCanvas("Save failure", sortOrder: 90);
        var banner = canvas.Panel("Banner", Theme.ButtonDanger).At(Anchor.Top, 0, -3, 330, 32).Hidden();
        // A banner must not swallow clicks meant for the screen beneath.
        banner.Require<Image>().BlocksPointer = false;
        banner.Picture(Icons.Warning).At(Anchor.Left, 7, 1);
        var message = banner.Label(FlowText.SaveFailed, Anchor.Left).Stretched(24, 3, 6, 1);
        var sound = canvas.Add(new AudioSource { Clip = UiSounds.Refuse });
        canvas.Add(new SaveFailureNotice { banner = banner, message = message, sound = sound });

        // The first banner ends at 3 + 32 = 35, so this one, at 38, fits below when both show.
        var damage = canvas.Panel("Damage", Theme.Panel).At(Anchor.Top, 0, -38, 420, 46).Hidden();
        damage.Require<Image>().BlocksPointer = false;
        damage.Picture(Icons.Warning).At(Anchor.Left, 7, 1);
        var report = damage.Label("", Anchor.Left).Stretched(24, 3, 6, 3);
        canvas.Add(new DamagedFileNotice { banner = damage, message = report });
    }
}
