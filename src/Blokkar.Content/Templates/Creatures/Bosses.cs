using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>
/// The bosses that the big heads summon. Speeds are blocks a frame, tuned for the default of 30 frames a second.
/// An attack is the animator's number for it, its damage and its weight.
/// </summary>
public static class Bosses
{
    /// <summary>Slow and heavy-handed; his slam also hurls a fireball.</summary>
    public static readonly Template BarrowKing =
        new Species("Barrow king", () => [BossModels.BarrowKing(Palette.Of(0x6E9468))], CreatureSounds.Roar, new Items(BossZombieSword))
            .Boss(CreatureText.BarrowKing, health: 120, speed: 0.06f, reach: 3, (boss, animator) => boss.Object.Add(new MutantZombie
            {
                mba = boss,
                animator = animator,
                _e = [new(1, 3), Species.WithFireball(new(2, 2, 50), boss, lift: 0.3f)],
            }));

    /// <summary>Drifts above the ground, and lands to throw fireballs from afar. Only they hurt, and they can be dodged.</summary>
    public static readonly Template AshWraith =
        new Species("Ash wraith", () => [BossModels.AshWraith(Palette.Basalt)], CreatureSounds.Wail,
            new(NetherStar), new(Netherite, count: 4))
            .Boss(CreatureText.AshWraith, health: 150, speed: 0.07f, reach: 8, (boss, animator) => boss.Object.Add(new MutantZombie
            {
                mba = boss,
                animator = animator,
                fm = boss.Object.Add(new flyingMob { minY = 1.5f, maxY = 2.5f, flyUpForce = 40 }),
                _e = [Species.WithFireball(new(1, 0), boss, lift: 0.14f), Species.WithFireball(new(2, 0, 30), boss, lift: 0.14f)],
            }));

    /// <summary>The fastest of them; she bites, or rears up and drops.</summary>
    public static readonly Template NewtQueen =
        new Species("Newt queen", () => [BossModels.NewtQueen(Palette.Cherry)], CreatureSounds.Croak,
            new(AetherStar), new(RareEgg, count: 3))
            .Boss(CreatureText.NewtQueen, health: 180, speed: 0.09f, reach: 3.2f, (boss, animator) =>
                boss.Object.Add(new MutantDragon { mba = boss, animator = animator, _e = [new(1, 3), new(2, 5, 40)] }));

    /// <summary>In the order of <see cref="Player.mutants"/>.</summary>
    public static Template[] All => [BarrowKing, AshWraith, NewtQueen];
}
