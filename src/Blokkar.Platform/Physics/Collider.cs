using Jitter2.Dynamics;

namespace Blokkar.Platform;

/// <summary>A shape that follows its object, for rays, triggers and rigid bodies to meet.</summary>
public abstract class Collider : Component
{
    PhysicsWorld? world;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports what overlaps it, but stops neither bodies nor rays.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The mask of the layers whose colliders pass through this one unreported.</summary>
    public int IgnoredLayers { get; set; }

    /// <summary>The rigid body of this object or of its nearest ancestor that has one; known from the first physics step.</summary>
    public Rigidbody? Body { get; private set; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Bounds Bounds => new(Transform.Position + Shape.Extent.Min, Transform.Position + Shape.Extent.Max);

    internal ColliderShape Shape { get; }

    /// <summary>Null when no component of the object listens for contacts.</summary>
    internal ContactTracker? Contacts { get; private set; }

    /// <summary>Whether this is a shape of the object's own rigid body, rather than one that merely follows the transform.</summary>
    internal bool IsSimulated => Body is not null && Shape.RigidBody == Body.Simulated;

    protected Collider() => Shape = new ColliderShape(this);

    /// <summary>Every shape is a box with rounded edges: its half size without the rounding, and the rounding's radius.</summary>
    internal abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    protected override void OnEnable()
    {
        world = Engine.State<PhysicsWorld>();
        world.Add(this);
    }

    protected override void OnDisable() => world?.Remove(this);

    internal bool Ignores(Collider other) =>
        other.Object == Object
        || (Body is not null && other.Body == Body)
        || Layers.Holds(IgnoredLayers, other.Object.Layer)
        || Layers.Holds(other.IgnoredLayers, Object.Layer);

    internal void Attach(Jitter2.World simulation)
    {
        Body = Object.GetInParents<Rigidbody>();
        Contacts = ContactTracker.For(this);
        Shape.Refit();
        var carrier = Body?.Object == Object ? Body.Simulated : null;
        if (carrier is null)
        {
            carrier = simulation.CreateRigidBody();
            carrier.MotionType = MotionType.Static;
            carrier.Position = Transform.Position;
        }

        carrier.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    internal void Detach(Jitter2.World simulation)
    {
        if (Shape.RigidBody is not { IsValid: true } carrier)
            return;

        bool shared = IsSimulated;
        carrier.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        if (!shared)
            simulation.Remove(carrier);
    }

    /// <summary>Brings the simulated shape up to date with the transform.</summary>
    internal void Follow()
    {
        var carrier = Shape.RigidBody!;
        bool reshaped = Shape.Refit();
        var position = IsSimulated ? (Vector3)carrier.Position : Transform.Position;
        if (reshaped || position != (Vector3)carrier.Position)
            carrier.Position = position;
    }
}
