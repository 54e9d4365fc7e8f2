using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blokkar.Platform;

/// <summary>
/// Lets its object fall, take impulses and stop at solid colliders and cells. The solid colliders of the same object give
/// it its shape. It never turns the object, and code may move the object by its transform at any time.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>A longer move of the transform between two steps is a jump to a new place, which no cell stops.</summary>
    const float TeleportDistance = 1.5f;
    const float UnburySpeed = 4;

    readonly List<Collider> colliders = [];
    PhysicsWorld? world;
    Vector3 force;
    Vector3 settledPosition;
    Vector3 min, max;
    bool hasVolume;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How hard the ground brakes the body when it slides.</summary>
    public float Friction { get; set; } = 0.6f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Clear it on an object that keeps out of the world's cells by other means.</summary>
    public bool MeetsCells { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>Whether a solid cell stopped the body in the last step.</summary>
    public bool TouchesCells { get; private set; }

    internal RigidBody? Simulated { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    protected override void OnEnable()
    {
        world = Engine.State<PhysicsWorld>();
        world.Add(this);
    }

    protected override void OnDisable() => world?.Remove(this);

    internal void Attach(Jitter2.World simulation)
    {
        Simulated = simulation.CreateRigidBody();
        Simulated.AllowedMotion = MotionAxes.Linear;
        Simulated.Damping = (0, 0);
        Simulated.SetMassInertia(JSymmetricMatrix.Identity, Mass);
        Simulated.Position = settledPosition = Transform.Position;
        colliders.Clear();
        colliders.AddRange(Object.Components.OfType<Collider>());
    }

    internal void Detach(Jitter2.World simulation)
    {
        if (Simulated is not null)
            simulation.Remove(Simulated);
        Simulated = null;
    }

    /// <summary>Hands the simulation what happened to the body since the last step.</summary>
    internal void BeforeStep(float seconds)
    {
        var body = Simulated!;
        var position = Transform.Position;
        TouchesCells = false;
        if (IsKinematic)
        {
            Velocity = Vector3.Zero;
        }
        else
        {
            MeasureVolume();
            var moved = position - settledPosition;
            if (moved.Length() < TeleportDistance)
                position = settledPosition + Slide(moved);

            Velocity += (force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * seconds;
            Velocity *= MathF.Max(0, 1 - Drag * seconds);
        }

        force = Vector3.Zero;
        settledPosition = position;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Position = position;
        body.Velocity = Velocity;
    }

    /// <summary>Takes the simulation's move as far as the cells allow.</summary>
    internal void AfterStep(float seconds)
    {
        if (IsKinematic)
            return;

        var body = Simulated!;
        var wanted = (Vector3)body.Position - settledPosition;
        var moved = Slide(wanted);
        var velocity = Vector3.ConditionalSelect(Vector3.Equals(moved, wanted), body.Velocity, Vector3.Zero);
        if (moved.Y > wanted.Y)
            velocity = Maths.MoveTowards(velocity, Vector3.Zero, Friction * -body.Velocity.Y);

        var sole = ((min + max) / 2) with { Y = min.Y + 2 * SolidCells.Skin };
        if (hasVolume && SolidCells.Contains(settledPosition + sole))
        {
            moved = new Vector3(0, UnburySpeed * seconds, 0);
            velocity = Vector3.Zero;
            TouchesCells = true;
        }

        Velocity = velocity;
        settledPosition += moved;
        body.Position = Transform.Position = settledPosition;
    }

    Vector3 Slide(Vector3 motion)
    {
        if (!hasVolume)
            return motion;

        var moved = SolidCells.Slide(settledPosition + min, settledPosition + max, motion);
        TouchesCells |= moved != motion;
        return moved;
    }

    void MeasureVolume()
    {
        (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var collider in colliders)
        {
            if (collider.IsLive && !collider.IsTrigger)
                (min, max) = (Vector3.Min(min, collider.Shape.Extent.Min), Vector3.Max(max, collider.Shape.Extent.Max));
        }

        hasVolume = MeetsCells && min.X <= max.X;
    }
}
