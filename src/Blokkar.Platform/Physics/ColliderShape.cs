using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Blokkar.Platform;

/// <summary>A collider as the simulation sees it. Bodies never turn there: the object's rotation is part of the shape.</summary>
sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    RoundedBox box;

    public Collider Collider => collider;

    public Vector3 Position => RigidBody!.Position;

    /// <summary>The corners of the axis-aligned box around the shape, relative to its object's position.</summary>
    public (Vector3 Min, Vector3 Max) Extent { get; private set; }

    /// <summary>Measures the collider again, and tells whether it has changed.</summary>
    public bool Refit()
    {
        var scale = collider.Transform.Scale;
        var rotation = collider.Transform.Rotation;
        var (half, radius) = collider.Measure(Vector3.Abs(scale));
        var fitted = new RoundedBox(Vector3.Transform(collider.Center * scale, rotation), rotation, half, radius);
        if (fitted == box)
            return false;

        box = fitted;
        var reach = Vector3.Abs(Vector3.Transform(half * Vector3.Right, rotation))
            + Vector3.Abs(Vector3.Transform(half * Vector3.Up, rotation))
            + Vector3.Abs(Vector3.Transform(half * Vector3.Forward, rotation))
            + new Vector3(radius);
        Extent = (box.Middle - reach, box.Middle + reach);
        return true;
    }

    /// <summary>Whether the shapes overlap or are no more than <paramref name="gap"/> apart.</summary>
    public bool Touches(ColliderShape other, float gap) =>
        NarrowPhase.Overlap(box with { Radius = box.Radius + gap }, other.box, JQuaternion.Identity, other.Position - Position);

    public override void SupportMap(in JVector direction, out JVector result) => box.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = box.Middle;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox bounds) =>
        bounds = new JBoundingBox((Vector3)position + Extent.Min, (Vector3)position + Extent.Max);

    readonly record struct RoundedBox(Vector3 Middle, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var corner = Vector3.CopySign(HalfSize, Vector3.Transform(direction, Quaternion.Conjugate(Rotation)));
            result = Middle + Vector3.Transform(corner, Rotation) + (Vector3)JVector.NormalizeSafe(direction) * Radius;
        }

        public void GetCenter(out JVector point) => point = Middle;
    }
}
