using VantelFramework;

namespace Blokkar;

/// <summary>Shows the player in the menu: the chosen skin on a material, or the name on a label.</summary>
public sealed class MenueSkinName : Component
{
    public Material? r;

    /// <summary>The shop's skins, with the first two in the opposite order.</summary>
    public IReadOnlyList<Texture> textuers = [];
    public int skinNbr;

    /// <summary>The stored choice that is shown.</summary>
    public int curr;

    /// <summary>This one shows the name, not the skin.</summary>
    public bool nameS;
    public Label? text;

    public void nameIt() => text?.Text = Prefs.GetString(VantelPickUsername.NameKey);

    protected override void Start()
    {
        if (nameS)
            nameIt();
        else
            Dress();
    }

    protected override void Update()
    {
        if (!nameS && Prefs.GetInt(PlayerSkin.PreferenceKey) != curr)
            Dress();
    }

    void Dress()
    {
        curr = Prefs.GetInt(PlayerSkin.PreferenceKey);
        skinNbr = curr >= 0 && curr < textuers.Count ? curr : 0;
        if (skinNbr <= 1 && Prefs.Has(PlayerSkin.PreferenceKey))
            skinNbr = 1 - skinNbr;
        r?.MainTexture = textuers[skinNbr];
    }
}
