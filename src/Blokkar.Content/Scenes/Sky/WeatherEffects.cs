/*
 * Builds rain, snow and motes through AddFalling, which pairs a particle system with a
 * Precipitation on a child object that starts inactive. Rain and snow are returned for the
 * WeatherManager to switch, while motes are switched on at once.
 */
namespace Blokkar.Content;

/// <summary>What falls from the sky or hangs in the air.</summary>
static class WeatherEffects
{
    /// <summary>
    /// At 19 blocks a second for about a second, a drop falls 17 to 21 blocks from a height of 11,
    /// enough to pass the viewer.
    /// </summary>
    public static SceneObject AddRain(SceneObject parent)
    {
        var rain = AddFalling(parent, "Rain", height: 11, new ParticleSystem
        {
            Material = new Material(Shader.ParticleLit),
            Rate = 1500,
            Area = new Vector3(20, 4, 20),
            Velocity = new Vector3(1.5f, -19, 0.6f),
            Lifetime = (0.9f, 1.1f),
            Size = (0.02f, 0.036f),
            Streak = 0.04f,
            Colors = [Color.Hex(0xDCEAFF, 0.6f), Color.Hex(0xA8C8FA, 0.55f)],
            Impact = ParticleImpact.Vanish,
        });
        // The source starts at volume 0; the level of 0.3 goes to the Precipitation instead.
        rain.sound = rain.Object.Add(new AudioSource { Clip = WeatherSounds.Rain, Loop = true, PlayOnEnable = true, Volume = 0 });
        rain.volume = 0.3f;
        return rain.Object;
    }

    /// <summary>
    /// Slow flakes need longer lives: 2.8 blocks a second for 4 to 5 seconds covers 11 to 14
    /// blocks.
    /// </summary>
    public static SceneObject AddSnow(SceneObject parent) => AddFalling(parent, "Snow", height: 7, new ParticleSystem
    {
        Material = new Material(Shader.ParticleLit),
        Rate = 380,
        Area = new Vector3(20, 4, 20),
        Velocity = new Vector3(0.5f, -2.8f, 0.2f),
        Speed = (0.2f, 0.8f),
        Lifetime = (4, 5),
        Size = (0.05f, 0.11f),
        Spin = 90,
        Colors = [Color.White, Color.Hex(0xE4EEFF)],
        Impact = ParticleImpact.Vanish,
    }).Object;

    public static void AddMotes(SceneObject parent, ParticleSystem motes)
    {
        var air = AddFalling(parent, "Motes", height: 0, motes);
        // No weather turns motes on, so they are activated here, and they hang under roofs too.
        air.ignoresShelter = air.Object.Active = true;
    }

    /// <summary>Glowing specks that wander, and rise by so many blocks a second.</summary>
    public static ParticleSystem Motes(float rise, params uint[] colours) => new()
    {
        Material = new Material(Shader.ParticleAdditive),
        Burst = 80,
        Rate = 40,
        Area = new Vector3(26, 14, 26),
        Velocity = Vector3.Up * rise,
        Speed = (0.1f, 0.4f),
        Lifetime = (3, 6),
        Size = (0.05f, 0.1f),
        EndSize = 0.2f,
        Colors = [.. colours.Select(colour => Color.Hex(colour))],
    };

    static Precipitation AddFalling(SceneObject parent, string name, float height, ParticleSystem particles)
    {
        var source = parent.Child(name);
        // Switched off before the components arrive, so that the rain's PlayOnEnable sound waits
        // for the weather.
        source.Active = false;
        return source.Add(new Precipitation { particles = source.Add(particles), height = height });
    }
}
