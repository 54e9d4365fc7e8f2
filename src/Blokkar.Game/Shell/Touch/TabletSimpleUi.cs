namespace Blokkar;

/// <summary>Shows one set of objects on a tablet and another on every other device.</summary>
public sealed class TabletSimpleUi : Component
{
    public required SceneObject[] phoneUI;
    public required SceneObject[] tabletUI;
    public bool tablet;

    public static bool IsTablet() => TabletTest.IsTablet();

    protected override void Start()
    {
        tablet = IsTablet();
        foreach (var part in phoneUI)
            part.Active = !tablet;
        foreach (var part in tabletUI)
            part.Active = tablet;
    }
}
