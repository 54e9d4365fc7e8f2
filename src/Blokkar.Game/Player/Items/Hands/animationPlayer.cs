namespace Blokkar;

/// <summary>On every held model: tells the player how hard it hits, what it can mine, and how fast.</summary>
public sealed class animationPlayer : Component
{
    public const float FragileSeconds = 0.3f;
    public const float StoneSeconds = 8;
    public const float ImpossibleSeconds = 500;
    public const float WoodSeconds = 2.5f;
    public const float DirtSeconds = 0.7f;

    public required Animator animator;
    public float damage;
    public int tier;

    /// <summary>Seconds taken off the break time of fragile, stone, unbreakable, wood, dirt and custom blocks.</summary>
    public float[] lessTime = new float[6];

    /// <summary>Null for a model that is not in a hand.</summary>
    public weaponsAnim? weaponAnim;

    BlockType previousType;

    public Player? player => weaponAnim?.player;

    /// <summary>The hit frame of a swing. By touch, a tap on the creature deals the blow instead.</summary>
    public void Attack()
    {
        if (player is { AimsWithCrosshair: true })
            weaponAnim!.Attack();
    }

    /// <summary>How long this item takes to break a type; null for a type of no known kind.</summary>
    public float? BreakSeconds(BlockType type) => type.Gameplay() switch
    {
        { isFragile: true } => FragileSeconds - lessTime[0],
        { isStone: true } => StoneSeconds - lessTime[1],
        { isImpossible: true } => ImpossibleSeconds - lessTime[2],
        { isWood: true } => WoodSeconds - lessTime[3],
        { isDirt: true } => DirtSeconds - lessTime[4],
        { customTime: not 0 and var seconds } => seconds - lessTime[5],
        _ => null,
    };

    protected override void Start() => weaponAnim = Object.GetInParents<weaponsAnim>();

    protected override void Update()
    {
        if (weaponAnim is not { player: var owner })
            return;
        weaponAnim.animator = animator;

        // A sword in the off-hand must not blunt the pickaxe in the other.
        if (weaponAnim.IsOffHand)
            return;
        weaponAnim.stats.Damage = damage;
        previousType = owner.AimsWithCrosshair
            ? owner.targetedBlockType
            : (owner.TargetedBlockMobile(owner.reach, out _) ?? owner.TargetedBlock(owner.reach, out _))?.type ?? previousType;
        owner.handTier = tier;
        owner.noTier = previousType.Gameplay().stoneTier > tier;
        owner.neededBlockCoup = BreakSeconds(previousType) ?? owner.neededBlockCoup;
    }
}
