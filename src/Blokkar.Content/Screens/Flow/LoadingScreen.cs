/*
 * Lays the loading overlay over the player's menus and hands its moving parts to a LoadingGameTab,
 * which the caller gets back. Two clips drive it: Progress fills the bar and bobs the blocks, and
 * Exit fades the overlay. The rehearsal is set up alongside, so that its work falls within the
 * wait.
 */
namespace Blokkar.Content;

/// <summary>The loading overlay: hopping blocks over a bar and a tip, on a dark wall that fades into the world.</summary>
static class LoadingScreen
{
    const float Seconds = 2;
    const float FadeSeconds = 0.5f;
    const float Whole = LoadingGameTab.AnimationSeconds;

    static readonly BlockType[] Hoppers = [BlockType.Grass, BlockType.Brick, BlockType.CraftingTable, BlockType.GoldOre, BlockType.Sand];

    static readonly Texture Wall = new PixelCanvas(16, 16) { Wraps = true }
        .Stamp(TexturePack.Default.Sample(BlockType.Brick)).Map(pixel => pixel.Mix(0x1E1838, 0.92f)).ToTexture();

    /// <summary>
    /// The canvas is two pixels larger than the tile, which leaves a margin of one all round for
    /// the outline.
    /// </summary>
    static readonly Sprite[] Blocks = [.. Hoppers.Select(type =>
        new PixelCanvas(18, 18).Stamp(TexturePack.Default.Sample(type), 1, 1).Outline(Pixel.Ink).ToSprite())];

    /// <summary>
    /// One clip moves everything under the progress object, finding its targets by name: the blocks
    /// must be called "Block 0" to "Block 4", as AddTo names them. Each bobs 0.14 out of phase with
    /// its neighbour.
    /// </summary>
    static readonly AnimationClip Progress = Enumerable.Range(0, Hoppers.Length).Aggregate(
        new AnimationClip(Whole) { IsLinear = true }.Float<Image>("Fill", (bar, share) => bar.FillAmount = share, (0, 0), (Whole, 1)),
        (clip, i) => clip.Bob($"Block {i}", new(0, 4, 0), phase: -i * 0.14f, cycles: 3));

    /// <summary>
    /// The overlay lets the pointer through from the start of the fade, not only once it is
    /// invisible.
    /// </summary>
    static readonly AnimationClip Exit = new AnimationClip(LoadingGameTab.ExitSeconds).Float<CanvasGroup>(
        "", (group, alpha) => (group.Alpha, group.BlocksPointer) = (alpha, false), (0, 1), (FadeSeconds, 0));

    public static LoadingGameTab AddTo(WorldRig rig)
    {
        var overlay = rig.Player.Menus.Child("Loading");
        overlay.Add(new CanvasGroup());
        overlay.Add(new Image { Texture = Wall, TileScale = 3 });

        var card = overlay.Child("Card");
        var progress = card.Child("Progress");
        // Centres the row: five blocks, 42 apart, stand at -84, -42, 0, 42 and 84.
        foreach (var (i, block) in Blocks.Index())
            progress.Picture(block, scale: 2).At(Anchor.Centre, (i - Blocks.Length / 2) * 42, 42).Named($"Block {i}");
        // Bar answers the filling, so its parent is what gets placed.
        progress.Bar(Theme.Accent, share: 0).Object.Parent!.At(Anchor.Centre, 0, -26, 204, 10);
        card.Heading(FlowText.Loading, size: 2).At(Anchor.Centre, 0, -2, UiWindow.MaxWidth, 26).Outlined();
        // A newcomer's first wait would otherwise tell of bosses and shaders.
        var tip = rig.Design.Kind == WorldKind.Tutorial ? TutorialText.Awaited : Rng.Pick(FlowText.Tips);
        card.Label(tip).At(Anchor.Centre, 0, -58, 300, 30).Tinted(Theme.Muted);

        RehearsalTemplate.AddTo(rig.Player.Camera);
        // The exit animator starts disabled, or the overlay would fade as soon as it was made.
        return overlay.Add(new LoadingGameTab
        {
            loadingTime = Seconds,
            hotbar = rig.Player.Hotbar,
            animation = true,
            source = overlay.Add(new AudioSource { Clip = UiSounds.Whoosh }),
            anim = [progress.Add(new Animator(Progress)), overlay.Add(new Animator(Exit) { Enabled = false })],
            cam = rig.Player.Player.ca.animator,
        });
    }
}
