/*
 * Steps a seeded world on from dusk, noting how far off each hunter was when first seen and how
 * near any has come, until one is within ten blocks or the time is up.
 */
namespace Blokkar.Tests;

/// <summary>The first night of a generated world brings its hunters to a player who waits at the spawn, from out of reach.</summary>
public sealed class NightHuntersTests
{
    const float Dusk = 18.9f;
    const float MeetingSeconds = 90;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Within_ninety_seconds_of_dusk_a_hunter_from_out_of_reach_comes_within_ten_blocks_of_a_player_at_the_spawn(int seed)
    {
        using var game = new GameDriver(host => host with { RandomSeed = seed }) { FrameSeconds = 0.1 };
        CreativeSurvivalMode.creative = false;
        // Each case gets its own terrain as well as its own random numbers: seed 2 gives the
        // offset (194, -62, 106).
        game.OpenWorld($"Dusk {seed}", seed: new Vector3Int(97 * seed, -31 * seed, 53 * seed));
        game.Land();
        game.Find<LightingManager>().TimeOfDay = Dusk;

        var appeared = new Dictionary<EnemyEntity, float>();
        var nearest = float.MaxValue;
        for (float end = Time.Now + MeetingSeconds; Time.Now < end && nearest > 10;)
        {
            game.Step();
            foreach (var hunter in Scenes.FindAll<EnemyEntity>())
            {
                float distance = (hunter.Transform.Position - game.Position).Flat.Length();
                // TryAdd keeps the first distance and ignores later ones, so this stays the
                // distance of appearance.
                appeared.TryAdd(hunter, distance);
                nearest = Math.Min(nearest, distance);
            }
        }

        Assert.NotEmpty(appeared);
        // A hunter is first measured after a step, in which it may already have moved, hence one
        // block of slack.
        Assert.All(appeared.Values, first => Assert.True(first >= CreatureSpawners.NightRing.Nearest - 1, $"A hunter appeared {first:0.0} blocks off."));
        Assert.True(nearest <= 10, $"In {MeetingSeconds} s of night {appeared.Count} hunters came, the nearest to {nearest:0.0} blocks.");
    }
}
