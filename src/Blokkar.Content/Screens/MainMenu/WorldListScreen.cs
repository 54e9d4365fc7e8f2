/*
 * Builds the list of saved worlds and the buttons that act on the selected one.
 * WorldListMenuManager fills the list from the Entry template and holds the selection; this class
 * supplies the layout, the questions and the way in and out. AddTo has to run once before Open,
 * which finds the screen by name and then asks the manager to read the worlds again.
 */
namespace Blokkar.Content;

/// <summary>The saved worlds, newest first, to open or delete.</summary>
static class WorldListScreen
{
    /// <summary>
    /// AddTo registers the screen under this name and Open looks it up by it.
    /// </summary>
    public const string Name = "WorldListMenu";

    /// <summary>
    /// The look of one row. The manager gets this template and the container for the rows, so no
    /// world appears until it has read them.
    /// </summary>
    static readonly Template Entry = new("World", entry =>
    {
        var face = entry.Sized(0, 30).Add(new Image { Sprite = Theme.Card });
        var texts = entry.Column("Texts", spacing: 0, Anchor.Left).Stretched(22, 0, 4, 0);
        texts.Label("", Anchor.Left).Plain();
        texts.Note("", Anchor.Left).Plain();
        entry.Child("Border").Hidden().Add(new Image { Sprite = Theme.Rim, Color = Theme.Accent });
        entry.Picture(Icons.Cube).At(Anchor.Left, 6);
        entry.Add(new Selectable { HoverImage = face, HoverSprite = Theme.CardHover });
        entry.Add(new UIButton { noSprite = true });
        entry.Add(new WorldButton());
    });

    /// <summary>
    /// The creation menu must be built first, as the manager keeps it for its New World button.
    /// </summary>
    public static void AddTo(MainMenuRig rig, Menu creation)
    {
        var window = rig.AddScreen(Name, MenuText.Worlds, 330, 220, Leave);
        var list = window.Body.List();
        var empty = list.Object.Label(MenuText.NoWorlds).Tinted(Theme.Muted).Stretched(24).Hidden();
        var manager = window.Body.Add(new WorldListMenuManager
        {
            worldButtonTemplate = Entry,
            worldContainer = list.Content.Transform,
            joiningMenu = rig.Joining,
            worldCreationMenu = creation,
            fovslider = rig.Launcher,
            noWorldText = empty.Object,
        });

        var question = rig.Overlays.Confirmation(MenuText.DeleteWorld, KitText.Delete);
        var newSeed = rig.Overlays.Confirmation(MenuText.SeedLost, MenuText.NewSeed, isDangerous: false);
        // The manager hands over what to do next as join, and it is passed on as the answer to a
        // yes: without the player's consent the world is not joined.
        manager.askBeforeNewSeed = (world, join) => newSeed.Ask(MenuText.SeedLostQuestion.With(world.FolderName), join);
        var failure = rig.Overlays.Notice("NotDeleted", MenuText.DeleteWorld, MenuText.NotDeleted);
        var buttons = window.Body.Row("Layout");
        buttons.Button(KitText.Play, manager.JoinSelectedWorld, Icons.Play).WithLook(Theme.ButtonPrimary);
        buttons.Button(MenuText.NewWorld, manager.OpenCreationMenu, Icons.Plus).Sized(114);
        buttons.Button(KitText.Delete, AskToDelete, Icons.Trash).Danger();
        rig.Home.Featured.Button(KitText.Play, () => Open(rig), Icons.Play).Primary().Sized(0, 26);

        void AskToDelete()
        {
            // With nothing selected the button does nothing. After a yes, the notice is shown if
            // the deletion reports failure and hidden if it succeeds, which also clears one left
            // from an earlier try.
            if (WorldListMenuManager.Selected is { } world)
                question.Ask(MenuText.DeleteQuestion.With(world.FolderName), () => failure.Object.Active = !manager.DeleteSelectedWorld());
        }

        // Leaving the list also gives up the lobby that may have led to it.
        void Leave()
        {
            // Multiplayer is switched off in both the manager and the launcher before the home
            // menu opens, so a world started later does not count as a lobby.
            WorldListMenuManager.instance!.SetMultiplayerMode(false);
            rig.Launcher.cancelMultiplayer();
            rig.Home.Menu.Open();
        }
    }

    /// <summary>Opens the screen with its list read afresh.</summary>
    public static void Open(MainMenuRig rig)
    {
        // Both exclamation marks rely on AddTo having run. The reading is started without being
        // awaited, so the screen can be open before the list is complete.
        rig.Screens.Find(Name)!.Require<Menu>().Open();
        WorldListMenuManager.instance!.GetWorlds().Forget();
    }
}
