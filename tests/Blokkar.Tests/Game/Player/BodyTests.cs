/*
 * Measures how the player's body and view move: walking, jumping, colliding, swimming, sliding,
 * being pushed and flying. The test framework makes a new instance for each test, so each has a
 * game of its own, which Dispose closes. The starting cell is kept as home, and At builds walls,
 * pools and ceilings relative to it. HighestAfter measures how far a jump or push lifts the
 * player.
 */
namespace Blokkar.Tests;

public sealed class BodyTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing();
    /// <summary>
    /// The cell of the feet at the start. Its Y is the height of the ground's surface, so the floor
    /// blocks themselves are at -1.
    /// </summary>
    readonly Vector3Int home;

    public BodyTests() => home = game.FeetCell;

    Player Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WalksSprintsAndCrouchesAtTheirSpeeds()
    {
        // The Z row measures plain walking. Sprinting must also widen the field of view from 80 to
        // 87.
        foreach (var (modifier, speed) in new[] { (Key.Z, 4.317f), (Key.LeftControl, 5.612f), (Key.LeftShift, 1.31f) })
        {
            game.Hold(modifier);
            game.Hold(Key.W);
            // The short run-up keeps the change from one speed to the next out of the measured
            // second.
            game.Wait(0.2);
            float start = game.Position.Z;
            game.Wait(1);
            Assert.Equal(speed, game.Position.Z - start, 0.15f);
            Assert.Equal(home.y, game.Position.Y);
            Assert.Equal(modifier == Key.LeftControl ? 87 : 80, Camera.Main!.FieldOfView, 0.1f);
            game.Release(modifier);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheViewMovesEvenlyWhateverTheFrameRate(int framesPerSecond)
    {
        game.FrameSeconds = 1.0 / framesPerSecond;
        game.Hold(Key.W);
        game.Wait(0.3);
        for (int frame = 0; frame < 40; frame++)
        {
            float before = Player.cam.Position.Z;
            game.Step();
            // Each single frame must carry the view its exact share, about 0.144 blocks at 30
            // frames a second and 0.030 at 144. A view that paused and then jumped would have the
            // right average but fail here.
            Assert.Equal(Player.walkSpeed / framesPerSecond, Player.cam.Position.Z - before, 0.001f);
        }
    }

    [Fact]
    public void AFlickOfTheMouseTurnsTheViewAllTheWayAndTheBodyFollows()
    {
        // A thousand units turn the view by 150 degrees, or 0.15 each. At that rate 5000 upwards
        // would be 750 degrees, but the pitch stops at -89. The body follows 40 to 50 degrees
        // behind.
        game.MoveMouseBy(new(1000, 5000));
        var view = Player.cam.Euler;
        Assert.Equal(150, view.Y, 0.5f);
        Assert.Equal(-89, Maths.DeltaAngle(0, view.X), 0.1f);
        Assert.InRange(Player.objects.body.Euler.Y, 99.9f, 110.1f);

        game.Press(Key.D, seconds: 1);
        Assert.Equal(150, Player.cam.Euler.Y, 0.5f);

        var options = game.Find<OptionManager>();
        // At half the sensitivity 200 units turn the view by 15 degrees, from 150 to 165. The
        // change is applied by changedValue.
        options.sensitivity /= 2;
        options.changedValue();
        game.MoveMouseBy(new(200, -500));
        Assert.Equal(165, Player.cam.Euler.Y, 0.5f);
    }

    [Theory]
    [InlineData(Key.W, Key.D, 1)]
    [InlineData(Key.S, Key.A, -1)]
    public void StopsFlushInACornerAtAnySpeedAndIsNotCarriedByItsWalls(Key alongZ, Key alongX, int sign)
    {
        game.Fill(BlockType.Stone, At(-9, 0, 3 * sign), At(9, 5, 3 * sign));
        game.Fill(BlockType.Stone, At(5 * sign, 0, -9), At(5 * sign, 5, 9));
        // At 70 blocks a second the walls are reached almost at once, which tests that fast
        // movement neither passes through them nor stops short.
        Player.walkSpeed = 70;
        game.Hold(alongZ);
        game.Hold(alongX);
        game.Wait(0.3);
        // The jump is made while pressing into both walls, and the player must come down again
        // instead of hanging on them.
        game.Press(Key.Space);
        game.Wait(1.2);

        // The body reaches 0.32 from its centre. For sign 1 the wall's face is 5 blocks along X,
        // so the centre stops at 0.5 + 4.5 - 0.32 = 4.68, which is 5 - 0.32. For sign -1 the face
        // is at -4 and the centre stops at -3.68.
        var corner = home + new Vector3(0.5f + sign * (4.5f - 0.32f), 0, 0.5f + sign * (2.5f - 0.32f));
        Assert.Equal(0, Vector3.Distance(corner, game.Position), 0.001f);
        Assert.True(sign > 0 ? Player.front(true) && Player.right(true) : Player.back(true) && Player.left(true));
    }

    [Fact]
    public void AJumpClearsOneBlockAndACeilingEndsIt()
    {
        Assert.InRange(HighestAfter(() => game.Press(Key.Space)), 1.5f, 1.7f);
        // A block two above the feet leaves only the gap over the head, so neither a jump nor a
        // strong push may lift the player more than 0.36.
        game.Fill(BlockType.Stone, At(0, 2, 0), At(0, 2, 0));
        Assert.InRange(HighestAfter(() => game.Press(Key.Space)), 0.1f, 0.36f);
        Assert.InRange(HighestAfter(() => Player.AddForce(Vector3.Up, 60)), 0, 0.36f);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.A)]
    [InlineData(Key.S)]
    [InlineData(Key.D)]
    public void CrouchingHoldsTheBodyOnALedge(Key towards)
    {
        // The origin's cell, where remainders change sign.
        var top = new Vector3Int(0, home.y + 2, 0);
        game.Fill(BlockType.Stone, top, top);
        game.Teleport(top + Vector3Int.Up);
        game.Hold(Key.LeftShift);
        game.Hold(towards);
        game.Wait(1.5);
        // The edge is 0.5 from the block's centre and the body reaches 0.32 further, so at 0.819 a
        // thousandth of a block still supports it.
        Assert.Equal(0.819f, Vector3.Distance(game.Position, top + new Vector3(0.5f, 1, 0.5f)), 0.001f);

        // The direction key is still held, so without crouching the player walks off and drops to
        // the ground.
        game.Release(Key.LeftShift);
        game.WaitUntil(() => game.Position.Y == home.y, seconds: 1);
    }

    [Fact]
    public void TheLongestFallLandsOnTheThinnestFloor()
    {
        game.Fill(BlockType.Glass, At(0, 10, 0), At(0, 10, 0));
        game.Find<PlayerHealthHunger>().noFallDamage = true;
        // The different heights make the body arrive at different speeds and offsets from the
        // one-block floor. It must come to rest exactly on top, 11 above home.
        foreach (float height in new[] { 300, 417.3f, 900 })
        {
            Player.Teleport(game.Position with { Y = height });
            game.Land();
            Assert.Equal(home.y + 11, game.Position.Y);
        }
    }

    [Fact]
    public void ASwimmerSinksRisesFloatsAndClimbsOut()
    {
        // The pool replaces the ground to a depth of five, and the swimmer first has to sink to
        // its bottom.
        game.Fill(BlockType.Water, At(-2, -5, -2), At(2, -1, 2));
        game.WaitUntil(() => Player.isUnderwater && Player.isGrounded);

        game.Hold(Key.Space);
        game.Wait(3);
        // After three seconds of rising the height must no longer change at all, so the swimmer
        // floats instead of bobbing.
        float afloat = game.Position.Y;
        game.Wait(1);
        Assert.False(Player.isUnderwater);
        Assert.Equal(afloat, game.Position.Y);

        // Space is still held, so this is swimming upwards against the bank until the player
        // stands on the ground again.
        game.Hold(Key.W);
        game.WaitUntil(() => Player.isGrounded && game.Position.Y == home.y, seconds: 4);
        Assert.Equal(20, PlayerHealthHunger.health);
    }

    [Fact]
    public void IceCarriesOnAndSlimeThrowsUp()
    {
        game.Fill(BlockType.Ice, At(0, -1, 0), At(0, -1, 9));
        game.Press(Key.W, seconds: 0.3);
        float letGo = game.Position.Z;
        // With no key held, the ice must carry the player on for 1.5 to 2.5 blocks.
        game.Wait(2);
        Assert.InRange(game.Position.Z - letGo, 1.5f, 2.5f);

        var underfoot = game.FeetCell + Vector3Int.Down;
        // Swapping the block underfoot for slime is enough to throw the player up, with no jump.
        Assert.InRange(HighestAfter(() => game.Fill(BlockType.SlimeBlock, underfoot, underfoot)), 1.5f, 3.6f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, -1, 0)]
    public void APushNeverPointsDown(float x, float y, float z)
    {
        var start = game.Position;
        var risen = HighestAfter(() => Player.AddForce(new Vector3(x, y, z), 30));
        // A straight push down still lifts the player. The sideways part of a push is kept, as the
        // third case shows along X.
        Assert.InRange(risen, 0.5f, 4);
        Assert.Equal(x > 0, game.Position.X > start.X + 0.5f);
        Assert.Equal(start.Z, game.Position.Z, 0.001f);
    }

    [Fact]
    public void OnlyCreativePlayersFly()
    {
        game.Press(Key.V);
        Assert.False(Player.isFlying);

        game.Press(Key.P);
        game.Press(Key.V);
        game.Press(Key.Space, seconds: 1);
        // After a second of climbing, two seconds without a key must leave the player hovering 10
        // to 14 blocks up.
        game.Wait(2);
        Assert.InRange(game.Position.Y - home.y, 10, 14);
        Assert.False(Player.csm.HpBar.Active);

        game.Press(Key.P);
        game.Land();
        Assert.True(Player.csm.HpBar.Active);
    }

    Vector3Int At(int x, int y, int z) => home + new Vector3Int(x, y, z);

    /// <summary>
    /// Follows 60 frames after the launch and returns the greatest height above home. It starts
    /// from 0, so a fall below home gives 0 and not a negative number.
    /// </summary>
    float HighestAfter(Action launch)
    {
        launch();
        float highest = 0;
        for (int frame = 0; frame < 60; frame++, game.Step())
            highest = MathF.Max(highest, game.Position.Y - home.y);
        return highest;
    }
}
