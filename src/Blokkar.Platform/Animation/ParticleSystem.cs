using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>
/// Emits short-lived specks from its object, in a burst, steadily or both, and draws them as one mesh. They fly through the
/// world on their own once emitted. Pairs of numbers are ranges, from which each particle draws its own value.
/// </summary>
public sealed partial class ParticleSystem : MeshRenderer
{
    const int MaxParticles = 2000;

    static readonly Material Plain = new(Shader.Particle);

    readonly List<Particle> particles = [];
    float owed;

    public ParticleSystem()
    {
        Material = Plain;
        Mesh = new Mesh();
        WorldSpace = true;
        CastsShadows = false;
    }

    /// <summary>How many particles appear at once when the system starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while the system plays.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box around the object in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The velocity that all particles start with, in the object's own axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The speed added to <see cref="Velocity"/> in a random direction.</summary>
    public (float Min, float Max) Speed { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The share of its size that is left of a particle at the end of its life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The fastest turn of a particle, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>What a particle does on reaching a solid cell of the world.</summary>
    public ParticleImpact Impact { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Starts afresh; particles in flight fly on.</summary>
    public void Play()
    {
        IsPlaying = true;
        owed = Burst;
    }

    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (int i = Math.Min(count, MaxParticles - particles.Count); i > 0; i--)
        {
            var place = Area * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
            particles.Add(new Particle
            {
                Position = Transform.Position + Transform.Rotation.Rotate(place),
                Velocity = Transform.Rotation.Rotate(Velocity) + Rng.InUnitSphere().Normalized * Rng.Range(Speed.Min, Speed.Max),
                Lifetime = Rng.Range(Lifetime.Min, Lifetime.Max),
                Size = Rng.Range(Size.Min, Size.Max),
                Spin = float.DegreesToRadians(Rng.Range(-Spin, Spin)),
                Color = Rng.Pick(Colors),
            });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    protected override void OnDestroy() => Mesh?.Release();

    protected override void LateUpdate()
    {
        float seconds = Time.Delta;
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            if (Fly(ref particle, seconds))
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
        if (IsPlaying)
            EmitDue(seconds);
    }

    void EmitDue(float seconds)
    {
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        IsPlaying = Rate > 0;
    }

    /// <summary>Moves a particle on, and tells whether it still lives.</summary>
    bool Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Y -= Gravity * seconds;
        particle.Velocity *= MathF.Max(0, 1 - Drag * seconds);
        var next = particle.Position + particle.Velocity * seconds;
        if (Impact != ParticleImpact.Pass && SolidCells.Contains(next))
        {
            if (Impact == ParticleImpact.Vanish)
                return false;
            if (!SolidCells.Contains(particle.Position))
                (next, particle.Velocity) = (particle.Position, Vector3.Zero);
        }

        particle.Position = next;
        return particle.Age < particle.Lifetime;
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
    }
}

public enum ParticleImpact { Pass, Vanish, Settle }
