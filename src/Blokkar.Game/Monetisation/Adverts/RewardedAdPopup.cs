namespace Blokkar;

/// <summary>One offer of <see cref="RewardedAdPopup"/>.</summary>
/// <param name="item">Shown by its sprite rather than as a block.</param>
public sealed record rewardedOption(BlockType type, int count, bool item, float Chance = 100);

/// <summary>Now and then offers a random item for watching a video.</summary>
public sealed class RewardedAdPopup : Component
{
    public const float HiddenSeconds = 120;
    public const float ShownSeconds = 60;

    public required Animator anim;
    public required MeshRenderer cube;
    public required Label countText;
    public required Image sprite;
    public required PlayerInventory inv;
    public required IReadOnlyList<rewardedOption> rewardedOption;

    /// <summary>Asks for the popup to be toggled in the next frame.</summary>
    public bool now;

    WeightTable weights = WeightTable.Empty;
    Routine? wait;

    /// <summary>The offer that is shown, if any.</summary>
    public rewardedOption? Offer { get; private set; }

    public void addItem() => ShowRewardedVideo();

    public void ShowRewardedVideo() => Adverts.OfferRewardedVideo(CompleteMethod);

    public void CompleteMethod(bool completed)
    {
        if (!completed || Offer == null)
            return;
        inv.AddOrDrop(Offer.type, Offer.count);
        Hide();
    }

    public void changeAnim()
    {
        if (Offer == null)
            Show(rewardedOption[GetRandomEnemyIndex()]);
        else
            Hide();
    }

    public void CalculateWeights() => weights = WeightTable.Of(rewardedOption, option => option.Chance);

    /// <summary>Draws the place of an offer in the list, by weight.</summary>
    public int GetRandomEnemyIndex() => weights.Pick(Rng.Double);

    public void CreateBlockMesh(BlockType type) => cube.CreateBlockMesh(type);

    protected override void Wake() => CalculateWeights();

    protected override void Start() => Hide();

    protected override void Update()
    {
        if (now)
            changeAnim();
        now = false;
    }

    void Show(rewardedOption offer)
    {
        (Offer, anim.Enabled, Transform.LocalScale) = (offer, true, Vector3.One);
        (sprite.Enabled, cube.Enabled) = (offer.item, !offer.item);
        if (offer.item)
            sprite.Sprite = offer.type.Gameplay().sprite;
        else
            CreateBlockMesh(offer.type);
        countText.Text = $"{offer.count}";
        anim.SetBool("state", true);
        loop(ShownSeconds);
    }

    void Hide()
    {
        anim.Rebind();
        anim.SetBool("state", false);
        (Offer, anim.Enabled, Transform.LocalScale) = (null, false, Vector3.Zero);
        loop(HiddenSeconds);
    }

    /// <summary>Replaces the pending toggle.</summary>
    void loop(float time)
    {
        StopRoutine(wait);
        wait = CallAfter(time, changeAnim);
    }
}
