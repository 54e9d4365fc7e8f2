/*
 * Build fills the stage with a turning beacon, a tag above it and a few controls, one of which
 * loads HoveringStart by name. That world lists StartHovering in its Extras, which sets up the
 * start flow there and waits for a static flag before it moves the player. The coin button also
 * works through a static value, VisualCoin, with the popup added just before it.
 */
namespace Blokkar.Content;

/// <summary>A pulsing mesh under a tag that faces the camera, two-finger zoom, the coin popup and the tablet test.</summary>
static class HudExhibit
{
    const int AnnouncedCoins = 15;

    /// <summary>The player hovers at the origin while this scene loads, and is then dropped onto the ground.</summary>
    public static readonly WorldDesign HoveringStart = new("HoveringStart", Terrains.Lawn)
    {
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 2,
        Start = new(0.5f, Terrains.FlatGround + 3, 0.5f),
        Extras = [StartHovering],
    };

    public static void Build(ExhibitStage stage)
    {
        stage.Camera.Object.Add(new PinchZoom { speed = 1, minPinchSpeed = 5 });
        new SceneObject("Short-lived").Add(new SettingsManager());

        var beacon = stage.Root.Prop("Beacon", default, 1.2f, new Material(Shader.Lit));
        beacon.Add(new Rotation { rotSpeedY = 30 });
        beacon.Add(new blinkEffect { startColor = Theme.Accent, endColor = Theme.Bad });
        var tag = beacon.WorldCanvas("Tag", Vector3.Up, 100, 12);
        tag.Add(new UiLookAt());
        tag.Label(WorkshopText.PinchToZoom).Outlined().Stretched();

        CoinPopup.Add();
        stage.Controls.Button(WorkshopText.AnnounceCoins.With(AnnouncedCoins), () => CoinGainShow.VisualCoin = AnnouncedCoins);
        stage.Controls.Button(WorkshopText.HoveringStart, () => Scenes.Load(HoveringStart.Name));
        stage.Controls.Add(new TabletSimpleUi
        {
            phoneUI = [stage.Controls.Label(WorkshopText.NotATablet).Object],
            tabletUI = [stage.Controls.Label(WorkshopText.ATablet).Object],
        });
    }

    static void StartHovering(WorldRig rig)
    {
        var start = rig.Screens.Flow.Require<startGame>();
        start.multiGame = true;
        // Loading ends elsewhere, so the flag is watched rather than read once. A false value is
        // ignored, and a true one puts the player at the design's start, 3 above FlatGround.
        start.Object.Watch(() => LoadingGameTab.gamehaslaunched, hasLoaded =>
        {
            if (hasLoaded)
                rig.Player.Player.Teleport(rig.Design.Start);
        });
    }
}
