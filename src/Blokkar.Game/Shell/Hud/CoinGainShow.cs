namespace Blokkar;

/// <summary>Announces earned coins with a "+N" popup. Each popup carries one too, which removes it.</summary>
public sealed class CoinGainShow : Component
{
    /// <summary>The coins to announce; 0 when there are none.</summary>
    public static int VisualCoin;

    public Template? popup;

    /// <summary>This is the one that makes popups.</summary>
    public bool main;

    public void delete() => Object.Destroy();

    protected override void Update()
    {
        if (!main || VisualCoin <= 0)
            return;
        popup!.Instantiate(Transform).GetInChildren<Label>()!.Text = $"+{VisualCoin}";
        VisualCoin = 0;
    }
}
