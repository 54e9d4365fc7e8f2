/*
 * Builds the settings window of a world from all option rows and ties its controls to the player's
 * options. A slider gets a UISlider, while a button gets a UIToggleButton that steps through the
 * choices and a guiScaleButton that applies them. The shader row's pair is also handed to a card
 * that offers the rich shaders during play. AddTo returns the action that opens the screen.
 */
namespace Blokkar.Content;

/// <summary>The settings screen of a world scene, wired to all that its options act on, and the offer of the rich shaders.</summary>
static class WorldSettings
{
    /// <summary>Before the first auto-save, after which the world no longer counts as new.</summary>
    const int OfferAfterSeconds = 25;

    /// <returns>What opens the screen.</returns>
    public static Action AddTo(WorldRig rig, Action back)
    {
        var options = rig.Player.Options;
        var touch = new TouchControls(rig);
        var overlay = DebugOverlay.AddTo(rig.Player);
        var screen = new SettingsWindow(rig.Player.Menus, OptionRows.All, back);

        // No veil, so that each change can be judged at the window's sides.
        screen.Window.Object.Require<Image>().Color = Color.Clear;
        screen.Done.Object.Add(new DoneButton { pos = [new(0, 0), new(-112, 0)], tablet = touch.Device });
        options.scrollRect = screen.List;

        foreach (var (row, slider) in screen.Sliders)
        {
            slider.Object.Add(new UISlider
            {
                optionManager = options,
                text = slider.Caption(),
                prefix = row.Prefix,
                suffix = row.Suffix,
                wholeNumbers = row.IsWhole,
            });
        }
        foreach (var (row, button) in screen.Buttons)
        {
            var toggle = button.Object.Add(new UIToggleButton { optionManager = options, visualNames = row.Labels, values = row.Values });
            var applier = button.Object.Add(NewApplier(rig, touch, overlay));
            toggle.StandFor(row.Option);
            // Handlers run in the order in which they are added, so the step to the next choice
            // has to come before Apply.
            button.Clicked += toggle.NextValue;
            button.Clicked += applier.Apply;

            if (row.Option == Cycled.Control)
                touch.FollowOption(applier);
            if (row.Option == Cycled.Shader)
                AddShaderOffer(rig, toggle, applier);
        }

        return () =>
        {
            options.Rewind();
            // Clears the preferred control before the menu opens, so that one from an earlier
            // visit does not carry over.
            screen.Window.Object.Require<FocusScope>().Preferred = null;
            screen.Window.Menu.Open();
        };
    }

    /// <summary>
    /// Makes a separate applier for each button, all over the same player, materials and layouts.
    /// The textures are given as functions, so a pack's atlas is asked for when its function is
    /// called and not while the screen is built.
    /// </summary>
    static guiScaleButton NewApplier(WorldRig rig, TouchControls touch, F3MenuManger overlay) => new()
    {
        optionManager = rig.Player.Options,
        player = rig.Player.Player,
        mainMat = BlockMaterials.Main,
        secondMat = BlockMaterials.Transparent,
        waterMat = BlockMaterials.Water,
        uiMat = BlockMaterials.Icon,
        shaders = VoxelShaders.MainByOption,
        shadersSecond = VoxelShaders.SecondByOption,
        textures = [.. TexturePack.All.Select<TexturePack, Func<Texture>>(pack => () => pack.Atlas)],
        post = rig.Sky.Post,
        sow = touch.Layouts[0],
        sowTablet = touch.Layouts[1],
        f3MenuManger = overlay,
        cloud = rig.Sky.Clouds,
    };

    static void AddShaderOffer(WorldRig rig, UIToggleButton toggle, guiScaleButton applier)
    {
        // The holder follows the state of play, while the card inside it starts hidden and has a
        // state of its own. Lost input, piloting or an active part above the crosshair thus hides
        // the offer without touching the card's own state.
        var duringPlay = rig.Player.GameUi.Child("During play")
            .ShownWhile(() => rig.Player.Player.TakesInput && !rig.Player.Player.isPiloting
                && !rig.Player.AboveCrosshair.Exists(part => part.Active));
        var card = duringPlay.Panel("Shader offer").At(Anchor.Top, 0, -28, 250, 0).Fitted().AsColumn(padding: 6).Hidden();
        var offer = rig.Player.Options.Object.Add(new ShaderPop
        {
            child = card,
            togglle = toggle,
            gui = applier,
            music = rig.Sky.Music,
            optionManager = rig.Player.Options,
            files = rig.Player.Files,
            timer = OfferAfterSeconds,
        });

        // Moves the holder before its siblings in the game UI, although it was added after them.
        duringPlay.Transform.SiblingIndex = 0;
        card.Paragraph(SettingsText.ShaderOffer);
        var answers = card.Row();
        answers.Button(WithShortcut(SettingsText.Decline, key: "Backspace", padButton: "L3"), offer.deshow);
        answers.Button(WithShortcut(SettingsText.Accept, key: "Enter", padButton: "R3"), offer.shader).WithLook(Theme.ButtonPrimary);
    }

    /// <summary>
    /// Adds the shortcut in brackets: declining reads "(Backspace)" after the answer with a
    /// keyboard and "(L3)" with a gamepad. Touch has no key to name, so the answer stands alone.
    /// </summary>
    static Phrase WithShortcut(Phrase answer, string key, string padButton) => App.InputScheme == InputScheme.Touch
        ? answer
        : ((Phrase)"{0} ({1})").With(answer, App.InputScheme == InputScheme.Keyboard ? key : padButton);
}
