namespace Blokkar;

/// <summary>Spins its object about its own axes.</summary>
public sealed class SpinObstacle : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;
    public bool x, y, z;

    protected override void Update()
    {
        float degrees = speed * Time.Delta;
        if (y)
            Transform.Rotate(Vector3.Up * degrees);
        if (x)
            Transform.Rotate(Vector3.UnitX * degrees);
        if (z)
            Transform.Rotate(Vector3.UnitZ * degrees);
    }
}
