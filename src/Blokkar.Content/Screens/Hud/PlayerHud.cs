/*
 * Builds the widgets that stay on screen during play and stores them in the rig's components,
 * which work them from then on. AddTo places the crosshair and runs the private builders, while
 * AddSaveIndicator is a separate call whose result the caller keeps. The rig needs its Vitals,
 * Mode, Stats, Player and Actions beforehand. AddTo must also run before TouchControls is
 * constructed, because that reads the Mode.HpBar set here.
 */
namespace Blokkar.Content;

/// <summary>The crosshair, the survival bars, the marks of powers, the ring under a breaking finger and the save indicator.</summary>
public static class PlayerHud
{
    const float HotbarWidth = 182;
    const float AboveHotbar = 25;

    public static void AddTo(PlayerRig rig)
    {
        rig.GameUi.Icon("Crosshair", VitalsArt.Crosshair).At(Anchor.Centre);
        AddBars(rig);
        AddPowers(rig);
        AddHoldRing(rig);
    }

    /// <summary>A hopping block and a pulsing word in the corner, both hidden until a save shows them.</summary>
    public static Animator[] AddSaveIndicator(PlayerRig rig)
    {
        // The touch controls fill the lower corners, and the end of the upper edge.
        var (corner, x, y) = App.InputScheme == InputScheme.Touch ? (Anchor.TopRight, -62, -9) : (Anchor.BottomRight, -6, 30);
        // The word ends 15 units left of the block's place: at -77 on touch, where the block is at
        // -62, and at -21 otherwise.
        var block = rig.GameUi.Icon("Saving", Icons.Cube).At(corner, x, y).Hidden();
        var word = rig.GameUi.Label(PlayerText.Saving, Anchor.Right).At(corner, x - 15, y, 90, 11).Hidden();
        // The block's animator comes first and the word's second. Both loop without end, so hiding
        // the objects is what ends the show.
        return
        [
            block.Object.Add(new Animator(new AnimationClip(0.5f, loop: true).Bob("", new(0, 1.5f, 0)))),
            word.Object.Add(new Animator(new AnimationClip(1, loop: true)
                .Float<Label>("", (label, alpha) => label.Color = label.Color with { A = alpha }, (0, 1), (0.5f, 0.5f), (1, 1)))),
        ];
    }

    static void AddBars(PlayerRig rig)
    {
        var vitals = rig.Vitals;
        var bars = rig.Mode.HpBar = rig.GameUi.Box("Vitals").At(Anchor.Bottom, 0, AboveHotbar, HotbarWidth, 18);
        // The hollow row is added before the full one at the same anchor, so it shows through
        // wherever the full row is not filled.
        bars.Icon("Lost health", VitalsArt.NoHearts).At(Anchor.BottomLeft)
            .Object.Add(new SimpleFlash { flashMaterial = VitalsArt.FlashingHearts, duration = 0.18f });
        vitals.hearthBar = bars.Icon("Health", VitalsArt.Hearts).At(Anchor.BottomLeft);
        bars.Icon("Lost hunger", VitalsArt.NoLoaves).At(Anchor.BottomRight);
        vitals.hungerSlider = bars.Icon("Hunger", VitalsArt.Loaves).At(Anchor.BottomRight);
        // This row hangs from the right end of the box, so it fills from there, as a mirror image
        // of the health row.
        vitals.hungerSlider.FillDirection = FillDirection.Leftwards;

        var breath = vitals.bubleParent = bars.Box("Breath").At(Anchor.TopRight, -1, 0, 79, 7).Hidden();
        // One bubble for each point of minBreath, read once at this moment. They stand 8 units
        // apart, so ten of them take 9 * 8 + 7 = 79 units, the width of the box.
        vitals.drownUI = [.. Enumerable.Range(0, rig.Stats.minBreath)
            .Select(i => breath.Icon("Bubble", VitalsArt.Bubble).At(Anchor.Left, i * VitalsArt.IconPitch).Object)];
    }

    static void AddPowers(PlayerRig rig)
    {
        var row = rig.GameUi.Row("Powers", spacing: 2, Anchor.Left).At(Anchor.BottomLeft, 4, 1, 60, 12);
        // SuperPowers receives the pictures in this order, so a change here changes which index
        // each mark has.
        Sprite[] marks = [Icons.Right, Icons.Up, Icons.Star];
        rig.Object.Add(new SuperPowers
        {
            player = rig.Player,
            sprites = [.. marks.Select(mark => row.Icon("Power", mark).Tinted(Theme.Accent).Hidden().Object)],
        });
    }

    static void AddHoldRing(PlayerRig rig)
    {
        var ring = rig.GameUi.Icon("Hold ring", VitalsArt.Ring).At(Anchor.Centre).Hidden();
        var marker = rig.GameUi.Add(new MobileUITap
        {
            m_UI = ring.Require<UiRect>(),
            m_Fill = ring.Object.Icon("Filling", VitalsArt.Disc).Tinted(Color.White with { A = 0.6f }).At(Anchor.Centre).Transform,
            player = rig.Player,
            multiplicator = 2.5f,
        });
        // Subscribed last, when the marker already has its ring and filling to work with.
        rig.Actions.Gameplay.Break.Changed += marker.HoldTap;
    }

    /// <summary>A picture that fingers pass through.</summary>
    static Image Icon(this SceneObject parent, string name, Sprite sprite)
    {
        var image = parent.Picture(sprite).Named(name);
        image.BlocksPointer = false;
        return image;
    }
}
