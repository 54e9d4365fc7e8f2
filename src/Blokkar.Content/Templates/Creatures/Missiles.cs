/*
 * Defines the arrow and the fireball as templates. Each first adds its look and then calls
 * AddFlight, which gives it a layer, a collider, a body and the ProjectileEnemy that holds its
 * damage, push and hit effects.
 */
namespace Blokkar.Content;

/// <summary>What creatures and traps shoot at the player. <see cref="ProjectileEnemy.Launch"/> sends one off.</summary>
public static class Missiles
{
    /// <summary>
    /// Each box starts at minus half its height, which centres the ball on its origin, so it
    /// tumbles in place.
    /// </summary>
    static readonly BoxModel Coal = new BoxModel()
        .Box(0, -3, 0, 6, 6, 6, Palette.Flame).Patches(Sides.All, Palette.Flame[4], 2, 0.35f)
        .Box(0, -4, 0, 4, 8, 4, Palette.Amber).Box(0, -2, 0, 8, 4, 4, Palette.Amber).Box(0, -2, 0, 4, 4, 8, Palette.Amber);

    /// <summary>
    /// Full turns end in the starting pose, and linear motion keeps the pace even, so the loop
    /// shows no seam.
    /// </summary>
    static readonly AnimationClip Tumble =
        new AnimationClip(0.7f, loop: true) { IsLinear = true }.Rotate("Body", (0, Vector3.Zero), (0.7f, new(360, 360, 0)));

    public static readonly Template Arrow = new("Arrow", arrow =>
    {
        MonsterModels.Arrow.AddTo(arrow);
        AddFlight(arrow, size: 0.3f, new ProjectileEnemy
        {
            Damage = 2,
            pushPlayerForce = 4,
            gravity = -5,
            hitSound = [CreatureSounds.ArrowHit],
            hitParticle = CreatureEffects.Splinters,
        });
    });

    public static readonly Template Fireball = new("Fireball", ball =>
    {
        // Unlit, so the ball stays bright in the dark.
        Coal.AddTo(ball, material: new Material(Shader.Unlit, Coal.Skin));
        ball.Add(new Animator(Tumble));
        // Raises the motes' usual rate of 9 to leave a denser trail behind a moving ball.
        CreatureEffects.AddMotes(ball, Palette.Flame, rise: 0.5f).Rate = 40;
        AddFlight(ball, size: 0.45f, new ProjectileEnemy
        {
            Damage = 3,
            pushPlayerForce = 7,
            gravity = 0,
            hitSound = [CreatureSounds.FireballHit],
            hitParticle = CreatureEffects.Sparks,
        });
    });

    /// <summary>A missile passes through creatures, its shooter among them, and through other missiles.</summary>
    static void AddFlight(SceneObject missile, float size, ProjectileEnemy flight)
    {
        // Comes after the look and motes are added, so that the whole branch changes layer.
        missile.SetBranchLayer(Layers.IgnoreRaycast);
        missile.Add(new BoxCollider { Size = new Vector3(size), IgnoredLayers = Layers.Mask(Layers.Enemy, Layers.IgnoreRaycast) });
        // The body's own gravity is off because ProjectileEnemy has a gravity value for each
        // missile: -5 for the arrow, 0 for the fireball.
        missile.Add(new Rigidbody { Mass = 0.05f, UseGravity = false });
        missile.Add(flight).destroyOnCollision = true;
    }
}
