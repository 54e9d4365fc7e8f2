namespace Blokkar.Content;

/// <summary>Something of the game's own that is worth a look.</summary>
sealed record HouseCard(Phrase Title, Phrase Pitch, Sprite Picture);

/// <summary>The advert network: cards and a clip about the game itself.</summary>
public sealed class HouseAdverts : IAdNetwork
{
    public const float ClipSeconds = 5;

    const int SortOrder = 100;
    const float Width = 300;

    static readonly Vector2Int ClipSize = new(142, 56);

    static IReadOnlyList<HouseCard> Cards => field ??=
    [
        new(MenuText.SkyLand, AdvertText.SkyPitch, MenuPictures.Sky),
        new(MenuText.Snowball, AdvertText.SnowballPitch, MiniGamePosters.Snowball),
        new(MenuText.FieryLand, AdvertText.FieryPitch, MenuPictures.Fiery),
        new(MenuText.Glider, AdvertText.GliderPitch, MiniGamePosters.Glider),
        new(MenuText.Zombies, AdvertText.ZombiesPitch, MiniGamePosters.Zombies),
    ];

    int turn;

    /// <summary>The banner, to be placed where a screen has room. It shows while the kit has one and that room is free.</summary>
    public static SceneObject AddBanner(SceneObject parent, Func<bool> hasRoom)
    {
        // By the minute: a draw would shift every random number of the scene that follows.
        var card = Cards[Time.Clock.GetUtcNow().Minute % Cards.Count];
        var banner = parent.Child("Banner").Sized(176, 26).Add(new Image { Sprite = Theme.Panel, BlocksPointer = false }).Object;
        banner.Picture(card.Picture).At(Anchor.Left, 3, 0, 20, 20);
        banner.Heading(card.Title, align: Anchor.Left).Stretched(27, 12, 4, 2);
        banner.Note(card.Pitch, Anchor.Left).Stretched(27, 3, 14, 14);
        banner.Picture(Icons.Video).At(Anchor.BottomRight, -3, 2);
        return banner.ShownWhile(() => Adverts.IsBannerShown && hasRoom());
    }

    public void PresentInterstitial(Action closed)
    {
        var card = Cards[turn++ % Cards.Count];
        var (body, close) = Open(height: 186, _ => closed());
        var row = body.Panel("Card", Theme.Inset).AsRow(spacing: 8, padding: 8);
        row.Picture(card.Picture).Sized(80, 80);
        var words = row.Column("Words", spacing: 6, Anchor.Centre);
        words.Picture(Icons.Star, scale: 2);
        words.Heading(card.Title);
        words.Paragraph(card.Pitch);
        body.Button(KitText.Close, () => close(false), Icons.Close).Primary().Sized(140);
    }

    public void PresentRewardedVideo(Action<bool> closed)
    {
        var (body, close) = Open(height: 204, closed);
        var film = new Texture(ClipSize.x, ClipSize.y);
        var screen = body.Child("Film").Sized(2 * film.Width, 2 * film.Height).Add(new Image { Texture = film }).Object;
        var bar = body.Bar(Theme.Accent, share: 0);
        body.Label(MenuText.Motto).Sized(0, 0);
        body.Button(AdvertText.GiveUp, () => close(false), Icons.Close).Sized(190);

        screen.Add(new AudioSource { Volume = 0.6f });
        var video = screen.Add(new VideoPlayer { Clip = HouseClip.Clip, Target = film, IgnoresTimeScale = true });
        video.Finished += () => close(true);
        video.Play();
        screen.Watch(() => video.Position, position => bar.FillAmount = position / ClipSeconds);
    }

    public void PresentNoVideo()
    {
        var canvas = Widgets.ScreenCanvas("No video", SortOrder);
        canvas.Panel("Plate", Theme.Plate).At(Anchor.Centre, 0, 0, 220, 20).Label(AdvertText.NoVideo).Stretched(2);
        canvas.Destroy(afterSeconds: 2);
    }

    /// <summary>Opens the window that every full-screen advert has. Answers its body and the way to close it.</summary>
    static (SceneObject Body, Action<bool> Close) Open(float height, Action<bool> closed)
    {
        var canvas = Widgets.ScreenCanvas("Advert", SortOrder);
        var showing = canvas.Add(new Showing(closed));
        var window = canvas.Window("Window", AdvertText.Advert, Width, height);
        var scope = window.Object.Require<FocusScope>();
        (scope.Cancel, scope.KeepsAllKeys, scope.SpacePresses) = (() => showing.End(false), true, false);
        window.Object.Require<Image>().Color = Theme.Veil with { A = 0.85f };
        return (window.Body, showing.End);
    }

    /// <summary>Reports the end of an advert exactly once, also when its scene ends under it.</summary>
    sealed class Showing(Action<bool> closed) : Component
    {
        bool hasEnded;

        public void End(bool watched)
        {
            if (hasEnded)
                return;
            (hasEnded, Object.Active) = (true, false);
            Object.Destroy();
            closed(watched);
        }

        // Whatever closes behind the advert must not take the cursor from it.
        protected override void LateUpdate() => Input.CursorLocked = false;

        protected override void OnDestroy()
        {
            if (!hasEnded)
                closed(false);
        }
    }
}
