namespace Blokkar.Content;

/// <summary>The parts of a scene's player that other builders add to.</summary>
public sealed class PlayerRig
{
    public required Player Player { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>Draws the layer of held items over the world.</summary>
    public required Camera WeaponCamera { get; init; }

    /// <summary>"PlayerCanvas", with its children <see cref="GameUi"/> and <see cref="Menus"/>.</summary>
    public required SceneObject Canvas { get; init; }
    public required SceneObject GameUi { get; init; }
    public required SceneObject Menus { get; init; }
    public required PlayerHealthHunger Vitals { get; init; }
    public required OptionManager Options { get; init; }
    public PlayerInputAction Actions { get; } = new();
    public SaveData Files { get; set; } = null!;

    /// <summary>Only sandbox worlds save.</summary>
    public AutoSave? AutoSave { get; set; }

    public SceneObject Object => Player.Object;

    public CreativeSurvivalMode Mode => Player.csm;

    public PlayerStats Stats => Vitals.stats;

    public SceneObject Hotbar => GameUi.Find("Hotbar")!;

    public SceneObject Crosshair => GameUi.Find("Crosshair")!;

    /// <summary>Parts of the HUD that come and go above the crosshair. An offer that would cover them waits until they are gone.</summary>
    public List<SceneObject> AboveCrosshair { get; } = [];
}
