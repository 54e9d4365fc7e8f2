namespace Blokkar;

/// <summary>Keeps a texture pack's button on the creation screen locked until the pack is owned.</summary>
public sealed class TexturesSelector : Component
{
    public required Menu menu;

    /// <summary>The preference that is 1 once the pack is bought.</summary>
    public required string nameText;

    /// <summary>The padlock.</summary>
    public required SceneObject cadenas;

    /// <summary>Takes the presses while the pack is locked.</summary>
    public required Selectable buttonError;

    public required Selectable toggle;
    public required AudioSource errorSound;

    public void click() => errorSound.Play();

    protected override void Start() => (toggle.Enabled, buttonError.Enabled) = (false, true);

    protected override void Update()
    {
        if (!menu.opened || !Till.Owns(nameText))
            return;
        cadenas.Active = false;
        (toggle.Enabled, buttonError.Enabled) = (true, false);
        Enabled = false;
    }
}
