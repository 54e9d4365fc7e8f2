/*
 * Build lights the island with a sun and a moon under one day cycle, then adds a lamp on a turning
 * arm and two crates that react to it. The lamp ties the helpers together: AddLamp returns it, and
 * AddHiders gives it the layer, trigger and body that the crates need. Two camera effects are
 * added switched off, and the toggles at the end switch components or a static shader flag.
 */
namespace Blokkar.Content;

/// <summary>A turning sun and moon with shadows, a point light, the two full-screen effects, and the triggers that hide things.</summary>
static class LightsExhibit
{
    public static void Build(ExhibitStage stage)
    {
        var camera = stage.Camera;
        camera.Path = RenderPath.Rich;
        (camera.Transform.Position, camera.Transform.Euler) = (new Vector3(0, 4, -7.5f), new Vector3(25, 0, 0));
        Island.AddTo(stage.Root, new Material(Shader.Lit));

        var moon = stage.Root.Child("Moon").Add(new Light { Color = Color.Hex(0x7080C0), Enabled = false });
        var day = stage.Root.Add(new DayNightCycle { fullDayLength = 40, noon = new Vector3(90, 20, 0), sun = stage.Sun, moon = moon });
        var lamp = AddLamp(stage.Root, camera);
        AddHiders(stage.Root, lamp);

        var smooth = camera.Object.Add(new supersampl { cam = camera, Enabled = false });
        var fog = camera.Object.Add(new Fog { fogColor = Color.Hex(0xDCE6F0), fogDensity = 0.22f, fogOffset = 5, Enabled = false });
        stage.Controls.Toggle(WorkshopText.TurnTheSky, isOn: true, on => day.Enabled = on);
        // Sun and moon trade places, so one toggle leaves exactly one of them lit. The moon is
        // created disabled to match the toggle's first state.
        stage.Controls.Toggle(WorkshopText.Moonlight, isOn: false, on => (stage.Sun.Enabled, moon.Enabled) = (!on, on));
        // The flag is the reverse of the toggle: lamp on means voxelShader off. It is static and
        // can hold a value from before this scene, so the toggle starts from it and not from a
        // constant.
        stage.Controls.Toggle(WorkshopText.Lamp, !LightingManager.voxelShader, on => LightingManager.voxelShader = !on);
        stage.Controls.Toggle(WorkshopText.DepthFog, isOn: false, on => fog.Enabled = on);
        stage.Controls.Toggle(WorkshopText.Supersample, isOn: false, on => smooth.Enabled = on);
    }

    /// <summary>A glowing ball that circles the island, with a marker that keeps under it.</summary>
    static SceneObject AddLamp(SceneObject root, Camera viewer)
    {
        var amber = Color.Hex(0xFFC060);
        var arm = root.Child("Lamp arm");
        arm.Add(new SunControl { sunRotationSpeed_y = 35 });
        // The lamp sits 1.6 away from the arm's axis, so turning the arm carries it round a circle
        // of that radius.
        var lamp = arm.Prop("Lamp", new(0, 0.6f, -1.6f), 0.25f, new Material(Shader.Unlit) { Color = amber }, Primitives.Sphere);
        var light = lamp.Add(new Light { Kind = LightKind.Point, Color = amber, Range = 3, Intensity = 2 });
        lamp.Add(new lightShader { light = light, player = viewer.Transform });

        var glow = new Material(Shader.UnlitTransparent) { Color = amber with { A = 0.5f } };
        // At 0.02 above the lawn, which is at height 0, the plane does not flicker against the
        // turf.
        root.Prop("Marker", new(0, 0.02f, 0), 0.3f, glow, Primitives.Plane).Add(new ShadersEnabler { player = lamp.Transform });
        return lamp;
    }

    /// <summary>Two crates that vanish while the lamp passes: one by its own trigger, one by the lamp's.</summary>
    static void AddHiders(SceneObject root, SceneObject lamp)
    {
        lamp.Layer = Layers.Occluder;
        // The lamp's scale of 0.25 shrinks this box to 0.75 across. The crates stand about 1.64
        // from the centre, near the lamp's circle of 1.6, so the box sweeps through both.
        lamp.Add(new BoxCollider { Size = new Vector3(3), IsTrigger = true });
        // Being kinematic and weightless, the body leaves all movement to the arm.
        lamp.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        lamp.Add(new ChunkOptimisation());

        var shy = root.Prop("Shy crate", new(-1.3f, 0.25f, -1), 0.5f, new Material(Shader.Lit) { Color = Color.Hex(0x5C8CE8) });
        // The mask is inverted: each layer but Occluder is ignored, and the lamp was put on
        // Occluder above.
        shy.Add(new BoxCollider { IsTrigger = true, IgnoredLayers = ~Layers.Mask(Layers.Occluder) });
        shy.Add(new frustumCullingManual { mesh = shy.Require<MeshRenderer>() });

        var hidden = root.Prop("Hidden crate", new(1.3f, 0.25f, -1), 0.5f, new Material(Shader.Lit) { Color = Color.Hex(0xE86CA0) });
        // This crate has no script of its own. Its layer and solid collider are what the lamp's
        // ChunkOptimisation can meet.
        hidden.Layer = Layers.Optimised;
        hidden.Add(new BoxCollider());
    }
}
