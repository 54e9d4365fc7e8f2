namespace Blokkar;

/// <summary>The name on a bot's tag.</summary>
public sealed class NameBots : Component
{
    public string name = "";
    public required Label text;

    /// <summary>The bot picks a name for itself.</summary>
    public bool inapt;
    public required BotName botname;

    public void selectName() => text.Text = name;

    protected override void Start()
    {
        if (!inapt)
            return;
        name = Rng.Pick(botname.allNames);
        selectName();
    }
}
