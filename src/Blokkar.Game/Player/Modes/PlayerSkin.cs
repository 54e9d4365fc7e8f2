namespace Blokkar;

/// <summary>Dresses the player's model and hand in the chosen skin.</summary>
public sealed class PlayerSkin : Component
{
    public const string PreferenceKey = "skin1";

    /// <summary>The model's material.</summary>
    public required Material r;

    /// <summary>The skins, by number.</summary>
    public required IReadOnlyList<Texture> textuers;
    public PlayerHealthHunger? healthHunger;
    public int skinNbr;

    /// <summary>Asks for <see cref="skinNbr"/> to be put on.</summary>
    public bool change;

    Texture Skin => textuers.ElementAtOrDefault(skinNbr) ?? textuers[0];

    // Before the vitals start, which show the hand.
    protected override void Wake()
    {
        skinNbr = Prefs.GetInt(PreferenceKey);
        r.MainTexture = Skin;
        healthHunger?.handText[0] = Skin;
    }

    protected override void Update()
    {
        if (change)
            r.MainTexture = Skin;
        change = false;
    }
}
