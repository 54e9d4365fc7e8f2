namespace Blokkar;

/// <summary>The skin carousel. A skin is owned, costs coins, or is unlocked by a rewarded video.</summary>
public sealed class SkinSwapShop : Component
{
    /// <summary>The price of a skin that a video unlocks.</summary>
    public const int ForVideo = -1;

    const int FreeSkin = 1;
    const int BoughtClip = 0, SelectedClip = 1, RefusedClip = 2, BrowsingClip = 3;
    const float Volume = 0.5f;
    const float BrowsingVolume = 0.9f;

    /// <summary>The skin that is shown.</summary>
    public int index;
    public required IReadOnlyList<Texture> texture;
    public required Material material;

    /// <summary>This carousel is the shop, and needs all the fields below; otherwise it only previews.</summary>
    public bool main;
    public int[] prices = [];

    /// <summary>In English, also the keys of the preferences that say which skins are owned.</summary>
    public Phrase[] names = [];

    /// <summary>The skin's name and its price.</summary>
    public Label[] nameText = [];
    public Sparkles p = null!;
    public SceneObject textPrice = null!, coinImage = null!, adObj = null!;
    public Label textSelect = null!;
    public AudioClip[] selectSFX = [];

    public void arrowUp() => Browse(1);

    public void arrowDown() => Browse(texture.Count - 1);

    public void Select()
    {
        if (Till.Owns(names[index].English))
            Wear(SelectedClip);
        else if (prices[index] == ForVideo)
            Adverts.OfferRewardedVideo(CompleteMethod);
        else if (Till.Buy(names[index].English, prices[index]))
            Wear(BoughtClip);
        else
            Audio.Play(selectSFX[RefusedClip], Volume);
    }

    public void CompleteMethod(bool completed)
    {
        if (!completed)
            return;
        Till.Grant(names[index].English);
        Wear(BoughtClip);
    }

    protected override void Start()
    {
        material.MainTexture = texture[index];
        if (!main)
            return;
        Till.Grant(names[FreeSkin].English);
        ShowLabels();
    }

    void Browse(int steps)
    {
        index = (index + steps) % texture.Count;
        material.MainTexture = texture[index];
        if (!main)
            return;
        ShowLabels();
        Audio.Play(selectSFX[BrowsingClip], BrowsingVolume);
    }

    void Wear(int clip)
    {
        Prefs.SetInt(PlayerSkin.PreferenceKey, index);
        p.Play();
        Audio.Play(selectSFX[clip], Volume);
        ShowLabels();
    }

    void ShowLabels()
    {
        var (locked, forVideo) = (!Till.Owns(names[index].English), prices[index] == ForVideo);
        textPrice.Active = coinImage.Active = locked && !forVideo;
        adObj.Active = locked && forVideo;
        textSelect.Phrase = Localisation.Word(adObj.Active ? "Watch Ad" : "Select");
        textSelect.Alignment = textPrice.Active ? Anchor.Left : Anchor.Centre;
        (nameText[0].Phrase, nameText[1].Text) = (names[index], $"{prices[index]}");
    }
}
