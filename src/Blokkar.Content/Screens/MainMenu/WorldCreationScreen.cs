/*
 * Builds the form for a new world and starts the world from it. The button and the Enter key in
 * either text field lead to the local function Create, which lets WorldCreationMenuManager check
 * and create the world, then calls the launcher and opens the joining menu. A multiplayer world
 * ends in a question instead, from which the player can go on alone. The mode toggles and texture
 * buttons act on the same launcher that Create uses.
 */
namespace Blokkar.Content;

/// <summary>A new world's name, seed, mode, land and texture pack.</summary>
static class WorldCreationScreen
{
    /// <summary>
    /// One width for the captions, so that the controls beside them line up.
    /// </summary>
    const float CaptionWidth = 62;

    public static Menu AddTo(MainMenuRig rig)
    {
        var launcher = rig.Launcher;
        var window = rig.AddScreen("WorldCreationMenu", MenuText.NewWorld, 340, 198, back: () => WorldListScreen.Open(rig));
        var body = window.Body;
        var name = Line(body, MenuText.Name).Field(MenuText.WorldName, MenuText.MyWorld.Text);

        // The suggested name follows the language until the player writes one of their own.
        name.Object.Watch(() => Localisation.Current, _ =>
        {
            // Replaces the text only if it is the suggestion in some other language. A name of the
            // player's own is in none of the translations and stays as it is.
            if (name.Text != MenuText.MyWorld.Text && MenuText.MyWorld.ToArray().Contains(name.Text))
                name.Text = MenuText.MyWorld.Text;
        });
        var seed = Line(body, MenuText.Seed).Field(MenuText.RandomSeed).Named("Seed text");
        AddModes(Line(body, MenuText.Mode), launcher);
        LandScreen.AddTo(rig, window.Menu, Line(body, MenuText.Land));
        AddTexturePacks(Line(body, MenuText.Textures), rig, window.Menu);

        var refusal = body.Box().Label(MenuText.BadName).Tinted(Theme.Bad).Stretched().Hidden();
        // Takes over the fields and the hidden refusal label, so these have to be built before it.
        var manager = body.Add(new WorldCreationMenuManager
        {
            worldNameInputField = name,
            worldSeedInputField = seed,
            launcher = launcher,
            badNameText = refusal.Object,
        });
        var noRoom = rig.Overlays.Confirmation(MenuText.Multiplayer, MenuText.PlayAlone, isDangerous: false);
        launcher.worldNameInputField = name;
        name.Changed += manager.OnWorldNameInputChanged;
        name.Submitted += _ => Create();
        seed.Submitted += _ => Create();
        body.Button(MenuText.CreateWorld, Create, Icons.Check).Named("Done").Primary().Sized(180, 22);
        return window.Menu;

        // Can run twice for one world: first for a lobby, then again from CreateAlone once the
        // player agrees to play alone.
        void Create()
        {
            // A refusal leaves the screen open with the player's input, and nothing is launched or
            // counted.
            if (!manager.CreateWorld())
                return;
            launcher.bb();

            // For a lobby the launcher asks for a room instead of opening the world, and no room ever comes.
            if (fovSlider.isMulti)
            {
                // Declining drops the settings held by WorldSettingsManager, if there is an
                // instance. The return below keeps a world that was not opened out of the count
                // and the joining menu closed.
                noRoom.Ask(MenuText.NoRoom, CreateAlone, () => WorldSettingsManager.Instance?.Drop());
                return;
            }

            OnlineServices.Count(OnlineServices.WorldsCreated);
            rig.Joining.Open();
        }

        // Leaves multiplayer before calling Create, because Create reads isMulti again and would
        // otherwise ask the same question once more.
        void CreateAlone()
        {
            launcher.cancelMultiplayer();
            Create();
        }
    }

    /// <summary>
    /// Names the row after the English caption, so the object's name stays the same in whatever
    /// language the game runs.
    /// </summary>
    static SceneObject Line(SceneObject body, Phrase caption)
    {
        var row = body.Row(caption.English + " line");
        row.Label(caption, Anchor.Left).Tinted(Theme.Muted).Sized(CaptionWidth);
        return row;
    }

    static void AddModes(SceneObject row, fovSlider launcher)
    {
        var sound = row.Add(new AudioSource { Clip = UiSounds.Tick, Volume = 0.4f });
        // Each toggle refers to the other, so both have to exist before the links can be set.
        // Creative is the one that starts switched on.
        var (creative, survival) = (Mode(MenuText.Creative, Icons.Cube, true), Mode(MenuText.Survival, Icons.Heart, false));
        (creative.t, survival.t) = (survival, creative);

        ToggleScript Mode(Phrase text, Sprite icon, bool isCreative)
        {
            var face = row.Panel(text.English).Sized(0);
            // The inset of 16 on the left keeps the text clear of the icon.
            var label = face.Label(text).Stretched(16, 2, 4, 0);
            label.EffectColor = Color.Hex(0xDEDCF2);
            face.Picture(icon).At(Anchor.Left, 5, 0.5f);
            face.Add(new Selectable());
            return face.Add(new ToggleScript
            {
                isOn = isCreative,
                creative = isCreative,
                label = label,
                image = face.Require<Image>(),
                sprite = [Theme.ButtonPrimary, Theme.ButtonPale],
                fovSlider = launcher,
                audioSource = sound,
            });
        }
    }

    /// <summary>Every pack but the first is locked until it is bought.</summary>
    static void AddTexturePacks(SceneObject row, MainMenuRig rig, Menu menu)
    {
        // ToList matters: the query creates a button whenever it is run through, so going over it
        // again would add a second set to the row. The names must keep the order of
        // TexturePack.All, since the same index picks a pack there and in the launcher.
        var buttons = MenuText.TexturePacks.Select(name => row.Button(name)).ToList();
        buttons[0].WithLook(Theme.ButtonPrimary);
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () =>
            {
                rig.Launcher.texture(index);
                // Repaints the whole row, so the button chosen before loses its look as the new
                // one gains it.
                buttons.ForEach(other => other.WithLook(other == button ? Theme.ButtonPrimary : Theme.Button));
            };
            if (index == 0)
                continue;

            // The cover lies on the pack's own button and carries a second one, whose clicks go to
            // TexturesSelector. The selector gets the cover, both buttons and the pack's name.
            var cover = button.Object.Veil("Locked");
            cover.Picture(Icons.Lock).At(Anchor.Left, 4);
            var refuse = cover.Add(new Button { TakesFocus = false });
            refuse.Clicked += button.Object.Add(new TexturesSelector
            {
                menu = menu,
                nameText = TexturePack.All[index].Name,
                cadenas = cover,
                buttonError = refuse,
                toggle = button,
                errorSound = rig.Refusal,
            }).click;
        }
    }
}
