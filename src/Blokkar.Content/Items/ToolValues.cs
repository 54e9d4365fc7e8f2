using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>
/// What a thing does in the hand: its melee damage, its mining tier, and how many times faster than a bare hand it breaks
/// stone, wood, dirt and leaves.
/// </summary>
public sealed record ToolValues(float Damage, int Tier = 0, float Stone = 1, float Wood = 1, float Dirt = 1, float Leaves = 1)
{
    public static readonly ToolValues BareHand = new(Damage: 1);

    static readonly Grade[] Grades =
    [
        new(WoodenPlank, Tier: 1, Speed: 2, Damage: 3),
        new(BlockType.Stone, Tier: 2, Speed: 3, Damage: 4),
        new(IronOre, Tier: 3, Speed: 4, Damage: 5),
        new(GoldOre, Tier: 3, Speed: 5, Damage: 6),
        new(DiamondOre, Tier: 4, Speed: 6.5f, Damage: 7),
        new(EmeraldOre, Tier: 4, Speed: 8, Damage: 8),
        new(Netherite, Tier: 5, Speed: 10, Damage: 10),
        new(Enderite, Tier: 6, Speed: 13, Damage: 12),
    ];

    static readonly Dictionary<BlockType, ToolValues> Table = new(Grades.SelectMany(grade => grade.Tools()))
    {
        [GoldFauchon] = new(Damage: 7, Leaves: 4),
        [DiamondFauchon] = new(Damage: 8, Leaves: 5),
        [EmeraldFauchon] = new(Damage: 9, Leaves: 6),
        [NetheriteFauchon] = new(Damage: 12, Leaves: 7),
        [EnderiteFauchon] = new(Damage: 14, Leaves: 8),
        [HammerTool] = new(Damage: 6, Tier: 2, Stone: 4),
        [IronSpear] = new(Damage: 6),
        [Trident] = new(Damage: 8),
        [BossZombieSword] = new(Damage: 13),
        [AxeIce] = new(Damage: 9, Wood: 8),
        [Bow] = new(Damage: 2),
        [BlockType.Stick] = new(Damage: 1.5f),
    };

    public static ToolValues Of(BlockType type) => Table.GetValueOrDefault(type, BareHand);

    /// <summary>The seconds that the tool saves on each kind of block, in the order of <see cref="animationPlayer.lessTime"/>.</summary>
    public float[] LessTime() =>
    [
        Saved(animationPlayer.FragileSeconds, Leaves), Saved(animationPlayer.StoneSeconds, Stone), 0,
        Saved(animationPlayer.WoodSeconds, Wood), Saved(animationPlayer.DirtSeconds, Dirt), 0,
    ];

    static float Saved(float seconds, float speed) => seconds - seconds / speed;

    sealed record Grade(BlockType Material, int Tier, float Speed, float Damage)
    {
        /// <summary>Stone is so slow by hand that even the first pickaxe has to make a big difference.</summary>
        const float PickaxeBonus = 2;

        public IEnumerable<KeyValuePair<BlockType, ToolValues>> Tools()
        {
            var set = ToolSet.All.Single(set => set.Material == Material);
            yield return new(set.Pickaxe, new(Damage / 2, Tier, Stone: Speed * PickaxeBonus));
            yield return new(set.Sword, new(Damage, Leaves: 2));
            yield return new(set.Axe, new(Damage - 1, Wood: Speed));
            yield return new(set.Shovel, new(Damage / 2, Dirt: Speed));
        }
    }
}
