/*
 * Frees the cursor and asks for 30 frames a second at start, then closes the current menu when
 * Escape is pressed.
 */
namespace Blokkar;

/// <summary>Steps back to the last menu on Escape.</summary>
public sealed class MenuManager : Component
{
    const int FrameRate = 30;

    public static MenuManager? Instance;

    protected override void Start()
    {
        Instance = this;
        Input.CursorLocked = false;
        App.TargetFrameRate = FrameRate;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            Menu.CloseCurrentMenu();
    }

    protected override void OnDestroy()
    {
        // A later Start may have replaced Instance, which must then stay.
        if (Instance == this)
            Instance = null;
    }
}
