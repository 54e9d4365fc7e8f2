/*
 * Makes the templates for held things. Both For and HeldBlock go through Grip, which places the
 * model, adds its animator and animationPlayer, and returns the object that the visible body hangs
 * on. For then adds an extruded sprite and the components for the item's special uses. HeldBlock
 * adds a cube instead.
 */
namespace Blokkar.Content;

/// <summary>What the player holds: a sprite made solid, or a block, each with its motion and what it does in the hand.</summary>
public static class ItemModels
{
    /// <summary>Where the wrist is, from the middle of what it holds.</summary>
    static readonly Vector3 WristOffset = new(0.06f, -0.2f, -0.16f);

    static readonly Pose ToolPose = new(new(0.08f, 0.03f, 0.02f), new(0, 72, 66), 0.5f);
    static readonly Pose ThingPose = new(new(0.03f, 0.03f, 0), new(8, 8, 4), 0.3f);
    static readonly Pose BlockPose = new(new(0.08f, 0.01f, 0), new(-4, 48, 0), 0.23f);

    /// <summary>Any block without a model of its own.</summary>
    public static readonly Template HeldBlock = new("Held block", model =>
    {
        Grip(model, ToolValues.BareHand, HandMotion.ForFist(), BlockPose).AddCube(BlockMaterials.Main);
        model.Add(new blockHeldType { inChild = true });
    });

    static readonly Template LiftedBlock = new("Lifted block", lifted =>
    {
        // Cloned because the shader and colour are changed next, which would otherwise turn every
        // block drawn with the main material transparent.
        var material = BlockMaterials.Main.Clone();
        (material.Shader, material.Color) = (VoxelShaders.Water, Color.White with { A = 0.6f });
        lifted.Add(new CubePlacer { cube = lifted.AddCube(material) });
    });

    public static Template For(BlockType type, Sprite sprite)
    {
        // The sprite is extruded when the first instance is built, and later instances of this
        // template share the mesh.
        var mesh = new Lazy<Mesh>(() => SpriteExtrusion.Of(sprite));
        return new Template(type.ToString(), model =>
        {
            var values = ToolValues.Of(type);
            var animator = IsSpear(type) ? HandMotion.ForSpear() : HandMotion.ForTool();
            // Items with bare-hand values are held as plain things. The wand has to be named, or
            // such values would give it that pose too.
            var grip = Grip(model, values, animator, values == ToolValues.BareHand && type != BlockType.MagicWand ? ThingPose : ToolPose);
            grip.Add(new MeshRenderer { Mesh = mesh.Value, Material = new Material(Shader.Lit, sprite.Texture), CastsShadows = false });
            AddUse(model, grip, type);
        });
    }

    /// <summary>Makes an object into something held, and answers the part that its body goes on.</summary>
    internal static SceneObject Grip(SceneObject model, ToolValues values, Animator animator, Pose pose)
    {
        model.Transform.LocalPosition = blockHeldType.InHandPosition;
        // The swing clip's events call this component, so a model without it would move but not
        // hit.
        model.Add(new animationPlayer
        {
            animator = model.Add(animator),
            damage = values.Damage,
            tier = values.Tier,
            lessTime = values.LessTime(),
        });
        // The two offsets add up to pose.Position, so the body rests where the pose says yet turns
        // about the wrist. For a tool, x is 0.06 + 0.02 = 0.08.
        var grip = model.Child(HandMotion.Wrist, WristOffset).Child("Grip", pose.Position - WristOffset);
        (grip.Transform.LocalEuler, grip.Transform.LocalScale) = (pose.Euler, new Vector3(pose.Size));
        return grip;
    }

    /// <summary>A renderer for a block's mesh, centred on its parent.</summary>
    internal static MeshRenderer AddCube(this SceneObject parent, Material material) =>
        parent.Child("Cube", new Vector3(-0.5f)).Add(new MeshRenderer { Material = material, CastsShadows = false });

    /// <summary>
    /// Chooses both the thrusting motion and the damage point. They belong together, since the
    /// thrust clip drives the component on that point.
    /// </summary>
    static bool IsSpear(BlockType type) => type is BlockType.IronSpear or BlockType.Trident;

    /// <summary>What an item does beyond hitting and digging.</summary>
    static void AddUse(SceneObject model, SceneObject grip, BlockType type)
    {
        // The checks are independent, so an item gets a component for each one it meets. A food
        // value of zero or less adds nothing.
        if (FoodValues.Of(type) is > 0 and var value)
            model.Add(new FoodItem { regenerateHealth = value, eat = PlayerSounds.Eat });
        if (Bestiary.ByEgg.ContainsKey(type))
            model.Add(new EggSpawn());
        if (Explosives.ByItem.TryGetValue(type, out var explosive))
            model.Add(new ThrowExplosive { explosive = explosive });
        if (type == BlockType.MiniGun)
            model.Add(new GunScript());
        if (Destination.OfStar(type) is { } land)
            model.Add(new TeleportDimension { worldToTel = land.Scene });
        if (type == BlockType.HammerTool)
            model.Add(new HammerToolBehaviour());
        if (type == BlockType.MagicWand)
            model.Add(new WandTransporter { transparentCube = LiftedBlock });
        // The grip is the item's ordinary body, handed over as the folded glider.
        if (type == BlockType.Glider)
            GliderModel.AddTo(model, folded: grip);
        if (IsSpear(type))
            AddPoint(grip, ToolValues.Of(type).Damage);
    }

    static void AddPoint(SceneObject grip, float damage)
    {
        // A square sprite is one unit wide and centred, so (0.5, 0.5) is its upper right corner,
        // where the spear's tip is expected. The name must stay the one that the thrust clip looks
        // for.
        var point = grip.Child(HandMotion.SpearPoint, new Vector3(0.5f, 0.5f, 0));
        point.Tag = SpearDamageZone.Tag;
        point.Add(new SpearDamageZone { damage = damage, zone = point.Add(new SphereCollider { Radius = 1, IsTrigger = true }) });
    }

    internal readonly record struct Pose(Vector3 Position, Vector3 Euler, float Size);
}
