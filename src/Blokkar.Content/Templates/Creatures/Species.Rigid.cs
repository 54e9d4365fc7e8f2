namespace Blokkar.Content;

// The kinds of creature that have a rigid body.
sealed partial class Species
{
    /// <summary>The jump probes look for terrain alone.</summary>
    const int NotGround = ~(1 << Layers.Ground);

    /// <summary>With this, the presets' repeated jump impulse of 1 just clears a block.</summary>
    static readonly Build MobBuild = new(Mass: 0.5f, Drag: 1.5f, UpperProbe: 1.5f);

    /// <summary>A boss's jump impulse comes in every frame. It clears a block at 20 frames a second; the drag tames it at more.</summary>
    static readonly Build BossBuild = new(Mass: 10, Drag: 2, UpperProbe: 2.5f, Radius: 0.8f);

    public Template Wanderer(SafeMobType preset, AnimatorLayer gait, Action<SceneObject>? extra = null) => new(name, creature =>
    {
        var mob = AddRigidBody(creature, new NeutralEntityAI { mobType = preset }, MobBuild);
        creature.Add(new RigidMobLook { mob = mob, animator = creature.Add(new Animator(gait)) });
        extra?.Invoke(creature);
    });

    /// <summary>A hostile mob; one with the preset <see cref="EnemyType.Distance"/> spits fireballs, and strikes only up close.</summary>
    public Template Hunter(EnemyType preset, AnimatorLayer gait, Action<SceneObject>? extra = null) => Hunting(creature =>
    {
        var mob = AddRigidBody(creature, new EnemyBaseAi
        {
            enemyType = preset,
            range = 11,
            stoppingDistance = 2,
            maxDistance = 1,
            jumpForceY = 1,
            damageFoceX = 2,
        }, MobBuild);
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
        var boss = AddRigidBody(creature, new MutantBossAi
        {
            maxHp = health,
            patrolSpeed = speed / 2,
            chasingSpeed = speed,
            range = 20,
            stoppingDistance = reach,
            maxDistance = 1.3f,
            jumpForceY = 8,
            damageFoceX = 16,
        }, BossBuild);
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
    T AddRigidBody<T>(SceneObject creature, T mob, Build build)
        where T : RigidMob
    {
        (mob.childVisual, mob.textures) = (AddLook(creature), NewTextures());
        mob.rb = creature.Add(new Rigidbody { Mass = build.Mass, Drag = build.Drag });
        mob.orientation = creature.Child("Orientation").Transform;
        mob.downRay = creature.Child("Feet probe", Vector3.Up * 0.1f).Transform;
        mob.upRay = creature.Child("Head probe", Vector3.Up * build.UpperProbe).Transform;

        var size = Looks[0].Bounds.Size;
        float height = MathF.Max(size.Y, MinWidth);
        creature.Add(new CapsuleCollider
        {
            Radius = build.Radius ?? MathF.Min(Math.Clamp(size.X, MinWidth, MaxWidth), height) / 2,
            Height = height,
            Center = Vector3.Up * height / 2,

            // The player would be a pillar to it, and a flier would land on their head.
            IgnoredLayers = Layers.Mask(Layers.LocalPlayerModel),
        });
        (mob.patrolRange, mob.layer_mask, mob.particleDeath) = (10, NotGround, CreatureEffects.Puff);
        return creature.Add(mob);
    }

    /// <summary>How heavy a body is, the height of its upper jump probe, and its radius where the model is not to decide that.</summary>
    sealed record Build(float Mass, float Drag, float UpperProbe, float? Radius = null);
}
