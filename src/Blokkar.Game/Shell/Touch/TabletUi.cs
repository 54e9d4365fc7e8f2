namespace Blokkar;

/// <summary>Chooses the phone's or the tablet's touch canvas, and places the hotbar, the health bar and the hands to suit.</summary>
public sealed class TabletUi : Component
{
    /// <summary>In layout units, on a phone and on a tablet.</summary>
    static readonly Vector2[][] BarPlaces = [[new(0, 237), new(0, 286)], [new(-4.14f, 193), new(-4.14f, 242)]];

    static readonly Vector3[] WeaponCamPlaces = [new(0.9f, -19, 0), new(0, -19, 0)];

    /// <summary>The phone's and the tablet's.</summary>
    public required SceneObject[] canvas;
    public required UiRect[] hotbarAndHealth;
    public required Transform weaponCam;
    public bool tablet;

    /// <summary>How long a layout unit is in the scene, and where the parts' places count from.</summary>
    float unit = 1;
    Vector2[] barOrigins = [default, default];
    Vector3 weaponCamOrigin;

    /// <summary>The index of the device's entry in a pair of layouts.</summary>
    public int Layout => tablet ? 1 : 0;

    public static bool IsTablet() => TabletTest.IsTablet();

    /// <summary>Fits the layouts to a scene whose parts stand where a phone has them.</summary>
    public TabletUi StandingAsOnPhone(float layoutUnit)
    {
        unit = layoutUnit;
        barOrigins = [.. hotbarAndHealth.Select((bar, i) => bar.AnchoredPosition - BarPlaces[i][0] * unit)];
        weaponCamOrigin = weaponCam.LocalPosition - WeaponCamPlaces[0] * unit;
        return this;
    }

    protected override void Wake()
    {
        tablet = IsTablet();
        (canvas[0].Active, canvas[1].Active) = (!tablet, tablet);
        weaponCam.LocalPosition = weaponCamOrigin + WeaponCamPlaces[Layout] * unit;
        foreach (var (i, bar) in hotbarAndHealth.Index())
            bar.AnchoredPosition = barOrigins[i] + BarPlaces[i][Layout] * unit;
    }
}
