/*
 * Design describes a flat world, and its Extras bring the rest of this class into it: each entry
 * takes the world's rig and adds one group of things. Three need just the player's rig and are
 * wrapped in lambdas, while AddRevivals also needs the screens. AddBox makes the steps and the
 * deadly zone for AddColliders. The world is reached by loading Design.Name.
 */
namespace Blokkar.Content;

/// <summary>A flat world for the player's rarer components: power pads, colliders for a rigid body, a deadly zone, revivals.</summary>
public static class Playground
{
    /// <summary>
    /// The height at which things stand, one above FlatGround.
    /// </summary>
    const float Ground = Terrains.FlatGround + 1;

    public static readonly WorldDesign Design = new("Playground", Terrains.Lawn)
    {
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 2,
        Start = new(0.5f, Ground, 0.5f),
        Extras = [scene => AddPads(scene.Player), scene => AddColliders(scene.Player), scene => AddMarkers(scene.Player), AddRevivals],
    };

    static void AddPads(PlayerRig rig)
    {
        PowerPad.Speed.AddTo(rig, new(-2.5f, Ground, 6.5f));
        PowerPad.Jump.AddTo(rig, new(0.5f, Ground, 6.5f));
        PowerPad.Fly.AddTo(rig, new(3.5f, Ground, 6.5f));
    }

    static void AddColliders(PlayerRig rig)
    {
        // Only in creative mode does the rigid body decide where the ground is.
        rig.Files.dataFixed.creativeMode = true;
        rig.Object.Add(new RigidbodyPlayer { player = rig.Player, rb = rig.Object.Require<Rigidbody>() });
        // Each step is centred at half its height, so it rests on Ground: step 3 is 2.4 high with
        // its centre 1.2 up, at x = 11.5. Steps are 2 wide and 2 apart, so they touch.
        for (int step = 1; step <= 3; step++)
            AddBox("Step", new(5.5f + 2 * step, Ground + 0.4f * step, 6.5f), new(2, 0.8f * step, 2), Color.Hex(0xB9B4DC));

        var zone = AddBox("Deadly zone", new(-7.5f, Ground + 1, 6.5f), new(2), Color.Hex(0xE02C3C, 0.5f));
        // AddBox returns a solid collider, which would stop the player at the zone's face instead
        // of letting them in.
        zone.IsTrigger = true;
        zone.Object.Add(new killZone { coll = true });
    }

    static void AddMarkers(PlayerRig rig)
    {
        var trail = new SceneObject("Trail");
        // The particles have an object of their own that is moved to the feet, and are not a child
        // of the player.
        trail.Add(new SetPosition { targetPostion = rig.Player.feet2 });
        trail.Add(new ParticleSystem { Rate = 20, Lifetime = (2, 3), EndSize = 0 });

        var ring = rig.GameUi.Picture(VitalsArt.Ring).At(Anchor.Left, 6, 0);
        var filling = ring.Object.Picture(VitalsArt.Disc).At(Anchor.Centre, 0, 0, 6, 6);
        ring.Object.Add(new tapScreenUI { player = rig.Player, images = [ring, filling], show = true, isBreaking = true });
    }

    static void AddRevivals(WorldRig scene)
    {
        // The two buttons differ only in the number passed to revive.
        scene.Screens.DeathButtons.Button(WorkshopText.ReviveHere, () => scene.Player.Vitals.revive(0));
        scene.Screens.DeathButtons.Button(WorkshopText.ReviveInTheSky, () => scene.Player.Vitals.revive(1));
    }

    /// <summary>
    /// The size becomes the object's scale, so the cube and the collider, both left at their
    /// defaults, grow together. An alpha below 1, as for the deadly zone, picks the transparent
    /// shader.
    /// </summary>
    static BoxCollider AddBox(string name, Vector3 centre, Vector3 size, Color colour)
    {
        var box = new SceneObject(name) { Layer = Layers.Obstacle, Transform = { Position = centre, LocalScale = size } };
        var shader = colour.A < 1 ? Shader.UnlitTransparent : Shader.Lit;
        box.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(shader) { Color = colour } });
        return box.Add(new BoxCollider());
    }
}
