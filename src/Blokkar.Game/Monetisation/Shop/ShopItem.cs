namespace Blokkar;

/// <summary>A thing in the shop that is bought once, for coins.</summary>
public abstract class ShopItem(string lastBoughtKey) : Component
{
    const int BoughtClip = 1, RefusedClip = 2;
    const float BoughtVolume = 0.7f;
    const float RefusedVolume = 0.5f;

    public int index;
    public int prices;

    /// <summary>The preference that says that the item is bought.</summary>
    public string namesText = "";
    public SceneObject buttonPrice = null!, buttonBought = null!;
    public AudioClip?[] selectSFX = [];

    public void Select()
    {
        if (Till.Owns(namesText))
            return;
        if (!Till.Buy(namesText, prices))
        {
            Audio.Play(selectSFX[RefusedClip], RefusedVolume);
            return;
        }
        Prefs.SetInt(lastBoughtKey, index);
        ShowState();
        Audio.Play(selectSFX[BoughtClip], BoughtVolume);
    }

    protected override void Start() => ShowState();

    void ShowState() => (buttonPrice.Active, buttonBought.Active) = (!Till.Owns(namesText), Till.Owns(namesText));
}

/// <summary>Sells a texture pack.</summary>
public sealed class TextureBuy() : ShopItem("texture");

/// <summary>Sells a set of furniture.</summary>
public sealed class FurnituresBuy() : ShopItem("furniture");
