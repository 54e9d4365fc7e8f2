namespace Blokkar;

/// <summary>A panel shown and hidden by its scale, so that its components keep running. Opening one closes the one before.</summary>
public sealed class Menu : Component
{
    static readonly Vector3 HiddenScale = new(0.0001f, 0.0001f, 1);

    public static Menu? currentMenu;
    public static Menu? lastMenu;

    public bool opened;

    /// <summary>Opening the panel enables <see cref="cts"/>.</summary>
    public bool multiButton;
    public ConnectToServer? cts;

    /// <summary><see cref="animator"/> runs only while the panel is open, each time from its start.</summary>
    public bool anim;
    public Animator? animator;

    /// <summary>Goes back to the last panel, which trades places with the current one.</summary>
    public static void CloseCurrentMenu()
    {
        if (!currentMenu.IsAlive())
            return;
        currentMenu.Close();
        if (lastMenu.IsAlive())
            lastMenu.Open();
    }

    public void Open()
    {
        if (currentMenu.IsAlive())
        {
            lastMenu = currentMenu;
            lastMenu.Close();
        }
        currentMenu = this;
        Transform.LocalScale = Vector3.One;
        opened = true;
        if (multiButton)
            cts?.Enabled = true;
        if (anim && animator is not null)
        {
            animator.Enabled = true;
            animator.Rebind();
        }
        Input.CursorLocked = false;
    }

    public void Close()
    {
        if (anim)
            animator?.Enabled = false;
        Transform.LocalScale = HiddenScale;
        opened = false;
    }

    public void Toggle()
    {
        if (!opened)
        {
            Open();
            return;
        }
        Close();
        Input.CursorLocked = true;
    }

    protected override void Start()
    {
        if (opened)
            Open();
        else
            Close();
    }

    protected override void OnDestroy()
    {
        if (currentMenu == this)
            currentMenu = null;
        if (lastMenu == this)
            lastMenu = null;
    }
}
