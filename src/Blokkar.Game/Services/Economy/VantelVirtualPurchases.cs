/*
 * Keeps a lookup from purchase id to costs and rewards, which is null until
 * InitializeVirtualPurchaseLookup first runs and which each later run, such as on
 * PlayerInitialized while this is enabled, replaces with an empty one.
 */
namespace VantelFramework;

public readonly record struct ItemAndAmountSpec(string id, int amount)
{
    /// <summary>
    /// Invariant formatting keeps the text the same in every culture: ("gem", 5) gives "gem:5".
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{id}:{amount}");
}

/// <summary>The costs and rewards of purchases by id, made anew for each player.</summary>
public sealed class VantelVirtualPurchases : VantelService<VantelVirtualPurchases>
{
    public Dictionary<string, (List<ItemAndAmountSpec> Costs, List<ItemAndAmountSpec> Rewards)>? virtualPurchaseTransactions
    {
        get;
        private set;
    }

    public void InitializeVirtualPurchaseLookup() => virtualPurchaseTransactions = [];

    protected override void OnEnable() => VantelEvents.PlayerInitialized += InitializeVirtualPurchaseLookup;

    protected override void OnDisable() => VantelEvents.PlayerInitialized -= InitializeVirtualPurchaseLookup;
}
