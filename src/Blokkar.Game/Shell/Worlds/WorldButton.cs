namespace Blokkar;

/// <summary>An entry of the world list. A press selects it, a double click opens its world.</summary>
public sealed class WorldButton : Component, IPointerHandler
{
    const int BorderChild = 1;

    public static WorldButton? currentWorldButton;

    public SavedWorld? world;
    public Action? onClick;

    /// <summary>True between a press and its click.</summary>
    public bool selected;

    public WorldButton? notStatWorldButton => currentWorldButton;

    public void OnPointerDown(PointerEvent pointer)
    {
        selected = true;
        if (currentWorldButton.IsAlive())
            currentWorldButton.SetBorder(false);
        else
            WorldListMenuManager.instance?.EnableJoinButton();
        currentWorldButton = this;
        SetBorder(true);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        selected = false;
        if (pointer.ClickCount != 2)
            return;
        SetBorder(false);
        onClick?.Invoke();
    }

    // The static would keep the whole menu that this entry stood in alive once the player has left it.
    protected override void OnDestroy()
    {
        if (currentWorldButton == this)
            currentWorldButton = null;
    }

    void SetBorder(bool on) => Transform.Children[BorderChild].Object.Active = on;
}
