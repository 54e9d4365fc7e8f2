/*
 * Builds the guide that speaks from a corner of the home screen during the first launches. AddTo
 * registers the texts, then makes two guides, one for phones and one for tablets, and hands both
 * to the name panel. In Add, the word ids of the lines go to NibboBotMess, which runs the talk,
 * while Aim keeps filling in where the finger points. Launches, the bot's messages and Aim's
 * controls are all indexed by launch and then line, so they have to keep the same shape.
 */
using static Blokkar.Content.GuideText;

namespace Blokkar.Content;

/// <summary>Nibbo in the corner of the home screen: a tour on the first launch, and a tip or two on the next few.</summary>
static class GuideBot
{
    const float Width = 204;
    const float Height = 74;
    const float SlideSeconds = 0.3f;

    /// <param name="Control">The name of the home screen's control that the finger points at.</param>
    sealed record Line(string WordId, Phrase Text, string? Control = null);

    /// <summary>
    /// Stands before Launches because static fields are initialised in the order they are written;
    /// further down, the rows would hold null.
    /// </summary>
    static readonly Line Enjoy = new("NibboEnjoy", HaveFun);

    /// <summary>
    /// One row per launch, the first at index 0. A control is given by its English name, which has
    /// to match the name of an object on the home screen.
    /// </summary>
    static readonly Line[][] Launches =
    [
        [
            new("Nibbo1", Hello),
            new("Nibbo2", Worlds, KitText.Play.English),
            new("Nibbo3", MiniGames, MenuText.MiniGames.English),
            new("Nibbo4", Shop, ShopText.Shop.English),
            Enjoy,
        ],
        [new("Nibbo5", Rewards, OnlineText.Online.English), new("Nibbo6", Settings, KitText.Settings.English), Enjoy],
        [new("Nibbo7", Replay, MenuText.Tutorial.English), Enjoy],
    ];

    /// <summary>
    /// An offset from the bubble's resting place, not a position. It has to precede Entrances,
    /// which would otherwise read it as zero and not slide at all.
    /// </summary>
    static readonly Vector3 OffScreen = new(0, -140, 0);

    /// <summary>
    /// The clips find the bubble by its name, so the panel in Add has to be called "Bubble". The
    /// closing clip calls quit as it ends, on the NibboBotMess that shares the guide object with
    /// the animator.
    /// </summary>
    static readonly AnimatorLayer Entrances = new AnimatorLayer()
        .State("0", new AnimationClip(SlideSeconds).Move("Bubble", (0, OffScreen), (SlideSeconds, Vector3.Zero)))
        .State(NibboBotMess.ClosingState, new AnimationClip(SlideSeconds)
            .Move("Bubble", (0, Vector3.Zero), (SlideSeconds, OffScreen)).Event<NibboBotMess>(SlideSeconds, bot => bot.quit()));

    /// <summary>Comes after every screen that adds a button to the home screen.</summary>
    public static void AddTo(MainMenuRig rig)
    {
        // The bot is given ids instead of phrases, so each id needs its text. Enjoy ends all three
        // rows and is registered three times with the same phrase.
        foreach (var line in Launches.SelectMany(lines => lines))
            Localisation.Register(line.WordId, line.Text);

        var device = rig.Canvas.Add(new TabletSimpleUi { phoneUI = [], tabletUI = [] });
        // The name panel has to be among the overlays already, as the lines below use it without a
        // check.
        var namePanel = rig.Overlays.GetInChildren<VantelFramework.VantelPickUsername>()!;
        namePanel.tu = device;
        namePanel.Nibbo = Add(rig.Home, device, tablet: false);
        namePanel.NibboTablet = Add(rig.Home, device, tablet: true);
    }

    static NibboBotMess Add(HomeScreen home, TabletSimpleUi device, bool tablet)
    {
        var screen = home.Menu.Object;
        var guide = screen.Child(tablet ? "Tablet guide" : "Guide");

        // A tablet is held by its lower corners.
        var bubble = guide.Panel("Bubble").At(Anchor.BottomRight, -6, tablet ? 24 : 6, Width, Height).Hidden();
        var bot = guide.Add(new NibboBotMess
        {
            bot = Array.ConvertAll(Launches, lines => new BotMessage([.. lines.Select(line => line.WordId)], new Vector2[lines.Length])),
            text = bubble.Label("", Anchor.TopLeft).Stretched(7, 26, 7, 6),
            source = guide.Add(new AudioSource { Clip = GuideSounds.Chatter, Loop = true }),
            t = device,
            tablet = tablet,
            arrow = guide.Finger(),
            Home = screen.Require<FocusScope>(),
            Figure = bubble,
        });
        guide.Add(new Animator(Entrances));

        bubble.Nibbo(scale: 2, () => bot.IsTyping).At(Anchor.TopRight, -4, 51);
        bubble.Heading("Nibbo", align: Anchor.Left).At(Anchor.BottomLeft, 7, 9, 60, 12);
        bubble.IconButton("Close guide", Icons.Close, bot.quit).At(Anchor.BottomRight, -83, 5);
        var next = bubble.Button(KitText.Next, bot.Skip, Icons.Right).At(Anchor.BottomRight, -5, 5, 74, Theme.RowHeight);
        next.WithLook(Theme.ButtonPrimary);
        var icon = next.Object.Find("Picture")!.Require<Image>();
        bubble.Watch(() => bot.IsOnLastLine, isLast =>
            (next.Caption().Phrase, icon.Sprite) = isLast ? (KitText.Done, Icons.Check) : (KitText.Next, Icons.Right));

        // Looked up once, when the guide is built, so a button added to the home screen later is
        // not found and its line gets no control.
        var controls = Array.ConvertAll(Launches, lines => Array.ConvertAll(lines, line =>
            screen.Branch().FirstOrDefault(control => control.Name == line.Control)));
        // Sits on the bubble, which starts hidden, so that it wakes and takes the focus when the
        // bubble appears.
        bubble.Add(new Aim(bot, controls, next));
        return bot;
    }

    /// <summary>Keeps the finger's places on their controls at any window size, and the focus at hand for keys and gamepad.</summary>
    sealed class Aim(NibboBotMess bot, SceneObject?[][] controls, Button next) : Component
    {
        protected override void OnEnable()
        {
            // Fills in the positions at once, so that the first line does not have to wait for the
            // next update.
            Update();
            if (Ui.ShowsFocus)
                Ui.Focused = next;
        }

        protected override void Update()
        {
            // Launches count from one: on the second, index 1 picks the row of three lines. The
            // number has to lie between 1 and 3 while the bubble is active, or the index falls
            // outside the rows.
            int launch = bot.nbrConnexion - 1;
            for (int line = 0; line < controls[launch].Length; line++)
                bot.bot[launch].arrowPos[line] = controls[launch][line] is { } control ? GuideWidgets.TouchPoint(control) : default;
        }
    }
}
