namespace Blokkar.Content;

// The kinds of creature that have a rigid body.
sealed partial class Species
{
    /// <summary>With these, the presets' repeated jump impulse of 1 just clears a block.</summary>
    const float MobMass = 0.5f, MobDrag = 1.5f;

    /// <summary>A boss's jump impulse comes in every frame. It clears a block at 20 frames a second; the drag tames it at more.</summary>
    const float BossJump = 8, BossMass = 10, BossDrag = 2;

    /// <summary>The jump probes look for terrain alone.</summary>
    const int NotGround = ~(1 << Layers.Ground);

    public Template Wanderer(SafeMobType preset, AnimatorLayer gait, Action<SceneObject>? extra = null) => new(name, creature =>
    {
        var mob = AddRigidBody(creature, new NeutralEntityAI
        {
            mobType = preset,
            childVisual = AddLook(creature),
            textures = NewTextures(),
            rb = creature.Add(new Rigidbody { Mass = MobMass, Drag = MobDrag }),
            orientation = creature.Child("Orientation").Transform,
            downRay = creature.Child("Feet probe", Vector3.Up * 0.1f).Transform,
            upRay = creature.Child("Head probe", Vector3.Up * 1.5f).Transform,
        });
        creature.Add(new RigidMobLook { mob = mob, animator = creature.Add(new Animator(gait)) });
        extra?.Invoke(creature);
    });

    /// <summary>A hostile mob; one with the preset <see cref="EnemyType.Distance"/> spits fireballs, and strikes only up close.</summary>
    public Template Hunter(EnemyType preset, AnimatorLayer gait, Action<SceneObject>? extra = null) => new(name, creature =>
    {
        var mob = AddRigidBody(creature, new EnemyBaseAi
        {
            enemyType = preset,
            range = 11,
            stoppingDistance = 2,
            maxDistance = 1,
            jumpForceY = 1,
            damageFoceX = 2,
            childVisual = AddLook(creature),
            textures = NewTextures(),
            rb = creature.Add(new Rigidbody { Mass = MobMass, Drag = MobDrag }),
            orientation = creature.Child("Orientation").Transform,
            downRay = creature.Child("Feet probe", Vector3.Up * 0.1f).Transform,
            upRay = creature.Child("Head probe", Vector3.Up * 1.5f).Transform,
        });
        bool spits = preset == EnemyType.Distance;
        var animator = creature.Add(new Animator(gait, spits ? CreatureMotions.Spitter : CreatureMotions.RigidMelee));
        creature.Add(new RigidMobLook { mob = mob, animator = animator });
        if (spits)
        {
            var muzzle = AddMuzzle(creature, Vector3.Up, lift: 0.14f);
            creature.Add(new testcine { fireball = Missiles.Fireball, speed = 8, pos = muzzle, damage = 2 });
        }

        extra?.Invoke(creature);
    });

    /// <summary>A boss that chases at a speed in blocks a frame. <paramref name="addAttacks"/> gives it its way of fighting.</summary>
    public Template Boss(
        Phrase title, float health, float speed, float reach, Action<MutantBossAi, Animator> addAttacks) => new(name, creature =>
    {
        var boss = AddRigidBody(creature, radius: 0.8f, mob: new MutantBossAi
        {
            maxHp = health,
            patrolSpeed = speed / 2,
            chasingSpeed = speed,
            range = 20,
            stoppingDistance = reach,
            maxDistance = 1.3f,
            jumpForceY = BossJump,
            damageFoceX = 16,
            childVisual = AddLook(creature),
            textures = NewTextures(),
            rb = creature.Add(new Rigidbody { Mass = BossMass, Drag = BossDrag }),
            orientation = creature.Child("Orientation").Transform,
            downRay = creature.Child("Feet probe", Vector3.Up * 0.1f).Transform,
            upRay = creature.Child("Head probe", Vector3.Up * 2.5f).Transform,
        });
        boss.particleDeath = CreatureEffects.Blast;
        boss.hpBar = BossBar.AddTo(boss, title);
        addAttacks(boss, creature.Add(new Animator(CreatureMotions.Giant, CreatureMotions.Boss)));
        creature.Add(new EnemyAnimation { isMutant = true, mutantBoss = boss, mz = creature.Get<MutantZombie>() });
    });

    /// <summary>An attack that also throws a fireball from the boss's chest.</summary>
    public static EnemyAttackProba WithFireball(EnemyAttackProba attack, MutantBossAi boss, float lift) => attack with
    {
        projectile = true,
        Proj = Missiles.Fireball,
        projForce = 10,
        posProj = boss.Object.Find("Muzzle")?.Transform ?? AddMuzzle(boss.Object, new Vector3(0, 1.6f, 0.6f), lift),
    };

    /// <summary>The collider is round, so that turning beside a wall does not swing a corner into it.</summary>
    T AddRigidBody<T>(SceneObject creature, T mob, float? radius = null)
        where T : RigidMob
    {
        var size = Looks[0].Bounds.Size;
        float height = MathF.Max(size.Y, MinWidth);
        radius ??= MathF.Min(Math.Clamp(size.X, MinWidth, MaxWidth), height) / 2;
        creature.Add(new CapsuleCollider
        {
            Radius = radius.Value,
            Height = height,
            Center = Vector3.Up * height / 2,

            // The player would be a pillar to it, and a flier would land on their head.
            IgnoredLayers = Layers.Mask(Layers.LocalPlayerModel),
        });
        (mob.patrolRange, mob.layer_mask, mob.particleDeath) = (10, NotGround, CreatureEffects.Puff);
        return creature.Add(mob);
    }
}
