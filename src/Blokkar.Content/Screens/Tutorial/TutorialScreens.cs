namespace Blokkar.Content;

/// <summary>The tutorial's first and last panels, and the curtain of earth behind which it is left.</summary>
static class TutorialScreens
{
    const float CurtainSeconds = 0.35f;

    static readonly Texture Earth = TexturePack.Default.Sample(BlockType.Dirt).Map(pixel => pixel.Mix(0x1E1838, 0.45f)).ToTexture();

    static readonly AnimationClip FadeIn = new AnimationClip(CurtainSeconds)
        .Float<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (CurtainSeconds, 1));

    /// <summary>A first launch has not seen the main menu's flag yet, so the language can be chosen here.</summary>
    public static SceneObject AddWelcome(PlayerRig rig, TutorialManager manager, Phrase greeting)
    {
        var (panel, buttons) = AddDialog(rig, TutorialText.Garden, greeting, GuideSounds.Chatter);
        var step = panel.Add(new tutoirialBox { tutorialManager = manager, player = rig.Player });
        buttons.LanguageButton();
        buttons.Button(TutorialText.Skip, manager.Finish);
        buttons.Button(TutorialText.Begin, step.tap, Icons.Play).Primary();
        return panel;
    }

    public static SceneObject AddFarewell(PlayerRig rig, TutorialManager manager)
    {
        var (panel, buttons) = AddDialog(rig, TutorialText.WellDone, TutorialText.Farewell, MiniGameSounds.Fanfare);
        buttons.Button(FlowText.MainMenu, manager.Finish, Icons.Check).Primary();
        return panel;
    }

    public static SceneObject AddCurtain(PlayerRig rig)
    {
        var curtain = rig.Menus.Child("Curtain").Hidden();
        curtain.Add(new CanvasGroup { Alpha = 0 });
        curtain.Add(new Image { Texture = Earth, TileScale = 3 });
        curtain.Add(new PlayerDialog { player = rig.Player, IsFinal = true });
        curtain.Add(new Animator(FadeIn));
        return curtain;
    }

    /// <summary>
    /// A panel low on the screen, which leaves the garden in view, and above the touch controls. It answers the panel and its row of
    /// buttons.
    /// </summary>
    static (SceneObject Panel, SceneObject Buttons) AddDialog(PlayerRig rig, Phrase title, Phrase text, AudioClip sound)
    {
        var panel = rig.GameUi.Veil(title.English).Hidden();
        panel.Require<Image>().Color = Color.Clear;
        panel.Add(new FocusScope());
        panel.Add(new PlayerDialog { player = rig.Player, IsFinal = true });
        var voice = panel.Add(new AudioSource { Clip = sound, PlayOnEnable = true });

        float bottom = App.InputScheme == InputScheme.Touch ? TouchControls.StickTop + Theme.Gap : 38;
        var frame = panel.Panel("Frame").At(Anchor.Bottom, 0, bottom, 284, 94);
        frame.Nibbo(scale: 2, () => voice.IsPlaying).At(Anchor.TopLeft, 7, -9);
        frame.Heading(title, align: Anchor.Left).Stretched(70, 74, 7, 7);
        frame.Label(text, Anchor.TopLeft).Stretched(70, 29, 7, 23);
        return (panel, frame.Row("Buttons").Across(Anchor.Bottom, 6, Theme.RowHeight, margin: 6));
    }
}
