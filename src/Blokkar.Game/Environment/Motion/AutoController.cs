namespace Blokkar;

/// <summary>Circles the origin with a slow nod, carries a camera rig along, and keeps a haze on the ground.</summary>
/// <remarks>The fifth letter of the name is the Cyrillic Es.</remarks>
public sealed class AutoСontroller : Component
{
    const float HazeProbeHeight = 2;
    const float HazeProbeLength = 100;

    /// <summary>In degrees a second.</summary>
    public float speed = 1;

    public required Transform camRig;
    public required Transform smog;

    protected override void Update()
    {
        var turn = Rotations.Around(Vector3.Up, speed * Time.Delta);
        Transform.Position = turn.Rotate(Transform.Position);
        Transform.Euler = new Vector3(1.5f * (Math.Abs(Time.Now % 40 - 20) - 10), (turn * Transform.Rotation).ToEuler().Y, 0);
    }

    protected override void LateUpdate()
    {
        camRig.Position = Transform.Position;
        if (Physics.Raycast(smog.Position + Vector3.Up * HazeProbeHeight, -Transform.Up, out var hit, HazeProbeLength))
            smog.Position = smog.Position with { Y = hit.Point.Y };
    }
}
