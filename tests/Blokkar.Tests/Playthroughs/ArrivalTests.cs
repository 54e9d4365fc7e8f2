/*
 * Plays arrivals, a death and walks, and measures them against the spawn cell, the hunters and the
 * portal. The first test follows one life through each land: arrival, death at night, respawn
 * among zombies and the way out. The second walks away from the overworld's spawn in eight
 * directions. The third checks that Species.IsHunter agrees with the two components, EnemyEntity
 * and RigidHunter, by which Hunters finds monsters for the first test.
 */
namespace Blokkar.Tests;

/// <summary>Where a player arrives in a land and comes back after a death: no monster waits there, and the portal is not in the way.</summary>
public sealed class ArrivalTests
{
    const string Home = "Home";

    /// <summary>
    /// Takes the names from Dimensions.All, so a land added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Lands => ["World2", .. Dimensions.All.Select(land => land.Name)];

    [Theory]
    [MemberData(nameof(Lands))]
    public void In_every_land_no_monster_waits_at_the_arrival_and_a_respawn_among_the_killers_is_survived(string land)
    {
        using var game = new GameDriver { FrameSeconds = 0.05 };
        // The flag is static and is set before the world opens. The player has to be mortal for
        // the rest of the test.
        CreativeSurvivalMode.creative = false;
        game.OpenWorld(Home, land);
        game.Land();
        game.Wait(10);
        var arrival = game.World.terrainGenerator.SpawnCell!.Value.Centre;
        // Only the distance along the ground counts, so a hunter straight above or below the
        // arrival fails too.
        Assert.DoesNotContain(Hunters(), hunter => (hunter.Position - arrival).Flat.Length() < CreaturePicker.ArrivalClearance);

        // At night monsters knock the player out, and wait at the spawn.
        Scenes.Find<LightingManager>()?.TimeOfDay = 22;
        foreach (var side in (float[])[-2, 2])
            game.Spawn<EnemyEntity>(Bestiary.Zombie, side, 3);
        game.WaitUntil(() => PlayerHealthHunger.dead, "the zombies to win", seconds: 60);
        // Three zombies are placed 3 blocks from the arrival while the player is still dead, so
        // they are already waiting when the respawn comes.
        Vector3[] around = [new(-3, 1, 0), new(0, 1, -3), new(3, 1, 0)];
        var zombies = around.Select(place => Bestiary.Zombie.Instantiate(arrival + place).Require<EnemyEntity>()).ToList();
        game.Click("Respawn");
        game.Land();

        var hearts = game.Find<PlayerHealthHunger>().hearthBar;
        game.LookAt(zombies[1].Transform.Position + Vector3.Up);
        // Grace shows as blinking hearts: their alpha has to fall below 1 and then return to 1,
        // each within a second.
        game.WaitUntil(() => hearts.Color.A < 1, "the hearts to blink", seconds: 1);
        if (land == "World2")
            game.Picture("respawn-grace");
        game.WaitUntil(() => hearts.Color.A == 1, "the hearts to light again", seconds: 1);
        // A zombie may have died meanwhile, but a living one must not be chasing the player.
        Assert.True(PlayerHealthHunger.InGrace && zombies.All(zombie => !zombie.IsAlive() || !zombie.isMovingToPlayer));

        // The way out is the portal, which every land has a few steps off.
        var gate = game.Find<PortalGate>().Transform.Position;
        // Stops 2.5 blocks short, so that grace and full health can be checked before the portal
        // opens its menu.
        game.WalkTo(gate + Vector3.Back * 2.5f);
        Assert.True(PlayerHealthHunger.InGrace && PlayerHealthHunger.health == 20, "The walk to the portal was not spared.");
        game.LookAt(gate + Vector3.Up * 1.6f);
        game.Hold(Key.W);
        game.WaitUntil(() => game.Sees(PortalText.WhereTo.English), "the portal to open", seconds: 3);
        game.Release(Key.W);
        // The overworld's portal is left for the fiery land, and every other land's for the
        // overworld.
        game.Click(land == "World2" ? MenuText.FieryLand.English : MenuText.Overworld.English);
        game.WaitUntil(() => Scenes.ActiveName != land, "the way out", seconds: 5);
        Assert.False(PlayerHealthHunger.dead);
    }

    [Fact]
    public void From_the_overworlds_spawn_the_portal_is_in_sight_and_a_walk_in_any_direction_passes_it_by()
    {
        using var game = new GameDriver { FrameSeconds = 0.05 };
        CreativeSurvivalMode.creative = false;
        game.OpenWorld(Home);
        game.Land();
        var spawn = game.Position;
        var way = game.Find<PortalGate>().Transform.Position - spawn;
        // The portal must be in view but off the straight path. At 12 blocks and 25 degrees, for
        // example, it lies about 5 blocks to the side of a walk straight ahead.
        Assert.InRange(Vectors.Angle(game.Player.moveDir.Forward, way.Flat), 15, 35);
        Assert.InRange(way.Flat.Length(), 8, 16);

        for (var turn = 0; turn < 8; turn++)
        {
            var heading = Rotations.Euler(0, 45 * turn, 0).Rotate(Vector3.Forward);
            game.Teleport(spawn);
            game.LookAt(game.Player.objects.cam.Position + heading);
            game.Hold(Key.W);
            // A hundred frames of 0.05 seconds make a walk of 5 seconds. When the speed drops
            // below 0.5 something is in the way, and a jump gets the player over it.
            for (var frame = 0; frame < 100; frame++)
            {
                game.Step();
                if (game.Player.velSpeed < 0.5f)
                    game.Press(Key.Space);
            }
            game.Release(Key.W);
            game.Step(2);
            Assert.False(game.Sees(PortalText.WhereTo.English), $"The walk towards {heading} went into the portal.");
            // Without this a player stuck at the spawn would pass, having never come near the
            // portal.
            Assert.True((game.Position - spawn).Flat.Length() > 5, $"The walk towards {heading} got nowhere.");
        }
    }

    [Fact]
    public void Every_creature_that_hunts_the_player_is_known_as_a_hunter_and_no_other()
    {
        using var game = GameDriver.Playing();
        foreach (var template in Bestiary.ByEgg.Values)
        {
            var creature = template.Instantiate(game.Position + Vector3.Forward * 6);
            // Comparing the two answers for equality catches a hunter that is missing from the
            // list as well as a harmless creature that is on it.
            Assert.True(Species.IsHunter(template) == (creature.Get<EnemyEntity>() != null || creature.Get<RigidHunter>() != null), template.Name);
            creature.Destroy();
        }
    }

    static IEnumerable<Transform> Hunters() =>
        Scenes.FindAll<EnemyEntity>().Select(hunter => hunter.Transform).Concat(Scenes.FindAll<RigidHunter>().Select(hunter => hunter.Transform));
}
