/*
 * Build puts an island and a Play button on the stage, and the button loads Yard by name. Yard
 * lists AddFreeCamera in its Extras, so that method gets the rig of the new world. It makes a
 * camera object of its own, switches off the player's two cameras and keeps the player as owner of
 * the inventory that the free camera builds from. The rest of the handover waits for
 * OnWorldCreated.
 */
namespace Blokkar.Content;

/// <summary>A world that is not saved, seen and built through the free camera, under the day that needs no clock.</summary>
static class FreeCameraExhibit
{
    public static readonly WorldDesign Yard = WorldScene.Superflat with
    {
        Terrain = Terrains.Lawn,
        Name = "WorkshopYard",
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 3,
        Start = new Vector3(0.5f, Terrains.FlatGround + 2, 0.5f),
        Sky = Skies.FixedAt(10) with { Sight = (48, 48) },
        Extras = [AddFreeCamera],
    };

    static readonly BlockType[] Supplies = [BlockType.Brick, BlockType.WoodenPlank, BlockType.Glass, BlockType.GlowStone];

    public static void Build(ExhibitStage stage)
    {
        Island.AddTo(stage.Root, new Material(Shader.Lit));
        stage.Controls.Paragraph(WorkshopText.FreeCameraKeys);
        stage.Controls.Button(KitText.Play, () => Scenes.Load(Yard.Name), Icons.Play).Primary();
    }

    static void AddFreeCamera(WorldRig rig)
    {
        var player = rig.Player.Player;
        // The camera starts 3 above and 8 behind Yard.Start. Tilted down by 25 degrees, its line
        // of sight drops about 3.7 over those 8, so it passes just below Start.
        var eye = new SceneObject("Free camera") { Tag = Camera.MainTag };
        (eye.Transform.Position, eye.Transform.Euler) = (Yard.Start + new Vector3(0, 3, -8), new Vector3(25, 0, 0));
        eye.Add(new Camera { FieldOfView = 70, PostProcessing = true, CullingMask = ~Layers.Mask(Layers.Item) });
        eye.Add(new FreeCamController { player = player, inventory = player.inventory });

        // The player stays behind as the builder's hands, and takes no input of its own.
        rig.Player.Camera.Enabled = rig.Player.WeaponCamera.Enabled = false;
        player.escapeMenuOpen = true;
        // From here the world's player is the camera's transform, not the body that is left
        // behind.
        rig.World.player = eye.Transform;
        rig.World.OnWorldCreated += () =>
        {
            player.Enabled = false;
            foreach (var type in Supplies)
                player.inventory.AddItem(type, 64, false, false);
        };

        var otherClock = eye.Add(new DayNight { World = rig.World, speed = 0.3f, Enabled = false });
        var panel = rig.Player.Canvas.Panel("Free camera").At(Anchor.TopRight, -4, -4, 110, 0).Fitted().AsColumn(padding: 6);
        panel.Note(WorkshopText.EscapeFreesTheMouse);
        // The two clocks swap, so they never run together once the toggle is used. otherClock is
        // created disabled to agree with isOn: false.
        panel.Toggle(WorkshopText.FadingDay, isOn: false, on => (otherClock.Enabled, rig.Sky.Clock.Enabled) = (on, !on));
        panel.Button(KitText.Back, () => Scenes.Load(WorkshopScene.Name), Icons.Back);
    }
}
