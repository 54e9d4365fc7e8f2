namespace Blokkar;

/// <summary>Spins its object about y while it rocks about x and z. Speeds are degrees a second, lengths the seconds of one swing.</summary>
public sealed class Rotation : Component
{
    public float rotSpeedX = 0.5f;
    public float rotLengthX = 40;
    public float rotSpeedY = 2.5f;
    public float rotSpeedZ = -0.4f;
    public float rotLengthZ = 80;

    Vector3 rotationStart;

    protected override void Wake() => rotationStart = Transform.Euler;

    protected override void LateUpdate() =>
        Transform.Euler = rotationStart + new Vector3(rotSpeedX * Swing(rotLengthX), rotSpeedY * Time.Now, rotSpeedZ * Swing(rotLengthZ));

    static float Swing(float length) => length / 2 - Maths.PingPong(Time.Now, length);
}
