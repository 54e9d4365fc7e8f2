/*
 * Checks what falls, water, lava, hunger and the void do to the player's health. The test
 * framework creates a new instance for each test, so each has its own GameDriver, which Dispose
 * closes. The vitals are static fields of PlayerHealthHunger: tests set them directly to reach a
 * state, let game time run, and compare the result. Flood and Respawn hold the steps that several
 * tests share, and Respawn also asserts that the vitals start afresh.
 */
namespace Blokkar.Tests;

public sealed class SurvivalTests : IDisposable
{
    const float FullHealth = 20;
    const float FullHunger = 100;

    readonly GameDriver game = GameDriver.Playing();

    static float Health => PlayerHealthHunger.health;

    PlayerHealthHunger Vitals => game.Find<PlayerHealthHunger>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFallCostsWhatItExceedsThreeBlocksBy()
    {
        // Too hungry to heal in between.
        PlayerHealthHunger.hungerValue = 50;
        // Damage is the height less 3, and not below 0. The losses add up over the rounds, 20 to
        // 18 to 9, which is why each round reads the health before its fall.
        foreach (var (height, damage) in new[] { (2, 0), (3, 0), (5, 2), (12, 9) })
        {
            float before = Health;
            var ground = game.FeetCell;
            // The column fills as many cells as the fall is high, starting at the feet, so walking
            // off its top drops the player by exactly that height.
            game.Fill(BlockType.Stone, ground, ground + Vector3Int.Up * (height - 1));
            game.Teleport(ground + Vector3Int.Up * height);
            // Without this a cry from an earlier round would count for this one.
            game.Heard.Clear();
            game.Press(Key.W, seconds: 0.5);
            game.Land();
            game.Wait(0.2);

            Assert.Equal(before - damage, Health);
            Assert.Equal(Health / FullHealth, Vitals.hearthBar.FillAmount);
            Assert.Equal(damage > 0, game.Heard.Contains(PlayerSounds.Hurt));
            Assert.Equal(damage > 0, Vitals.post.Profile.Vignette!.Color.R > 0.5f);
            game.Teleport(game.FeetCell + Vector3Int.Forward);
            game.Wait(3);
        }
    }

    [Fact]
    public void APuddleBreaksAFallFromEveryHeight()
    {
        game.FrameSeconds = 1.0 / SaveData.StartingFrameRate;
        var puddle = game.FeetCell + Vector3Int.Down;
        game.Fill(BlockType.Water, puddle, puddle);
        // By the three-block rule even the lowest of these falls would cost more than the full 20
        // health. The ten heights make the player meet the single block of water at different
        // moments within a frame.
        for (int height = 30; height < 40; height++)
        {
            game.Teleport(puddle + Vector3Int.Up * height);
            game.Land();
            Assert.Equal(FullHealth, Health);
        }
    }

    [Fact]
    public void ADiverRunsOutOfBreathAndGetsItBackAtTheSurface()
    {
        Flood(BlockType.Water);
        game.Wait(4.6);
        Assert.Equal(7, Vitals.drownUI.Count(bubble => bubble.ActiveInScene));

        // Breath counts upwards: health is still whole when it reaches 10, and 4 points are gone
        // 4.2 seconds later.
        game.WaitUntil(() => Vitals.breathValue == 10, seconds: 11);
        Assert.Equal(FullHealth, Health);
        game.Wait(4.2);
        Assert.Equal(FullHealth - 4, Health);

        game.Hold(Key.Space);
        game.WaitUntil(() => !Vitals.bubleParent.Active, seconds: 9);
    }

    [Fact]
    public void LavaBurnsToDeathAndARespawnStartsAfreshAtTheSpawn()
    {
        game.Give(BlockType.Brick, 9);
        // Dying away from the spawn lets the position after the respawn prove that the player was
        // moved.
        game.WalkTo(game.Position + new Vector3(8, 0, 0));
        Flood(BlockType.Lava);
        game.Wait(1.1);
        Assert.Equal(FullHealth - 4, Health);

        game.WaitUntil(() => PlayerHealthHunger.dead, seconds: 5);
        var grave = game.Position;
        game.Press(Key.W, seconds: 0.5);
        Assert.Equal(grave, game.Position);
        Assert.False(Input.CursorLocked);

        Respawn();
        // Only the horizontal position is compared, since the player has dropped to the ground by
        // now.
        Assert.Equal(GameManager.Instance.playerSpawnPosition.Flat, game.Position.Flat);
        Assert.Equal(0, game.Carried(BlockType.Brick));
        Assert.True(Input.CursorLocked);
    }

    [Fact]
    public void HungerStarvesAndFoodHeals()
    {
        game.Press(Key.W, seconds: 3);
        Assert.InRange(FullHunger - PlayerHealthHunger.hungerValue, 0.12f, 0.25f);

        PlayerHealthHunger.hungerValue = 12;
        game.Wait(8.2);
        Assert.Equal(FullHealth - 4, Health);

        game.Give(BlockType.Bread, 20);
        // Ends only at 95, so the twenty loaves must suffice; the range below shows that some were
        // eaten and some left.
        while (PlayerHealthHunger.hungerValue < 95)
            game.Press(MouseButton.Right);
        Assert.InRange(game.Carried(BlockType.Bread), 1, 19);
        game.WaitUntil(() => Health == FullHealth, seconds: 20);
    }

    [Fact]
    public void TheVoidKillsEvenAProtectedCreativePlayer()
    {
        // Creative mode and invulnerability are both on, and the void must override the two.
        game.Press(Key.P);
        PlayerHealthHunger.invulnerable = true;
        game.Player.Teleport(game.Position with { Y = -30 });
        game.WaitUntil(() => !game.Player.Enabled, seconds: 3);
        Assert.False(game.Player.csm.creativeMode);
        Respawn();
    }

    [Fact]
    public void ARevivedPlayerKeepsTheirItemsAndSurvivesTheDrop()
    {
        game.Give(BlockType.Brick, 9);
        PlayerHealthHunger.health = 0;
        game.Step(2);

        // Revival drops the player from height 95, a deadly fall but for cantKill, which must be
        // lifted again after landing.
        Vitals.revive(1);
        Assert.Equal((95, true), (game.Position.Y, PlayerHealthHunger.cantKill));
        game.Land();
        Assert.Equal((FullHealth, 9, false), (Health, game.Carried(BlockType.Brick), PlayerHealthHunger.cantKill));
    }

    void Flood(BlockType liquid)
    {
        // Fills the 27 cells right beneath the feet, three deep, so that the player sinks in by
        // their own weight.
        game.Fill(liquid, game.FeetCell + new Vector3Int(-1, -3, -1), game.FeetCell + new Vector3Int(1, -1, 1));
        game.WaitUntil(() => game.Player.isUnderwater);
    }

    void Respawn()
    {
        // Sets the flag directly instead of clicking on the death screen; the two frames let the
        // game act on it.
        deathMenu.respawn = true;
        game.Step(2);
        game.Land();
        game.Wait(1);
        Assert.Equal((FullHealth, false), (Health, PlayerHealthHunger.dead));
        // Hunger goes on falling during the landing and the wait, hence the tolerance.
        Assert.Equal(FullHunger, PlayerHealthHunger.hungerValue, 0.5f);
    }
}
