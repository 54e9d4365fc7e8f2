namespace Blokkar;

/// <summary>Shows its object on one launch only.</summary>
public sealed class PromotionsPopUp : Component
{
    /// <summary>The number of that launch.</summary>
    public int nbrCo;

    protected override void Start()
    {
        if (Prefs.GetInt(NibboBotMess.LaunchesKey) == nbrCo)
            Transform.LocalScale = Vector3.One;
        else
            Object.Active = false;
    }
}
