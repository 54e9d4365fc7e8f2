/*
 * Spawns creatures near the player of a running game and checks how they move, attack and take
 * damage. Most tests spawn one kind, let time pass until something happens and then read the
 * player's health or the creature's own fields. The player starts with 20 health, so what is
 * missing from 20 tells which hit landed. Where the frame rate matters, it is set before the
 * creature is spawned.
 */
namespace Blokkar.Tests;

public sealed class RigidCreatureTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Small invader", SaveData.StartingFrameRate)]
    [InlineData("Dragon", SaveData.StartingFrameRate)]
    [InlineData("Big invader", SaveData.StartingFrameRate)]
    [InlineData("Big invader", 60)]
    [InlineData("Barrow king", 20)]
    [InlineData("Barrow king", 120)]
    [InlineData("Newt queen", SaveData.StartingFrameRate)]
    public void AHunterClimbsAStepToReachThePlayerAndItsAnimationDeliversTheHit(string name, int framesPerSecond)
    {
        game.FrameSeconds = 1.0 / framesPerSecond;
        // Lays a stone step across the way, reaching 9 cells to each side, so the hunter at 9
        // ahead meets it on its straight path to the player.
        game.Fill(BlockType.Stone, game.FeetCell + new Vector3Int(-9, 0, 5), game.FeetCell + new Vector3Int(9, 0, 6));
        // Single also fails if two kinds share the name.
        var hunter = game.Spawn<RigidHunter>(Bestiary.ByEgg.Values.Concat(Bosses.All).Single(kind => kind.Name == name), 0, 9);

        game.WaitUntil(() => hunter.isAttacking, seconds: 45);

        Assert.True(PlayerHealthHunger.health < 20);
    }

    [Theory]
    [InlineData("Fire spirit")]
    [InlineData("Ash wraith")]
    public void AFireballThrowerHitsAPlayerWhoStandsStill(string name)
    {
        var hunter = game.Spawn<RigidHunter>(Bestiary.ByEgg.Values.Concat(Bosses.All).Single(kind => kind.Name == name), 3, 9);

        game.WaitUntil(() => PlayerHealthHunger.health < 20, seconds: 8);

        // Exactly 3 lost means one fireball has struck and nothing else.
        Assert.Equal(17, PlayerHealthHunger.health);
        // The hunter starts about 9.5 away; being still beyond 7 shows that it hit from afar, not
        // by touch.
        Assert.True(Vector3.Distance(hunter.Transform.Position, game.Position) > 7);
    }

    [Fact]
    public void TheFireSpiritScorchesAPlayerWhoComesClose()
    {
        game.Spawn<RigidHunter>(Bestiary.FireSpirit, 0, 1.5f);

        game.WaitUntil(() => PlayerHealthHunger.health < 20, seconds: 3);

        // The scorch takes 2, unlike the fireball's 3, so the number shows which attack it was.
        Assert.Equal(18, PlayerHealthHunger.health);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void StepsAreCountedInFramesWhateverTheFrameRate(int framesPerSecond)
    {
        game.FrameSeconds = 1.0 / framesPerSecond;
        var boss = game.Spawn<MutantBossAi>(Bosses.BarrowKing, 0, 15);
        float before = boss.Transform.Position.Z;

        // Counts frames, not seconds: 50 frames last about 1.7 seconds at 30 a second but 0.4 at
        // 120, and the distance must be the same.
        game.Step(50);

        Assert.Equal(50 * boss.chasingSpeed, before - boss.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void AHurtWandererStaysHurriedThoughItsVoiceHasClearedTheHit()
    {
        var crab = game.Spawn<NeutralEntityAI>(Bestiary.Crab, 0, 5);
        game.Wait(0.5);
        Assert.Equal((0.02f, 6), (crab.currentSpeed, crab.timeToWait));

        // Lowering the health is the whole hit. Three seconds on, the crab must still be quick and
        // no longer pause between walks.
        crab.currentHp--;
        game.Wait(3);

        Assert.Equal((0.07f, 0), (crab.currentSpeed, crab.timeToWait));
    }

    [Fact]
    public void ASpearHurtsOnContactOnlyWhileItCanDamage()
    {
        var dragon = game.Spawn<EnemyBaseAi>(Bestiary.Dragon, 0, 15);
        // The harmless spear comes first, so a loss in that round cannot be mistaken for the
        // thrust's.
        foreach (bool thrusting in (bool[])[false, true])
        {
            var spear = new SceneObject("Spear") { Tag = "Spear", Transform = { Position = dragon.Transform.Position } };
            spear.Add(new SphereCollider { IsTrigger = true });
            var zone = spear.Add(new SpearDamageZone { damage = 6 });
            for (int frame = 0; frame < 10; frame++)
            {
                // Set before each step, so the state holds for the whole contact even if the zone
                // changes it.
                zone.canDamage = thrusting;
                game.Step();
            }

            // Ten frames of contact cost 6 once, from 20 to 14, not 6 for each frame.
            Assert.Equal(thrusting ? 14 : 20, dragon.currentHp);
        }
    }

    [Fact]
    public void TheWraithHoversWhileItPatrolsAndLandsToFight()
    {
        // In creative mode the wraith does not go for the player, which keeps it on patrol.
        game.Player.csm.creativeMode = true;
        var wraith = game.Spawn<MutantBossAi>(Bosses.AshWraith, 0, 6);
        game.Wait(4);
        Assert.InRange(wraith.Transform.Position.Y - game.Position.Y, 1, 3);
        Assert.False(wraith.canAttack);

        // Now the player can be fought, and within two seconds the wraith must be down at the
        // player's height.
        game.Player.csm.creativeMode = false;
        game.Wait(2);
        Assert.Equal(game.Position.Y, wraith.Transform.Position.Y, 0.1f);
    }
}
