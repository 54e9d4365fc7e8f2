/*
 * Builds the game's particle effects in two ways. Burst makes a template for a one-off spray that
 * removes itself, while AddMotes hangs a steady emitter on an existing object and returns it, so
 * that the caller can retune it or switch it off. Both take their colours through Lights.
 */
namespace Blokkar.Content;

/// <summary>The particles of deaths, hits and hatchings.</summary>
public static class CreatureEffects
{
    /// <summary>A creature's death.</summary>
    public static readonly Template Puff = Burst("Puff", Palette.White, count: 28, size: 0.3f, speed: 2.2f, gravity: -1.2f, height: 0.6f);

    /// <summary>A boss's death.</summary>
    public static readonly Template Blast = Burst("Blast", Palette.Gold, count: 140, size: 0.45f, speed: 8, gravity: 1, height: 1.5f);

    /// <summary>A checkpoint is reached.</summary>
    public static readonly Template Cheer = Burst("Cheer", Palette.Gold, count: 60, size: 0.16f, speed: 7, gravity: 4);

    /// <summary>
    /// Thrown by a fireball that hits; Splinters does the same for an arrow, and Eggshell is built
    /// into the hatching effect.
    /// </summary>
    public static readonly Template Sparks = Burst("Sparks", Palette.Flame, count: 24, size: 0.14f, speed: 4, gravity: 4);
    public static readonly Template Splinters = Burst("Splinters", Palette.Wood, count: 6, size: 0.06f, speed: 2, gravity: 9);
    public static readonly Template Eggshell = Burst("Eggshell", Palette.Bone, count: 22, size: 0.12f, speed: 3.5f, gravity: 7);

    /// <summary>Specks that drift off a part for as long as it is shown, upwards or down at a speed.</summary>
    public static ParticleSystem AddMotes(SceneObject part, Palette colours, float rise)
    {
        // The specks get a child of their own, so a caller can hide them without hiding the part.
        var source = part.Child("Motes");
        source.Tag = Creatures.KeepsLookTag;
        return source.Add(new ParticleSystem
        {
            Rate = 9,
            Area = new Vector3(0.45f),
            Gravity = -2 * rise,
            Speed = (0, 0.3f),
            Lifetime = (0.5f, 1),
            Size = (0.06f, 0.11f),
            EndSize = 0.2f,
            Colors = Lights(colours),
        });
    }

    /// <summary>
    /// Reads entries 2 to 4, so a palette needs at least five colours.
    /// </summary>
    static Color[] Lights(Palette colours) => [colours[2], colours[3], colours[4]];

    /// <summary>
    /// The height serves twice, lifting the source and setting the size of the area the particles
    /// start in; at 0 they all start from one point. Speeds spread from a third of the given one up
    /// to all of it, as from 3 to 9 for 9.
    /// </summary>
    internal static Template Burst(string name, Palette colours, int count, float size, float speed, float gravity, float height = 0) =>
        new(name, effect =>
        {
            effect.Child("Particles", Vector3.Up * height).Add(new ParticleSystem
            {
                Burst = count,
                Area = new Vector3(height),
                Speed = (speed / 3, speed),
                Gravity = gravity,
                Drag = 2.5f,
                Lifetime = (0.5f, 1.1f),
                Size = (size / 2, size),
                EndSize = 0.1f,
                Spin = 200,
                Colors = Lights(colours),
            });
            // Longer than the longest particle lifetime of 1.1 seconds, so none is cut off in
            // view.
            effect.Destroy(afterSeconds: 1.5f);
        });
}
