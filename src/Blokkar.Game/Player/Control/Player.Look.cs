namespace Blokkar;

// The head turns freely within a cone; beyond it, and while walking, the body turns after it without moving the view.
public sealed partial class Player
{
    const float SteepestPitch = 89;
    const float WidestHeadYaw = 50;
    const float BodyTurnStep = 10;
    const float ForwardTurnRate = 6;
    const float SidewaysTurnRate = 10;
    const float SidewaysLean = 0.46f;

    /// <summary>Degrees a unit of mouse axis, at the default setting of the sensitivity option.</summary>
    public float sensitivity = 10;

    /// <summary>The camera node and the turning node, for keyboard play and for touch play.</summary>
    public Transform[] pcObjects = [], mobileObjects = [];

    float headPitch;
    float headYaw;

    /// <summary>How far a unit of mouse axis turns the view, in degrees.</summary>
    public Vector2 MouseSpeed => cl.m_Sensitivity * (sensitivity / CameraLook.DefaultSensitivity);

    /// <summary>Turns the player at once to look along a direction.</summary>
    public void Face(Vector3 forward)
    {
        float yaw = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        float pitch = float.RadiansToDegrees(MathF.Atan2(-forward.Y, forward.Flat.Length()));
        Transform.Rotation = Rotations.Euler(0, yaw, 0);
        pcObjects[1].LocalRotation = mobileObjects[1].LocalRotation = Quaternion.Identity;
        headYaw = 0;
        headPitch = cl.Pitch = Math.Clamp(pitch, -SteepestPitch, SteepestPitch);
        pcObjects[0].LocalRotation = mobileObjects[0].LocalRotation = Rotations.Euler(headPitch, 0, 0);
        objects.moveDirection.LocalRotation = Quaternion.Identity;
    }

    void TurnHead()
    {
        var nodes = pcInput ? pcObjects : mobileObjects;
        (objects.cam, objects.body) = (nodes[0], nodes[1]);
        cl.Enabled = !pcInput;

        if (!pcInput)
        {
            headPitch = cl.Pitch;
        }
        else if (TakesInput)
        {
            // The axes are read here rather than taken from the input step, which comes later: the view would lag a frame.
            headPitch = Math.Clamp(headPitch - Input.GetAxis("Mouse Y") * MouseSpeed.Y, -SteepestPitch, SteepestPitch);
            headYaw += Input.GetAxis("Mouse X") * MouseSpeed.X;
        }

        while (MathF.Abs(headYaw) > WidestHeadYaw)
            RotateBody(MathF.CopySign(BodyTurnStep, headYaw));
        PoseHead();
    }

    void TurnBodyIntoStride()
    {
        var level = objects.moveDirection;
        if (vertical != 0)
            TurnBodyTowards(level.Forward, ForwardTurnRate);
        if (horizontal != 0)
            TurnBodyTowards(Vector3.Lerp(level.Right * MathF.Sign(horizontal), level.Forward, SidewaysLean), SidewaysTurnRate);
        PoseHead();
    }

    void TurnBodyTowards(Vector3 heading, float rate) =>
        RotateBody(Vectors.SignedAngle(objects.body.Forward, heading, Vector3.Up) * Time.PhysicsStep * rate);

    void RotateBody(float degrees)
    {
        objects.body.LocalRotation = Quaternion.Normalize(objects.body.LocalRotation * Rotations.Euler(0, degrees, 0));
        headYaw -= degrees;
    }

    void PoseHead()
    {
        objects.head.LocalRotation = Rotations.Euler(headPitch, headYaw, 0);
        if (!pcInput)
            return;
        objects.cam.LocalRotation = objects.head.LocalRotation;
        objects.moveDirection.LocalRotation = Rotations.Euler(0, headYaw, 0);
    }
}
