namespace Blokkar;

/// <summary>Lets its object spin and drift away, at a random rate and in a random direction. It moves by frames, not by seconds.</summary>
public sealed class RandomRotation : Component
{
    public float rotSpeed = 1;
    public float driftSpeed = 1;
    public float randomSpinSpeed;
    public Vector3 randomDir;

    protected override void Start() => (randomSpinSpeed, randomDir) = (Rng.Range(-10f, 10f), Rng.InUnitSphere().Normalized);

    protected override void Update()
    {
        Transform.Rotate(new Vector3(0, 0, randomSpinSpeed * rotSpeed / 20));
        Transform.Position += randomDir * driftSpeed / 150;
    }
}
