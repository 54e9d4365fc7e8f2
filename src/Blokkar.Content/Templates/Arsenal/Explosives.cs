/*
 * Defines the templates of the bombs and the gun's bullet, for pools to make copies of. Explosive
 * ties an item to a template that dresses each bomb with a model, sparks, a body and a
 * TNTExplosion, which carries the radius, the block left behind and the blast to show. AddBody
 * gives bombs and bullets the same kind of body, differing only in gravity. Blast is a template of
 * its own that plays its sound, throws out three clouds and then removes itself.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The five explosives and the gun's bullet. A template's name is the tag of its pool.</summary>
public static class Explosives
{
    const float ThrowSpeed = 17;
    const float BulletSpeed = 45;

    /// <summary>In the order in which the helicopter's hotbar offers them.</summary>
    public static readonly OrderedDictionary<BlockType, Template> ByItem = new(
    [
        Explosive(Tnt, radius: 3, leaves: Air, Palette.Red, Palette.Flame),
        Explosive(TNTBlue, radius: 5, leaves: Water, Palette.Sapphire, Palette.Water),
        Explosive(LavaTNT, radius: 4, leaves: Lava, Palette.Orange, Palette.Flame),
        Explosive(IceTNT, radius: 6, leaves: Ice, Palette.Diamond, Palette.Ice),
        Explosive(NuclearTNT, radius: 12, leaves: Air, Palette.Yellow, Palette.Gold),
    ]);

    /// <summary>
    /// Flies without gravity and sets no radius, block or blast, unlike the bombs. The tracer is
    /// only a thin, unlit cube, set a little to the side and below.
    /// </summary>
    public static readonly Template Bullet = new(GunScript.BulletPool, bullet =>
    {
        var tracer = bullet.Child("Tracer", new Vector3(0.12f, -0.12f, 0));
        tracer.Transform.LocalScale = new Vector3(0.05f, 0.05f, 0.8f);
        tracer.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(Shader.Unlit) { Color = Theme.Accent } });
        bullet.Add(new TNTExplosion { bullet = true, rb = AddBody(bullet, falls: false), force = BulletSpeed });
    });

    static KeyValuePair<BlockType, Template> Explosive(BlockType item, int radius, BlockType leaves, Palette shell, Palette fire)
    {
        // The model and the blast are made once, outside the template's recipe, so all bombs of a
        // kind share them.
        var model = ArenaModels.Bomb(shell);
        var blast = Blast(radius, fire);
        return new(item, new Template(item.ToString(), bomb =>
        {
            model.AddTo(bomb);
            CreatureEffects.AddMotes(bomb, Palette.Flame, rise: 0.5f).Rate = 40;
            // Called after the model and the sparks are attached, because AddBody sets the layer
            // of the whole branch.
            var body = AddBody(bomb, falls: true);
            bomb.Add(new TNTExplosion { rb = body, force = ThrowSpeed, radius = radius, type = leaves, particle = blast });
        }));
    }

    /// <summary>A projectile passes through everything: it is its own probe that finds the block that it hits.</summary>
    static Rigidbody AddBody(SceneObject projectile, bool falls)
    {
        projectile.SetBranchLayer(Layers.IgnoreRaycast);
        projectile.Add(new SphereCollider { Radius = 0.1f, IgnoredLayers = Layers.Everything });
        return projectile.Add(new Rigidbody { UseGravity = falls, MeetsCells = false });
    }

    /// <summary>A fireball, smoke and flying rubble, all as wide as the crater.</summary>
    static Template Blast(int radius, Palette fire) => new("Blast", blast =>
    {
        // A radius of 3 plays at 0.53 and one of 6 at 0.71; a radius of 12 would give 1.07 and is
        // held at 1.
        Audio.Play(ArenaSounds.Boom, MathF.Min(1, 0.35f + radius * 0.06f));
        blast.Child("Fire").Add(Cloud(fire, speed: 4.5f * radius, size: 0.3f * radius, seconds: 0.8f, gravity: -2, drag: 4.5f));
        blast.Child("Smoke").Add(Cloud(Palette.Grey, speed: 2 * radius, size: 0.22f * radius, seconds: 2, gravity: -4, drag: 2.5f));
        blast.Child("Rubble").Add(Cloud(Palette.Soil, speed: 8 + radius, size: 0.3f, seconds: 1.6f, gravity: 16, drag: 0.3f));
        // Outlasts the smoke, whose particles live for up to 2 s; a shorter wait would cut them
        // off.
        blast.Destroy(afterSeconds: 2.2f);
    });

    /// <summary>
    /// The speed, size and seconds passed in are upper limits. Particles start at a quarter of the
    /// speed or more and at half the size and lifetime or more, so smoke given 2 s lasts from 1 to
    /// 2 s.
    /// </summary>
    static ParticleSystem Cloud(Palette colours, float speed, float size, float seconds, float gravity, float drag) => new()
    {
        Burst = 70,
        Speed = (speed / 4, speed),
        Size = (size / 2, size),
        Lifetime = (seconds / 2, seconds),
        Gravity = gravity,
        Drag = drag,
        EndSize = 0.1f,
        Spin = 160,
        Colors = [colours[2], colours[3], colours[4]],
    };
}
