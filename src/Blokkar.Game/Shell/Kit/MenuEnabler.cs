namespace Blokkar;

/// <summary>Keeps each of two objects active exactly while its menu is open.</summary>
public sealed class MenuEnabler : Component
{
    const float StartDelay = 0.2f;
    const int Pairs = 2;

    public required SceneObject[] menues;
    public required Menu[] menu;
    public bool go;

    protected override void Start() => CallAfter(StartDelay, () => go = true);

    protected override void LateUpdate()
    {
        for (var i = 0; go && i < Pairs; i++)
            menues[i].Active = menu[i].opened;
    }
}
