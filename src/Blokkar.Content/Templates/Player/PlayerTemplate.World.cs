/*
 * Joins a newly built player to a world scene. AddTo builds the rig, stores it in the scene, links
 * it with the world and its options, then connects the sky's effects and sets up the saved data.
 * The kind of world decides about flight, autosave and where the settings come from.
 */
namespace Blokkar.Content;

public static partial class PlayerTemplate
{
    const int AutoSaveSeconds = 30;

    /// <summary>Puts the player into a world scene that has its world and its sky.</summary>
    public static void AddTo(WorldRig scene)
    {
        var design = scene.Design;
        var launch = new SceneObject("Launch");
        // Stored in the scene right away, because AddFiles reads the rig from there.
        var rig = scene.Player = Build(design.Start);
        launch.Add(new LaunchWorld { Player = rig.Object });
        scene.World.player = rig.Object.Transform;
        scene.GameManager.localPlayer = rig.Player;
        rig.Options.world = scene.World;
        rig.Object.Require<SuperPowers>().allowsFlight = design.Kind == WorldKind.Sandbox;
        JoinSky(rig, scene.Sky);
        AddFiles(scene);
    }

    static void JoinSky(PlayerRig rig, SkyRig sky)
    {
        sky.Follow(rig.Object, rig.Canvas);
        // Vitals, options and the water effects share this one volume, so a change by one is seen
        // by the others.
        rig.Vitals.post = rig.Options.postprof = sky.Post;
        (rig.Options.fd, rig.Options.music) = (sky.FogDistance, sky.Music);
        rig.Object.Add(new playerWater
        {
            player = rig.Player,
            postNormal = sky.Post,
            postWater = sky.PostWater,
            postLava = sky.PostLava,
            postWeapon = rig.WeaponCamera.Object.Add(new PostVolume()),
            Profile = [new PostProfile(), new PostProfile()],
            underwaterFog = sky.UnderwaterFog,
            lavaFog = sky.LavaFog,
        });
    }

    static void AddFiles(WorldRig scene)
    {
        var (design, rig) = (scene.Design, scene.Player);
        var holder = new SceneObject("Files");
        var files = rig.Files = holder.Add(new SaveData { World = scene.World, player = rig.Player, option = rig.Options });
        // Loading waits for the world to start, so the fields set below must be filled in by then.
        scene.World.Started += files.LoadToJson;

        if (design.IsMiniGame)
        {
            files.custom = files.positionToSet = true;
            // Falls back to the defaults when Load returns null. The mini-game's own render
            // distance then replaces the loaded one.
            files.data = Data.Load() ?? Data.Defaults();
            files.data.chunkRender = design.RenderDistance;
        }
        else if (design.Kind == WorldKind.Sandbox)
        {
            // AutoSave stays null for other kinds of world, so its users have to allow for that.
            rig.AutoSave = holder.Add(new AutoSave { SaveData = files, timer = AutoSaveSeconds, saveUI = PlayerHud.AddSaveIndicator(rig) });
        }
    }
}
