namespace Blokkar;

/// <summary>Keeps the name under which the player races.</summary>
public sealed class ChangeNamePlayer : Component
{
    public const string NameKey = "PlayerName";

    public required UIInputField ui;

    /// <summary>Forgets the stored name after showing it.</summary>
    public bool reset;

    public void newName(string name) => Prefs.SetString(NameKey, name);

    protected override void Start()
    {
        if (Prefs.Has(NameKey))
            ui.Text = Prefs.GetString(NameKey);
        if (reset)
            newName("PlayerName");
    }
}
