namespace Blokkar.Content;

/// <summary>The main menu's settings screen, which writes every change to the settings file, and its controls page.</summary>
static class MainMenuSettings
{
    public static void AddTo(MainMenuRig rig)
    {
        var screen = new SettingsWindow(rig.Screens, OptionRows.All.Where(row => row.InMainMenu), back: rig.Home.Menu.Open);
        var options = screen.Window.Object.Add(new OptionMenue());
        screen.Window.Object.Add(new MenuVolumes(options, rig.Music));
        screen.AddLink(ControlsText.Controls, ControlsPage.AddTo(rig.Screens, back: screen.Window.Menu.Open).Open, Icons.Question);

        foreach (var (row, slider) in screen.Sliders)
        {
            slider.Object.Add(new UiSliderMenue
            {
                optionManager = options,
                text = slider.Caption(),
                prefix = row.Prefix,
                suffix = row.Suffix,
                wholeNumbers = row.IsWhole,
            }).OptionChanged += options.changedValue;
        }
        foreach (var (row, button) in screen.Buttons)
        {
            var cycler = button.Object.Add(new UIButtonMenue { optionManager = options, visualNames = row.Labels, values = row.Values });
            cycler.StandFor(row.Option);
            button.Clicked += cycler.NextValue;
            button.Clicked += options.changedValue;
        }

        rig.Home.Entries.Button(KitText.Settings, Open, Icons.Gear);

        void Open()
        {
            UIButtonMenue.toggleButtons.ForEach(button => button.reDo = true);
            screen.Window.Menu.Open();
        }
    }

    /// <summary>Lets the main menu sound as its sliders say, also after a world that was left while still silent.</summary>
    sealed class MenuVolumes(OptionValues options, AudioSource music) : Component
    {
        protected override void Update() => (Audio.ListenerVolume, music.Volume) = (options.ListenerVolume, options.MusicVolume);
    }
}
