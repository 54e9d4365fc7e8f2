namespace Blokkar;

/// <summary>Keeps a particle system above the main camera, and stops it where the sky is out of reach.</summary>
public sealed class Precipitation : Component
{
    const float LeastSkyLight = 4;

    public required ParticleSystem particles;
    public float height;

    /// <summary>Heard at <see cref="volume"/> in the open, and fainter under cover.</summary>
    public AudioSource? sound;

    public float volume = 1;

    /// <summary>Falls in caves too, as embers and spores do.</summary>
    public bool ignoresShelter;

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Transform.Position;
        Transform.Position = eye + camera.Transform.Forward.Flat * particles.Area.X / 4 + Vector3.Up * height;

        var skyLight = Graphics.LightProbe?.Invoke(eye).X ?? 15;
        if (!ignoresShelter && skyLight < LeastSkyLight)
            particles.Stop();
        else if (!particles.IsPlaying)
            particles.Play();
        sound?.Volume = Maths.MoveTowards(sound.Volume, volume * skyLight * skyLight / (15 * 15), volume * Time.Delta);
    }
}
