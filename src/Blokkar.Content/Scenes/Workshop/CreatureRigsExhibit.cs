using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>
/// The designers' rigs for creatures on a lawn: a knock-back dummy, a sparring goblin, bare falling bodies, a roaming agent,
/// a sheep that a trigger hides, and the darkness spawner, which no world carries: it drops monsters anywhere near the player,
/// within a stride too, and counts none, so a designer watches it here under a sky darkened by hand.
/// </summary>
static class CreatureRigsExhibit
{
    static readonly Vector3 Lawn = new(8, 41, 8);
    static readonly Vector3 Pasture = Lawn + new Vector3(-3.5f, 0, 2.5f);

    /// <summary>Dark enough for the darkness spawner, and still light enough to watch its monsters by.</summary>
    const float DarkSky = 0.22f;

    /// <summary>Its square stays on the lawn.</summary>
    const float DarknessRange = 4;

    const float DarknessSeconds = 4;

    static readonly Color Night = Color.Hex(0x101838);

    public static void Build(ExhibitStage stage)
    {
        var island = new BlockSketch().Box(Dirt, 3, 39, 3, 12, 39, 12).Box(Grass, 3, 40, 3, 12, 40, 12).Box(Brick, 7, 41, 10, 9, 41, 11);
        var world = ExhibitWorld.AddOneChunkWorld(island);
        world.ChunkShown += _ => AddRigs(stage.Root);
        stage.Camera.Transform.Position = Lawn + new Vector3(-1, 6, -14);
        stage.Camera.Transform.LookAt(Lawn + Vector3.Left);
        stage.Controls.Note(WorkshopText.ShoveAndSwing);
        stage.Controls.Note(WorkshopText.FightOn);

        var hideout = stage.Root.Child("Hideout", Pasture);
        (hideout.Tag, hideout.Active) = (NiceMobBehaviour.CullTag, false);
        hideout.Add(new BoxCollider { Size = new Vector3(3), IsTrigger = true });
        stage.Controls.Toggle(WorkshopText.HideTheSheep, isOn: false, on => hideout.Active = on);
        AddDarkness(stage, world);
    }

    /// <summary>The darkness spawner over the lawn, and a toggle that darkens the sky for it and, like a morning, clears its monsters.</summary>
    static void AddDarkness(ExhibitStage stage, World world)
    {
        var daylight = world.skyLightMultiplier;
        world.Object.Add(new SpawnMobs
        {
            Player = stage.Root.Child("Stand-in player", Lawn + Vector3.Up * 3).Transform,
            range = DarknessRange,
            layer_mask = ~Layers.Mask(Layers.Ground),
            timeToWaitBeforeSpawn = DarknessSeconds,
            enemiePrefab = [Bestiary.Zombie, Bestiary.Skeleton],
        });
        var (blue, sunlight) = (stage.Camera.Background, stage.Sun.Intensity);
        stage.Controls.Toggle(WorkshopText.DarkSky, isOn: false, on =>
        {
            (world.skyLightMultiplier, SpawnMonsters.killMonsters) = (on ? DarkSky : daylight, !on);
            world.UpadteLightTexture();

            // The exhibit's sky is the camera's backdrop and its sun a lamp of the stage, which the sky light does not reach.
            (stage.Camera.Background, stage.Sun.Intensity) = on ? (Night, sunlight * DarkSky) : (blue, sunlight);
        });
    }

    static void AddRigs(SceneObject root)
    {
        var model = MonsterModels.Zombie(Palette.Sand, Palette.Red);
        var dummy = Figure(root, "Dummy", model, new Vector3(2, 0, -3));
        var body = dummy.Add(new Rigidbody());
        dummy.Add(new speartest { rb = body, y = 15000, x = 1500, textures = [model.Skin, model.Recoloured(Species.Hurt)] });

        var goblin = Figure(root, "Sparring goblin", MonsterModels.Goblin(Palette.Green), new Vector3(-1, 0, -3));
        goblin.Add(new testanim { anim = goblin.Add(new Animator(CreatureMotions.Walker, CreatureMotions.Sparring())) });

        Figure(root, "Falling owl", FlierModels.Owl(Palette.Bark), new Vector3(-3, 5, -3)).Add(new CollisionDetector());
        var crab = Figure(root, "Falling crab", AnimalModels.Crab(Palette.Orange), new Vector3(4, 7, -3));
        crab.Add(new CollisionGravityBasic { box = crab.Require<BoxCollider>() });

        var roamer = Figure(root, "Roaming toadstool", AnimalModels.Mushroom(Palette.Ruby), Vector3.Zero);
        roamer.Add(new NavAgent { Speed = 1.5f });
        roamer.Add(new RandomMovement { centrePoint = root.Child("Centre", Lawn + Vector3.Forward * 2).Transform, range = 3 });
        roamer.Add(new Animator(CreatureMotions.Walker)).SetGait(Gait.Walk);

        var sheep = Bestiary.Sheep.Instantiate(Pasture, Rotations.Euler(0, 130, 0));
        sheep.Transform.SetParent(root.Transform);
        sheep.Require<NiceMobBehaviour>().patrolRange = 0;
    }

    static SceneObject Figure(SceneObject root, string name, BoxModel model, Vector3 place)
    {
        var figure = root.Child(name, Lawn + place);
        figure.Transform.Euler = new Vector3(0, 180, 0);
        figure.Add(new BoxCollider { Size = new Vector3(0.7f, 1, 0.7f), Center = Vector3.Up / 2 });
        model.AddTo(figure);
        return figure;
    }
}
