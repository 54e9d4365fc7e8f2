namespace Blokkar;

/// <summary>Turns and sways a backdrop slowly; or, as a sky, only gives it a random texture.</summary>
public sealed class SlowSpin : Component
{
    const float SwayRate = 0.05f;
    const float SwayDegrees = 10;
    const float DegreesPerSecond = 2;

    public bool sky;
    public Texture[] text = [];
    public MeshRenderer? mr;
    public float pitch;
    public float yaw;

    protected override void Start()
    {
        if (!sky)
            return;
        mr?.Material.MainTexture = Rng.Pick(text);
        Enabled = false;
    }

    protected override void Update()
    {
        pitch = MathF.Sin(Time.Now * SwayRate) * SwayDegrees;
        yaw = Time.Now * DegreesPerSecond;
        Transform.LocalEuler = new Vector3(-pitch, 0, yaw);
    }
}
