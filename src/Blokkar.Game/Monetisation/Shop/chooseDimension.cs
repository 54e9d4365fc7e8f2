using VantelFramework;

namespace Blokkar;

/// <summary>A dimension's tile: it chooses where a new world begins, once the dimension is bought or earned by playing.</summary>
public sealed class chooseDimension : Component
{
    const int UnlockedClip = 0, RefusedClip = 1;
    const float UnlockedVolume = 0.7f;
    const float RefusedVolume = 0.5f;

    /// <summary>Wears <see cref="s"/> while the dimension is locked.</summary>
    public required Image image;
    public required Sprite s;

    /// <summary>The price is then minus the minutes to play: the "TIME" balance falls from 0.</summary>
    public bool timeCondition;
    public int prices;

    /// <summary>The dimension's scene, and the preference that says it is unlocked.</summary>
    public required string namesText;
    public required SceneObject buttonPrice;
    public required AudioClip[] selectSFX;
    public required Menu menu;
    public required fovSlider fovSlider;

    Sprite? openPicture;

    public void Select()
    {
        if (!Till.Owns(namesText) && !Unlock())
        {
            Audio.Play(selectSFX[RefusedClip], RefusedVolume);
            return;
        }

        // The choice of a flat world would win over the dimension.
        fovSlider.superflat();
        fovSlider.dimension(namesText);
        menu.Open();
    }

    protected override void Wake() => openPicture = image.Sprite;

    // Every frame, since the same dimension has a tile on two screens.
    protected override void Update()
    {
        buttonPrice.Active = !Till.Owns(namesText);
        image.Sprite = buttonPrice.Active ? s : openPicture;
    }

    bool Unlock()
    {
        if (timeCondition ? VantelAPI.Instance.GetCurrencyValue(TimeVerif.Currency) > prices : !Till.Buy(namesText, prices))
            return false;
        Till.Grant(namesText);
        Audio.Play(selectSFX[UnlockedClip], UnlockedVolume);
        return true;
    }
}
