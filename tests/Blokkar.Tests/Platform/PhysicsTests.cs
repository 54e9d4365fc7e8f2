/*
 * Runs bodies, triggers, rays and a character controller against a world of solid cells and box
 * colliders. xUnit makes a new instance for each test, so each has its own driver, and the
 * constructor lays the same floor and wall before the test adds its objects. Box and Crate build
 * those objects, and Listener records the contacts they report. Time passes only through the
 * driver's Step and Wait.
 */
namespace Blokkar.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already up when the
    /// constructor sets the solid cells.
    /// </summary>
    readonly GameDriver game = new();

    /// <summary>A floor whose top is at height 0, and a wall from x = 5 on.</summary>
    public PhysicsTests() => Physics.SolidCells = cell => cell.y < 0 || cell.x == 5;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABodyFallsSlidesToRestAndNoSpeedCarriesItThroughAWall()
    {
        var slider = Crate(new Vector3(0, 3, 0));
        // The crates stand far apart in z, so that they cannot touch one another.
        var bullet = Crate(new Vector3(0, 3, 20));
        slider.AddImpulse(new Vector3(-3, 0, 0));
        // At this speed the wall, one cell thick, is crossed in 1/400 of a second, so comparing
        // positions from step to step could miss it.
        bullet.Velocity = new Vector3(400, 0, 0);

        game.Wait(3);

        Assert.Equal(0.5f, slider.Transform.Position.Y, 0.001f);
        Assert.InRange(slider.Transform.Position.X, -4, -2);
        Assert.Equal(Vector3.Zero, slider.Velocity);
        // The wall's face is at x = 5 and a crate is 1 wide, so its centre stops at 4.5.
        Assert.Equal(4.5f, bullet.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void ABodyStepsUpToAWallButNotIntoItAndRisesOutOfABlockThatBuriesIt()
    {
        var walker = Crate(new Vector3(4, 0.5f, 0));
        var buried = Crate(new Vector3(0, -1.5f, 9));
        for (int frame = 0; frame < 120; frame++)
        {
            // The position is set directly, past the solver. The pushes add up to 6 units, which
            // would carry the crate from x = 4 to 10 if nothing held it at the wall.
            walker.Transform.Position += new Vector3(0.05f, 0, 0);
            game.Step();
        }

        game.Step(2);
        Assert.Equal(4.5f, walker.Transform.Position.X, 0.001f);
        Assert.Equal(0.5f, buried.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void ABodyRestsOnAColliderAndBothHearOfItUntilTheColliderGoes()
    {
        var shelf = Box("Shelf", new Vector3(0, 2, 0));
        var shelfHeard = shelf.Object.Add(new Listener());
        var crate = Crate(new Vector3(0, 4, 0));
        var crateHeard = crate.Object.Add(new Listener());

        game.Wait(2);
        // The shelf's centre is at 2 and its top at 2.5, so a crate on it has its centre at 3.
        Assert.Equal(3, crate.Transform.Position.Y, 0.03f);
        Assert.Equal(["hit Crate"], shelfHeard.Events);

        shelf.Object.Destroy();
        game.Wait(2);
        // Destroying the shelf has to end the contact before the crate falls on and meets the
        // floor. Contacts with cells have no other collider, which the listener writes as "cells".
        Assert.Equal(["hit Shelf", "left Shelf", "hit cells"], crateHeard.Events);
    }

    [Fact]
    public void ATriggerReportsWhatPassesThroughItSaveIgnoredLayers()
    {
        var zone = new SceneObject("Zone") { Transform = { Position = new Vector3(0, 4, 0) } };
        zone.Add(new SphereCollider { IsTrigger = true, Radius = 1, IgnoredLayers = Layers.Mask(Layers.Drop) });
        var heard = zone.Add(new Listener());
        var crate = Crate(new Vector3(0, 7, 0));
        // This crate has the same name as the first, so if its layer were not ignored a second
        // pair of events would show in the list.
        Crate(new Vector3(0, 10, 0)).Object.Layer = Layers.Drop;

        game.Wait(3);

        Assert.Equal(["enter Crate", "exit Crate"], heard.Events);
        // The sphere spans heights 3 to 5, so the crate overlaps it while its centre falls from
        // 5.5 to 2.5. The count depends on the fall's timing, hence a range.
        Assert.InRange(heard.Stays, 15, 30);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void KinematicAndWeightlessBodiesStayUpUntilTheyAreLetGo()
    {
        var (door, balloon) = (Crate(new Vector3(0, 5, 0)), Crate(new Vector3(0, 5, 3)));
        (door.IsKinematic, balloon.UseGravity) = (true, false);
        game.Wait(1);
        Assert.Equal((5, 5), (door.Transform.Position.Y, balloon.Transform.Position.Y));

        // Leaving and rejoining the scene must not cost the bodies their place in the simulation:
        // the door still has to fall once let go.
        door.Object.Active = false;
        door.Object.Active = true;
        (door.IsKinematic, balloon.UseGravity) = (false, true);
        game.Wait(2);
        // Both crates rest at 0.5, which makes 1 together.
        Assert.Equal(1, door.Transform.Position.Y + balloon.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void ARayMeetsTheNearestThingOnItsLayersThatItDoesNotStartIn()
    {
        var origin = new Vector3(0, 2, 0);
        Box("Around the origin", origin);
        Box("Trigger", new Vector3(1.5f, 2, 0)).IsTrigger = true;
        var target = Box("Target", new Vector3(3, 2, 0));
        target.Object.Layer = Layers.Enemy;
        target.Transform.Euler = new Vector3(0, 45, 0);

        // The direction is 7 long, yet the distance comes back in world units. The box around the
        // origin and the trigger are passed over.
        Assert.True(Physics.Raycast(origin, Vector3.Right * 7, out var hit, 10));
        Assert.Same(target, hit.Collider);
        // Turned by 45 degrees, the unit box points an edge at the origin, and half its diagonal
        // is √0.5: 3 - 0.707 = 2.293.
        Assert.Equal(3 - MathF.Sqrt(0.5f), hit.Distance, 0.01f);

        Assert.True(Physics.Raycast(origin, Vector3.Right, out hit, 10, ~Layers.Mask(Layers.Enemy)));
        // With the target's layer masked out the ray goes on to the wall of cells, and a hit on
        // cells carries no collider.
        Assert.Equal(new RaycastHit(new Vector3(5, 2, 0), Vector3.Left, 5, null), hit);

        Assert.False(Physics.Raycast(origin, Vector3.Right, 2));
        // The floor is within reach, but cells do not belong to the Enemy layer.
        Assert.False(Physics.Raycast(origin, Vector3.Down, 10, Layers.Mask(Layers.Enemy)));
        Assert.False(Physics.Raycast(origin, Vector3.Zero, 10));
        Assert.True(Physics.Raycast(new Vector3(0, -1e-5f, 0), Vector3.Down, 0.1f), "A ray that starts on the floor meets it.");
    }

    [Fact]
    public void ACharacterControllerSlidesAlongWallsAndKnowsTheGround()
    {
        var walker = new SceneObject("Walker") { Transform = { Position = new Vector3(0, 3, 0) } }.Add(new CharacterController());
        walker.Move(new Vector3(0, -1, 0));
        Assert.False(walker.IsGrounded);

        walker.Move(new Vector3(9, -9, 2));
        Assert.True(walker.IsGrounded);
        // The wall stops x at 4.5 and the floor stops the centre at height 1, while the movement
        // of 2 along z is kept whole.
        Assert.Equal(new Vector3(4.5f, 1, 2), walker.Transform.Position);
    }

    static BoxCollider Box(string name, Vector3 at) => new SceneObject(name) { Transform = { Position = at } }.Add(new BoxCollider());

    static Rigidbody Crate(Vector3 at) => Box("Crate", at).Object.Add(new Rigidbody());

    sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Object.Name}");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Object.Name}");

        public void OnCollisionEnter(Collision collision) => Events.Add($"hit {collision.Other?.Object.Name ?? "cells"}");

        public void OnCollisionExit(Collision collision) => Events.Add($"left {collision.Other?.Object.Name ?? "cells"}");
    }
}
