namespace Blokkar;

/// <summary>Keeps a rigid body rising and sinking between two heights above the ground.</summary>
public sealed class flyingMob : Component
{
    /// <summary>Other creatures are not ground, or a flock would climb on itself for ever.</summary>
    const int GroundLayers = Physics.DefaultLayers & ~(1 << Layers.Enemy);

    public float minY, maxY;
    public float flyUpForce;
    public bool tooHight;

    Rigidbody rb = null!;

    public void CheckRay()
    {
        if (!Physics.Raycast(Transform.Position, Vector3.Down, out var ground, maxY, GroundLayers))
            tooHight = true;
        else if (ground.Distance <= minY)
            tooHight = false;
    }

    protected override void Wake() => rb = Require<Rigidbody>();

    protected override void Update()
    {
        CheckRay();
        rb.UseGravity = tooHight;
        if (!tooHight)
            rb.Velocity = Vector3.Up * flyUpForce * Time.Delta;
    }

    /// <summary>Switched off in mid-climb, the body would otherwise stay weightless.</summary>
    protected override void OnDisable() => rb.UseGravity = true;
}
