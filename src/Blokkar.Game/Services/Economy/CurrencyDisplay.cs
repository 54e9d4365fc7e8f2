/*
 * Shows the icon once at start, then compares the balance each frame and rewrites the label only
 * when it has changed.
 */
namespace VantelFramework;

/// <summary>Shows a currency's icon and balance.</summary>
public sealed class CurrencyDisplay : Component
{
    public required string ID;
    public bool FormatNumber;
    public required Image Icon;
    public required Label ValueText;

    /// <summary>
    /// Null until the first frame, so that a balance of 0 is written too.
    /// </summary>
    int? shown;

    protected override void Start() => VantelDatabase.Instance.ShowIcon(Icon, ID);

    protected override void Update()
    {
        int balance = CurrencyManager.GetCurrency(ID);
        if (balance != shown)
            ValueText.Text = FormatNumber ? VantelUtilities.FormatNumber(balance) : VantelUtilities.Decimal(balance);
        shown = balance;
    }
}
