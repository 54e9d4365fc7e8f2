/*
 * Turns the index of the UIToggleButton on the same object into a live setting. Apply runs the
 * operation of every flag set on that button, and UIToggleButton calls it after loading the stored
 * option. The operations pass the choice on to the player, materials, canvases and other scene
 * objects, and nearly all record it in optionManager. ShaderPop skips Apply and calls ApplyShaders
 * directly.
 */
namespace Blokkar;

/// <summary>Puts the choice of the cycling button on its object in force, whichever option that is.</summary>
public sealed class guiScaleButton : Component
{
    const int FastestQuality = 2;
    const int FinestQuality = 0;
    const int Views = 3;

    static readonly Color[] TargetColours = [Color.Black, Color.White, Color.Red];

    public required OptionManager optionManager;
    public required Player player;

    /// <summary>The materials of solid blocks, of see-through ones, of water, and of blocks in the interface.</summary>
    public required Material mainMat, secondMat, waterMat, uiMat;
    public required Shader[] shaders, shadersSecond;

    /// <summary>The atlas of each pack, which is painted only when it is chosen.</summary>
    public required Func<Texture>[] textures;
    public required PostVolume post;
    public required ShowOnMobile sow, sowTablet;
    public required F3MenuManger f3MenuManger;
    public required SceneObject cloud;

    UIToggleButton toggle = null!;

    int Index => toggle.currentIndex;

    /// <summary>Runs the operation of each option that the button stands for.</summary>
    public void Apply()
    {
        (bool IsSet, Action Apply)[] options =
        [
            (toggle.shader, ApplyShaders), (toggle.post, ApplyPostProcess), (toggle.texture, ApplyTexture),
            (toggle.guiscale, ApplyGuiScale), (toggle.control, ApplyControls), (toggle.color, ApplyColor),
            (toggle.autoJump, ApplyAutoJump), (toggle.coords, ApplyCoords), (toggle.view, ApplyView),
            (toggle.autoRun, ApplyAutoRun), (toggle.langue, ApplyLangue), (toggle.cloud, ApplyCloud),
        ];
        foreach (var option in options.Where(option => option.IsSet))
            option.Apply();
    }

    public void ApplyGuiScale()
    {
        // The index is what gets stored, because loading restores the option by index; the
        // canvases take the value behind it. With values 2, 3, 4 and index 1, 1 is stored and the
        // scale is 3.
        optionManager.GUIScale = Index;
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.ScaleFactor = toggle.Value;
    }

    public void ApplyAutoJump() => (optionManager.AutoJump, player.AutoJump) = (Index, Index == 0);

    /// <summary>
    /// Index 0 means off here, the reverse of ApplyAutoJump, where 0 means on.
    /// </summary>
    public void ApplyAutoRun() => (optionManager.autoRun, player.autoRun) = (Index, Index != 0);

    public void ApplyLangue() => optionManager.langue = Index;

    public void ApplyCloud() => (optionManager.cloud, cloud.Active) = (Index, Index == 0);

    public void ApplyCoords()
    {
        optionManager.coords = f3MenuManger.coordsState = Index;
        f3MenuManger.changeCoordsState();
    }

    public void ApplyView()
    {
        if (Index < Views)
            player.ca.viewIndex = Index;
    }

    public void ApplyShaders()
    {
        optionManager.Shader = Index;
        (mainMat.Shader, secondMat.Shader) = (shaders[Index], shadersSecond[Index]);

        // Index 0 gives shader 0, the Forward path and quality level 2; any other index gives
        // shader 1, the Rich path and level 0.
        var isVoxel = LightingManager.voxelShader = Index == 0;
        OptionManager.shader = isVoxel ? 0 : 1;
        optionManager.cam.Path = isVoxel ? RenderPath.Forward : RenderPath.Rich;
        Quality.Current.Level = isVoxel ? FastestQuality : FinestQuality;
    }

    public void ApplyControls() => optionManager.controls = sow.options = sowTablet.options = Index;

    public void ApplyColor()
    {
        optionManager.targetColor = Index;
        if (Index < TargetColours.Length)
            player.targetColor = TargetColours[Index];
    }

    public void ApplyPostProcess() => optionManager.post = post.Enabled = Index == 0;

    public void ApplyTexture()
    {
        // The pack number is stored, not the index, since unowned packs drop out of the list: with
        // packs 0 and 2 owned, index 1 yields pack 2. The atlas is fetched once and shared by the
        // four materials.
        optionManager.texture = toggle.Value;
        mainMat.MainTexture = secondMat.MainTexture = waterMat.MainTexture = uiMat.MainTexture = textures[toggle.Value]();
    }

    protected override void Wake() => toggle = Require<UIToggleButton>();
}
