namespace VantelFramework;

/// <summary>Something that rewards can name.</summary>
public abstract record VantelDatabaseEntry(string EntryName, string Id, string Description, Sprite Icon);

public sealed record VantelCurrency(string EntryName, string Id, string Description, Sprite Icon)
    : VantelDatabaseEntry(EntryName, Id, Description, Icon);

/// <summary>The catalogue of currencies.</summary>
public sealed class VantelDatabase : VantelService<VantelDatabase>
{
    public List<VantelCurrency> Currencies = [];

    public VantelCurrency? GetVantelCurrency(string currencyId) => Currencies.Find(currency => currency.Id == currencyId);

    /// <summary>An id that the catalogue lacks leaves the picture as it is.</summary>
    internal void ShowIcon(Image image, string currencyId) => image.Sprite = GetVantelCurrency(currencyId)?.Icon ?? image.Sprite;
}
