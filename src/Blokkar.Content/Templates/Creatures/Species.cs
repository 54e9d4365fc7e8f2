namespace Blokkar.Content;

/// <summary>
/// One kind of creature: its look, voice and loot. A method for each kind of behaviour makes its template.
/// The first of its looks gives the model; any others are further skins for it.
/// </summary>
sealed partial class Species(string name, Func<BoxModel[]> looks, CreatureVoice voice, params Items[] loot)
{
    /// <summary>A body must fit through a gap of one block, and its feet probe must stay below the first block's top.</summary>
    const float MaxWidth = 0.9f, MinWidth = 0.5f, MaxHeight = 1.9f;

    /// <summary>Much less than this, and the floor holds the body down.</summary>
    const float VoxelKnockBack = 11;

    /// <summary>Rises 1.35 blocks: one step, and never two.</summary>
    const float VoxelJump = 9.2f;

    /// <summary>Just too short for the slimmest monster to strike through a wall.</summary>
    const float ArmsReach = 1.5f;

    const float ClimbOutSpeed = 2.5f;
    const float ShamblingSpeed = 3;

    /// <summary>The templates of the creatures that chase and attack the player.</summary>
    static readonly HashSet<Template> Hunters = [];

    BoxModel[] Looks => field ??= looks();

    /// <summary>The first look is the common one.</summary>
    EntityRandom[] Skins => field ??= [.. Looks.Select((look, index) => new EntityRandom(look.Skin, index == 0 ? 100 : 35))];

    Texture HurtSkin => field ??= Looks[0].Recoloured(Hurt);

    /// <summary>Whether a template makes a creature that chases and attacks the player.</summary>
    public static bool IsHunter(Template? template) => template != null && Hunters.Contains(template);

    /// <summary>A colour as it looks on a creature that was just hit.</summary>
    public static Pixel Hurt(Pixel colour) => colour.Mix(0xFF3830, 0.6f);

    /// <summary>A passive mob that walks at a speed in blocks a second.</summary>
    public Template Animal(float health, float speed, AnimatorLayer gait, Action<SceneObject>? extra = null) => new(name, creature =>
    {
        var mob = creature.Add(new NiceMobBehaviour
        {
            childVisual = AddLook(creature),
            textures = NewTextures(),
            orientation = creature.Child("Feet probe").Transform,
            upRay = creature.Child("Head probe", Vector3.Up * 1.5f).Transform,

            // The marker moves on whether it was reached or not, so only a near one leaves time to graze.
            patrolRange = 6,
            timeToWait = Rng.Range(7f, 11f),
        });
        AddVoxelBody(mob, health, speed);
        creature.Add(new PnjScript { nea = mob, animator = creature.Add(new Animator(gait)) });
        extra?.Invoke(creature);
    });

    /// <summary>A monster that fights hand to hand, and chases at a speed in blocks a second.</summary>
    public Template Monster(float health, float speed, float damage, Action<SceneObject>? extra = null) => Hunting(creature =>
    {
        bool nimble = speed > ShamblingSpeed;
        var mob = AddMonster(creature, health, speed, stoppingDistance: ArmsReach);
        mob.Damage = damage;
        var animator = creature.Add(new Animator(CreatureMotions.Walker, CreatureMotions.Melee));
        creature.Add(new EnemyAnimation { eba = mob });
        creature.Add(nimble ? new GoblinScript { eba = mob, animator = animator } : new ZombieScript { eba = mob, animator = animator });
        extra?.Invoke(creature);
    });

    /// <summary>A monster that keeps its distance and shoots.</summary>
    public Template Archer(float health, float speed, float shootDelay) => Hunting(creature =>
    {
        var mob = AddMonster(creature, health, speed, stoppingDistance: 7);
        var archer = creature.Add(new SkeletonScript
        {
            eba = mob,
            animator = creature.Add(new Animator(CreatureMotions.Walker, CreatureMotions.Archer)),
            arrowPos = AddMuzzle(creature, new Vector3(0, 1.15f, 0.5f), lift: 0.19f),
            arrowPrefab = Missiles.Arrow,
            arrowVelocity = 15,
            shootDelay = shootDelay,
        });
        creature.Add(new EnemyAnimation { isSkeleton = true, skeletonScript = archer });
    });

    /// <summary>A launch point that turns towards the player. It lags behind them, so a player who keeps moving is missed.</summary>
    static Transform AddMuzzle(SceneObject creature, Vector3 place, float lift) =>
        creature.Child("Muzzle", place).Add(new faceTargetscript { range = 20, variation = lift }).Transform;

    Template Hunting(Action<SceneObject> build)
    {
        var template = new Template(name, build);
        Hunters.Add(template);
        return template;
    }

    EnemyEntity AddMonster(SceneObject creature, float health, float speed, float stoppingDistance)
    {
        var mob = creature.Add(new EnemyEntity
        {
            childVisual = AddLook(creature),
            textures = NewTextures(),
            orientation = creature.Child("Feet probe").Transform,
            upRay = creature.Child("Head probe", Vector3.Up * 1.5f).Transform,
            patrolRange = 12,
            timeToWait = 5,
            chasingSpeed = speed,
            stoppingDistance = stoppingDistance,
            pushPlayerForce = 6,
        });
        AddVoxelBody(mob, health, walkingSpeed: speed / 2);
        creature.Add(new MobUndergroundExit { EnemyEntity = mob, speed = ClimbOutSpeed });
        return mob;
    }

    void AddVoxelBody(VoxelCreature mob, float health, float walkingSpeed)
    {
        var size = Looks[0].Bounds.Size;
        size = new Vector3(Math.Clamp(size.X, MinWidth, MaxWidth), MathF.Min(size.Y, MaxHeight), Math.Clamp(size.Z * 0.8f, MinWidth, 1.4f));
        mob.Object.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        mob.childVisual.Add(new StepSmoothing { body = mob });
        (mob.maxHp, mob.patrolSpeed) = (health, walkingSpeed);
        (mob.damageFoceX, mob.jumpForce, mob.particleDeath) = (VoxelKnockBack, VoxelJump, CreatureEffects.Puff);
    }

    /// <summary>Adds what every creature has beside its behaviour, and answers the model.</summary>
    SceneObject AddLook(SceneObject creature)
    {
        creature.Layer = Layers.Enemy;
        creature.Add(new DropItem { _items = loot, prefab = DroppedItem.Template });
        creature.Add(new MobSounds
        {
            SoundSource = creature.Add(new AudioSource { Spatial = true, Range = 20 }),
            idleClip = voice.Calls,
            damage = voice.Cries,
            death = voice.Death,
        });
        if (Looks.Length > 1)
            creature.Add(new EntityColorWeapon { _r = Skins });
        var look = Looks[0].AddTo(creature);
        foreach (var eyes in look.GetAllInChildren<MeshRenderer>().Where(part => part.Object.Name == MonsterModels.GlowingEyes))
            (eyes.Material, eyes.CastsShadows, eyes.Object.Tag) = (GlowMaterial, false, Creatures.KeepsLookTag);
        return look;
    }

    /// <summary>Unlit, so that it shines at any hour; its skin is the same in every look.</summary>
    Material GlowMaterial => field ??= new Material(Shader.Unlit, Looks[0].Skin);

    /// <summary>Each creature has an array of its own, since a random skin is written into it.</summary>
    Texture[] NewTextures() => [Looks[0].Skin, HurtSkin];
}
