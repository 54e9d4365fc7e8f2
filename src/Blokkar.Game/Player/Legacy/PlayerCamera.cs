namespace Blokkar.Legacy;

/// <summary>Turns the capsule character's head with the mouse. Beyond the neck's reach the body follows in steps.</summary>
public sealed class PlayerCamera : Component
{
    const float BodyStep = 10;
    const float NeckReach = 50;

    /// <summary>Angles run from 0 to 360: those below this count as turned one way, those above it as turned the other.</summary>
    const float Divide = 200;

    public float sensitivity = 300;

    PlayerInput playerInput = null!;
    PlayerObjects objects = null!;

    protected override void Wake() => (playerInput, objects) = (Require<PlayerInput>(), Require<PlayerObjects>());

    protected override void Start() => Input.CursorLocked = true;

    protected override void Update()
    {
        var (angles, turn) = (objects.head.LocalEuler, playerInput.MousePosition * sensitivity * Time.Delta);
        var pitch = (angles.X + turn.Y) switch { > Divide and < 270 => 270, > 90 and < Divide => 90, var free => free };
        var yaw = angles.Y + turn.X;
        var side = yaw switch { > NeckReach and < Divide => 1, > Divide and < 360 - NeckReach => -1, _ => 0 };
        if (side != 0)
        {
            objects.body.RotateInWorld(Vector3.Up, side * BodyStep);
            yaw = side * (NeckReach - BodyStep);
        }

        objects.head.LocalEuler = new Vector3(pitch, yaw, 0);
        objects.moveDirection.LocalEuler = new Vector3(0, yaw, 0);
    }
}
