/*
 * Runs creatures, their skins and their missiles through a live world and checks what they do
 * after a stretch of game time. Most tests shape the ground with Fill, place a mob with Spawn
 * relative to the player, let the game run, then read the mob's public state. Damage is given by
 * lowering currentHp, so the mob's own update has to notice it. Waits are chosen just before and
 * just after the moment a state should change, so altering a duration in the game means altering
 * them too.
 */
namespace Blokkar.Tests;

public sealed class VoxelCreatureTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AChasingMonsterJumpsOneBlockButNotTwo(int wallHeight, bool reachesPlayer)
    {
        // The corners are inclusive, so height 1 fills only the cells at foot level. The wall is
        // 19 cells wide and stands between the player and the zombie at 8, which makes a jump the
        // short way through.
        game.Fill(BlockType.Stone, game.FeetCell + new Vector3Int(-9, 0, 4), game.FeetCell + new Vector3Int(9, wallHeight - 1, 4));
        var zombie = game.Spawn<EnemyEntity>(Bestiary.Zombie, 0, 8);

        game.Wait(6);

        Assert.Equal((reachesPlayer, reachesPlayer), (zombie.asJumped, zombie.isAttacking));
        Assert.Equal(reachesPlayer, PlayerHealthHunger.health < 20);
    }

    /// <summary>
    /// The rows separate two limits: 9.5 is near enough to chase unless the player is creative,
    /// 10.5 is too far to chase yet still drawn, and 30 is hidden.
    /// </summary>
    [Theory]
    [InlineData(9.5f, false, true, true)]
    [InlineData(9.5f, true, false, true)]
    [InlineData(10.5f, false, false, true)]
    [InlineData(30, false, false, false)]
    public void AMonsterChasesASurvivalPlayerWithinTenBlocksAndHidesAtThirty(float distance, bool creative, bool chases, bool shown)
    {
        CreativeSurvivalMode.creative = creative;
        var zombie = game.Spawn<EnemyEntity>(Bestiary.Zombie, 0, distance);
        // Without patrolling, the zombie stays at the distance under test.
        zombie.patrolSpeed = 0;

        game.Wait(0.15);

        Assert.Equal((chases, shown), (zombie.isMovingToPlayer, zombie.childVisual.Active));
    }

    [Fact]
    public void AHitAnimalFlashesCriesIsKnockedBackAndFleesForSixSeconds()
    {
        var pig = game.Spawn<NiceMobBehaviour>(Bestiary.Pig, 0, 3);
        var bystander = game.Spawn<NiceMobBehaviour>(Bestiary.Pig, 3, 3);
        var (start, pace) = (pig.Transform.Position, pig.patrolSpeed);
        game.Heard.Clear();

        // Lowering the health is the whole hit; the mob reacts to the drop by itself.
        pig.currentHp--;
        game.Wait(0.3);
        Assert.Same(pig.textures[1], pig.renderers[^1].Material.MainTexture);
        // The second pig proves that the flash changes one animal's material and not one shared by
        // its kind.
        Assert.Same(bystander.textures[0], bystander.renderers[^1].Material.MainTexture);
        Assert.Single(game.Heard, pig.Require<MobSounds>().damage.Contains);
        Assert.True(pig.Transform.Position.Y > start.Y + 0.3f, "The hit lifts it.");
        Assert.Equal((3 * pace, 0, 2), (pig.patrolSpeed, pig.timeToWait, pig.anim!.Speed));

        // By now 6.3 seconds have passed since the hit, so skin, pace and animation speed must be
        // back.
        game.Wait(6);
        Assert.Same(pig.textures[0], pig.newMat!.MainTexture);
        Assert.Equal((pace, 1), (pig.patrolSpeed, pig.anim.Speed));

        // A rise in health must not be taken for a hit, so the pace stays normal.
        pig.currentHp += 5;
        game.Wait(0.2);
        Assert.Equal(pace, pig.patrolSpeed);
    }

    [Fact]
    public void ACullTriggerHidesAnAnimalWhileItIsInside()
    {
        var pig = game.Spawn<NiceMobBehaviour>(Bestiary.Pig, 0, 3);
        var zone = new SceneObject("Zone") { Tag = "cull", Transform = { Position = pig.Transform.Position } };
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        game.Wait(0.1);
        Assert.False(pig.childVisual.Active);

        // Moving the zone 20 up takes the pig out of its radius of 2, which must show it again.
        zone.Transform.Position += Vector3.Up * 20;
        game.Wait(0.1);
        Assert.True(pig.childVisual.Active);
    }

    [Fact]
    public void AMobFloatsUpToTheSurfaceOfDeepWater()
    {
        // The pool is six cells deep, from -1 down to -6, and the cow starts at -4 in its middle,
        // so it has to rise about three blocks.
        game.Fill(BlockType.Water, game.FeetCell + new Vector3Int(-8, -1, 2), game.FeetCell + new Vector3Int(8, -6, 18));
        var cow = game.Spawn<NiceMobBehaviour>(Bestiary.Cow, 0, 10, up: -4);

        game.Wait(10);

        Assert.InRange(cow.Transform.Position.Y - game.Position.Y, -1.1f, -0.8f);
    }

    [Fact]
    public void ABuriedMonsterClimbsOutBeforeItActs()
    {
        var zombie = game.Spawn<EnemyEntity>(Bestiary.Zombie, 0, 5, up: -3);
        game.Wait(0.5);
        // The behaviour is switched off while the zombie climbs, so it cannot chase or attack from
        // inside the ground.
        Assert.False(zombie.Enabled);

        game.WaitUntil(() => zombie.Enabled, seconds: 2);
        Assert.Equal(game.Position.Y, zombie.Transform.Position.Y, 0.1f);
        game.WaitUntil(() => zombie.canAttack, seconds: 5);
    }

    [Fact]
    public void GoblinsDrawEverySkinAndWeaponAndAWeaponKeepsItsLookAndSetsTheDamage()
    {
        // Skins and weapons are drawn at random; forty goblins make it very unlikely that one kind
        // is missing.
        var goblins = Enumerable.Range(0, 40).Select(_ => game.Spawn<EnemyEntity>(Bestiary.Goblin, 0, 20)).ToList();

        Assert.Equal(3, goblins.DistinctBy(goblin => goblin.newMat!.MainTexture).Count());
        Assert.Equal([1, 1.5f, 2], goblins.Select(goblin => goblin.Damage).Distinct().Order());
        Assert.All(goblins, goblin =>
        {
            // Body parts share newMat, so a live piece with another material is the weapon. Damage
            // 1 means bare hands and no such piece.
            var carried = goblin.Object.GetAllInChildren<MeshRenderer>().Where(piece => piece.IsLive && piece.Material != goblin.newMat);
            Assert.Equal(goblin.Damage > 1 ? 1 : 0, carried.Count());
        });
    }

    [Fact]
    public void AShadeJumpsToTheGroundUnderARayPoint()
    {
        var shade = game.Spawn<teleportativeEntity>(Bestiary.Shade, 0, 20);
        var before = shade.Transform.Position;

        shade.CheckRaycast();

        Assert.InRange(Vector3.Distance(before, shade.Transform.Position), 4, 6);
        Assert.Equal(before.Y, shade.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void TheNormalIsTheAxisBackToTheLastPositionUnlessThePositionsLieAtASmallerAngle()
    {
        // The positions differ by (0, 2, 0.1), and the largest part gives the axis. The second
        // pair differs by (1, 1, 0), but seen from the origin the two lie under one degree apart,
        // so the result is zero.
        Assert.Equal(Vector3.Up, MobBase.FindNormal(new Vector3(1, 0, 0), new Vector3(1, 2, 0.1f)));
        Assert.Equal(Vector3.Zero, MobBase.FindNormal(new Vector3(100, 0, 0), new Vector3(101, 1, 0)));
    }

    [Fact]
    public void AMissileEndsAtAWallWithItsSoundOrAfterFiveSeconds()
    {
        game.Fill(BlockType.Stone, game.FeetCell + new Vector3Int(-1, 0, 8), game.FeetCell + new Vector3Int(1, 3, 8));
        var muzzle = new SceneObject("Muzzle") { Transform = { Position = game.Position + new Vector3(0, 2, 2) } }.Transform;
        // At speed 30 the wall about six blocks ahead is reached well within the half second.
        ProjectileEnemy.Launch(Missiles.Arrow, muzzle, 30);
        var arrow = game.Find<ProjectileEnemy>();
        game.Wait(0.5);
        Assert.False(arrow.IsAlive());
        Assert.Contains(arrow.hitSound[0], game.Heard);

        ProjectileEnemy.Launch(Missiles.Arrow, muzzle, 3);
        arrow = game.Find<ProjectileEnemy>();
        // At speed 3 the arrow drops short of the wall. With this flag off it survives the
        // landing, so its lifetime of five seconds ends it, between the checks at 4.9 and 5.1.
        arrow.destroyOnCollision = false;
        game.Wait(4.9);
        Assert.True(arrow.Require<Rigidbody>().IsKinematic, "It lies where it landed.");
        game.Wait(0.2);
        Assert.False(arrow.IsAlive());
    }
}
