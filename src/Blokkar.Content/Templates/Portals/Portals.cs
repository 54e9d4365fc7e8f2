using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>Lets the player of a sandbox world travel: by star everywhere, and by the portal that stands near a land's spawn.</summary>
static class Portals
{
    const float BeamHeight = 60;

    /// <summary>
    /// Ahead and to the left of a player who has just arrived, who faces +z: in sight, but clear of a walk in any of the eight
    /// directions of the compass, by two blocks at the least.
    /// </summary>
    static readonly Vector3Int FromSpawn = new(-6, 0, 11);

    /// <summary>A stepped gate of pale stone on a sandstone terrace, with a glowing keystone.</summary>
    static readonly BlockSketch Arch = new BlockSketch()
        .Box(Air, -3, 1, -3, 3, 7, 2).Box(Air, 0, 1, -6, 3, 4, -4)
        .Box(SandBrick, -3, 0, -2, 3, 0, 2).Box(SandBrick, -1, 0, -4, 3, 0, -3).Box(Quartz, -1, 0, -2, 1, 0, 2).Foundation(SandBrick)
        .Box(Quartz, -2, 1, 0, 2, 4, 0).Box(Quartz, -1, 5, 0, 1, 5, 0).Box(SandBrick, -3, 1, 0, 3, 2, 0).Box(Air, -1, 1, 0, 1, 4, 0)
        .Set(SandBrick, [new(-2, 4, 0), new(2, 4, 0)]).Set(SeaLantern, 0, 5, 0)
        .Set(SmallLamp, [new(-3, 3, 0), new(3, 3, 0)]).Steps(SandBrick, 3);

    static readonly AnimationClip Drift = new AnimationClip(5, loop: true) { IsLinear = true }
        .Float<MeshRenderer>("", (veil, shift) => veil.Material.TextureOffset = new Vector2(0, -shift), (0, 0), (5, 1));

    /// <summary>Teal ripples with golden crests.</summary>
    static Texture Ripples => field ??= Texture.Paint(48, 64, (x, y) =>
    {
        var turn = y * MathF.Tau / 64;
        var wave = MathF.Sin(3 * turn + MathF.Abs(x - 23.5f) * 0.3f + 0.5f * MathF.Sin(x * 0.35f + 2 * turn));
        return wave > 0.85f ? Palette.Gold[4] : Palette.Teal[(int)(3 + 1.5f * wave)];
    }, TextureWrap.Repeat);

    public static void AddTo(WorldRig rig)
    {
        if (rig.Design.Kind != WorldKind.Sandbox)
            return;

        var holder = new SceneObject("Travel");
        var traveller = holder.Add(new Traveller { files = rig.Player.Files, flow = rig.Screens.Flow, departure = FurnitureSounds.Portal });
        var gate = Destination.All.Any(land => land.Scene == rig.Design.Name && land.Star != Nothing) ? AddGate(rig, traveller) : null;
        var hint = rig.Player.GameUi.Label("").At(Anchor.Centre, 0, -40, UiWindow.MaxWidth, 12).Outlined().Named("Portal hint").Hidden();
        holder.Add(new PortalHint(rig.Player.Player, gate, hint));
        ReturnNotice.AddTo(rig.Player, traveller);
    }

    static PortalGate AddGate(WorldRig rig, Traveller traveller)
    {
        var terrain = rig.World.terrainGenerator;
        terrain.LandmarkOffset = FromSpawn;
        terrain.With(new LandmarkLayerHandler(terrain, Arch.Blocks));

        var gate = new SceneObject("Portal");
        var look = gate.Child("Look");
        look.Active = false;
        var ripples = new Material(Shader.UnlitTransparent, Ripples);
        AddGlow(look, "Veil", PortalGate.Size with { Z = 0.2f }, 0, ripples, Color.White, 0.92f).Add(new Animator(Drift));
        var sparks = CreatureEffects.AddMotes(look.Child("Sparks", Vector3.Up * 2), Palette.Gold, rise: 0.3f);
        (sparks.Area, sparks.Rate) = (new Vector3(3, 4, 2), 24);

        // The beam shows through the fog, and leads a wanderer back.
        var beam = new Material(Shader.Picture.Blended(Blend.Alpha));
        AddGlow(look, "Beam", new Vector3(0.4f, BeamHeight, 0.4f), 5, beam, Palette.Gold[3], 0.5f);
        return gate.Add(new PortalGate
        {
            player = rig.Player.Player,
            terrain = terrain,
            look = look,
            destinations = DestinationScreen.AddTo(rig.Player, traveller),
        });
    }

    static SceneObject AddGlow(SceneObject parent, string name, Vector3 size, float height, Material material, Color tint, float opacity)
    {
        var box = parent.Child(name, Vector3.Up * (height + size.Y / 2));
        (box.Transform.LocalScale, material.Color) = (size, tint with { A = opacity });
        return box.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material, CastsShadows = false }).Object;
    }
}
