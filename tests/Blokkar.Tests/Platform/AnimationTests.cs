/*
 * Checks animation clips, layers, events and particles on a small puppet. The constructor builds
 * its arm, resting at (1, 0, 0), and a Gauge that clips and events can write to; each test adds an
 * Animator or ParticleSystem, advances time and reads the result. Frames last 1/16 second, which
 * floating point holds exactly, so most positions can be compared without a tolerance.
 */
namespace Blokkar.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly GameDriver game = new() { FrameSeconds = 1.0 / 16 };
    readonly SceneObject puppet = new("Puppet");
    readonly Transform arm;
    readonly Gauge gauge;

    public AnimationTests()
    {
        arm = puppet.Child("Body").Child("Arm", new Vector3(1, 0, 0)).Transform;
        gauge = puppet.Add(new Gauge());
    }

    float ArmHeight => arm.LocalPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipMovesPartsFromTheirRestPoseDrivesNumbersAndHoldsItsLastFrame()
    {
        var animator = puppet.Add(new Animator(new AnimationClip(1) { IsLinear = true }
            .Move("Arm", (0, Vector3.Zero), (1, new Vector3(0, 4, 0)))
            .Rotate("Missing tail", (0, Vector3.One))
            .Float<Gauge>("", (target, value) => target.Value = value, (0, 10), (1, 20))));

        game.Wait(0.25);
        // A quarter of the way, the height is 4 / 4 = 1 and the gauge 10 + 10 / 4 = 12.5. The x of
        // 1 is the rest pose, to which the clip's movement is added.
        Assert.Equal((new Vector3(1, 1, 0), 12.5f), (arm.LocalPosition, gauge.Value));

        animator.Speed = 2;
        game.Wait(0.25);
        // At double speed the clip gains 0.5 and stands at 0.75, so the height is 3.
        Assert.Equal(3, ArmHeight);

        game.Wait(2);
        Assert.Equal((4, 20), (ArmHeight, gauge.Value));

        animator.Rebind();
        Assert.Equal((0, 10), (ArmHeight, gauge.Value));
    }

    [Fact]
    public void TransitionsFadeUseUpTheirTriggerAndWaitForAClipsEnd()
    {
        var animator = puppet.Add(new Animator(new AnimatorLayer()
            .State("idle", AnimationClip.Rest)
            .State("raise", Holding(8))
            .OnTrigger(AnimatorLayer.AnyState, "raise", "go", fade: 0.5f)
            .AtEnd("raise", "idle", fade: 0)));

        animator.SetTrigger("go");
        game.Wait(0.25);
        // Half of the 0.5 second fade has passed, so the arm is halfway between 0 and 8.
        Assert.Equal(4, ArmHeight);
        game.Wait(0.75);
        Assert.Equal(("raise", 8), (animator.CurrentState(), ArmHeight));
        game.Wait(0.25);
        // Staying in idle also shows that the trigger was used up, since the transition from any
        // state would otherwise start raise again.
        Assert.Equal(("idle", 0), (animator.CurrentState(), ArmHeight));
    }

    [Fact]
    public void ALayerCoversThoseBelowByItsWeightAndOnlyWhereItAnimates()
    {
        var animator = puppet.Add(new Animator(
            new AnimatorLayer().State("low", Holding(2)),
            new AnimatorLayer { Weight = 0.5f }.State("high", Holding(6)).State("none", AnimationClip.Rest)));

        game.Step();
        // Half of the upper layer over the lower gives 2 + (6 - 2) / 2 = 4.
        Assert.Equal(4, ArmHeight);

        animator.SetLayerWeight(1, 1);
        game.Step();
        Assert.Equal(6, ArmHeight);

        animator.Play("none");
        game.Step();
        // The upper layer still has full weight, but a rest clip moves nothing, so the lower
        // layer's 2 shows through.
        Assert.Equal(2, ArmHeight);
    }

    /// <summary>
    /// In one second a 0.3 second loop starts at 0, 0.3, 0.6 and 0.9, hence four events at its
    /// start but only three at 0.29.
    /// </summary>
    [Theory]
    [InlineData(0, true, 4)]
    [InlineData(0.29f, true, 3)]
    [InlineData(0, false, 1)]
    [InlineData(0.3f, false, 1)]
    public void AnEventIsRaisedOnceARound(float time, bool loop, int expected)
    {
        puppet.Add(new Animator(new AnimationClip(0.3f, loop).Event<Gauge>(time, target => target.Value++)));
        game.Wait(1);
        Assert.Equal(expected, gauge.Value);
    }

    [Fact]
    public void ParticlesComeAsABurstAndAtARateAndDieOnCells()
    {
        Physics.SolidCells = cell => cell.y < -2;
        var camera = new SceneObject("Camera").Add(new Camera());
        var rain = puppet.Add(new ParticleSystem
        {
            Burst = 5,
            Rate = 16,
            Lifetime = (60, 60),
            Velocity = Vector3.Down,
            Impact = ParticleImpact.Vanish,
        });

        game.Wait(1);
        rain.Stop();
        game.Wait(0.5);
        rain.PrepareFor(camera);
        // The burst of 5 and one second at 16 make 21 particles, with four vertices each.
        Assert.Equal((21, 84), (rain.Count, rain.Mesh!.VertexCount));

        game.Wait(2);
        // A lifetime of 60 seconds rules out age, so the particles must have ended on the solid
        // cells below.
        Assert.Equal(0, rain.Count);
    }

    static AnimationClip Holding(float height) => new AnimationClip(1).Move("Arm", (0, new Vector3(0, height, 0)));

    sealed class Gauge : Component
    {
        public float Value { get; set; }
    }
}
