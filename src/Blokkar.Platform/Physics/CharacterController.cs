namespace Blokkar.Platform;

/// <summary>An upright capsule that goes where it is told and slides along the solid cells in its way.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Whether the last move was stopped from below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move went, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        var middle = Transform.Position + Center;
        var half = new Vector3(Radius, Height / 2, Radius);
        var moved = SolidCells.Slide(middle - half, middle + half, motion);
        Transform.Position += moved;
        IsGrounded = moved.Y > motion.Y;
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
    }
}
