namespace Blokkar;

/// <summary>What is on offer in a result cell.</summary>
public interface ICraftResult
{
    /// <summary>Trades the ingredients for the result, once. Refused when the result would find no room.</summary>
    void Craft();
}
