namespace Blokkar.Content;

/// <summary>What the builders of the main menu's screens share.</summary>
public sealed class MainMenuRig
{
    public MainMenuRig()
    {
        Music = MenuBackdrop.Build();
        Canvas = Widgets.ScreenCanvas("Canvas");
        Home = HomeScreen.AddTo(Canvas);
        Screens = Canvas.Child("GameObject");
        Overlays = Canvas.Child("Overlays");
        Joining = JoiningScreen.AddTo(Canvas);

        var managers = new SceneObject("Managers");
        managers.Add(new MainMenuManager());
        managers.Add(new MenuManager());
        managers.Add(new FontStatic { textNor1 = Font.Tall });
        Refusal = managers.Add(new AudioSource { Clip = UiSounds.Refuse });
        Launcher = managers.Add(new fovSlider());
        Launcher.forSuperflat = Launcher;
        Offline = Overlays.Notice("Offline", MenuText.NoConnection, MenuText.NoConnectionHelp).Object;
    }

    public AudioSource Music { get; }
    public SceneObject Canvas { get; }
    public HomeScreen Home { get; }

    /// <summary>The parent of the menus, of which one is open at a time.</summary>
    public SceneObject Screens { get; }

    /// <summary>The parent of dialogs and of all else that lies over the menus.</summary>
    public SceneObject Overlays { get; }

    /// <summary>Covers everything while a world is being opened.</summary>
    public Menu Joining { get; }

    public fovSlider Launcher { get; }

    /// <summary>The dialog for a probe that failed.</summary>
    public SceneObject Offline { get; }

    /// <summary>Plays the sound of a refused press.</summary>
    public AudioSource Refusal { get; }

    /// <summary>Adds a screen whose way back leads to the home screen, unless another is given.</summary>
    public UiWindow AddScreen(string name, Phrase title, float width, float height, Action? back = null) =>
        Screens.MenuWindow(name, title, width, height, back ?? Home.Menu.Open);

    /// <summary>Makes an action that opens a menu only if there is a connection.</summary>
    public Action WhenOnline(Menu menu) =>
        Canvas.Add(new CheckMenuConnection { menu = menu, internetMessage = Offline, audioSource = Refusal }).ChangeMenu;
}
