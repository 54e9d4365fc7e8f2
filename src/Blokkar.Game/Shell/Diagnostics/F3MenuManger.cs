namespace Blokkar;

/// <summary>The debug overlay, which F3 shows and hides, and the debug menu behind Shift+F3.</summary>
public sealed partial class F3MenuManger : Component
{
    const float SkyLightStep = 0.1f;
    const float DimmestSkyLight = 0.15f;
    const int FullMode = 0, HiddenMode = 2;

    /// <summary>The overlay. Its children are the left column, whose first child is no line, and the right column.</summary>
    public required SceneObject f3Container;

    /// <summary>The debug menu. Its first child is the main page, its child "time" the sky-light page.</summary>
    public required SceneObject shiftF3Container;

    /// <summary>Switched on when the component wakes.</summary>
    public SceneObject[] toEnable = [];

    /// <summary>0 shows every line, 1 the frame rate and the position, 2 nothing.</summary>
    public int coordsState;

    SceneObject mainMenu = null!, timeMenu = null!;

    /// <summary>Before the player, who would take the T of F3+T for the block picker's key.</summary>
    protected override int ExecutionOrder => -1;

    Transform LeftColumn => f3Container.Transform.Children[0];

    Transform RightColumn => f3Container.Transform.Children[1];

    static Player? Player => GameManager.Instance.localPlayer;

    public void changeCoordsState()
    {
        if (coordsState is < FullMode or > HiddenMode)
            return;
        f3Container.Active = coordsState != HiddenMode;

        // Also while hidden: F3 can still show the overlay, and lines that are not refreshed would mislead.
        RightColumn.Object.Active = f3Texts[BlockKey].Object.Active = f3Texts[ChunkKey].Object.Active = coordsState == FullMode;
        shownPosition = null;
    }

    protected override void Wake()
    {
        CreateLines();
        foreach (var part in toEnable)
            part.Active = true;
    }

    protected override void Start() =>
        (mainMenu, timeMenu) = (shiftF3Container.Transform.Children[0].Object, shiftF3Container.Find("time")!);

    protected override void Update()
    {
        if (!CheckForDebugControls() && Input.WasReleased(Key.F3))
        {
            if (Input.IsHeld(Key.LeftShift))
            {
                mainMenu.Active = true;
                return;
            }
            f3Container.Active ^= Player is not { f3KeyComboUsed: true };
            Player?.f3KeyComboUsed = false;
        }

        if (f3Container.Active && GameManager.Instance.playerSpawned)
            RefreshLines(Player!);
    }

    /// <returns>Whether a key was handled.</returns>
    bool CheckForDebugControls()
    {
        if (mainMenu.Active)
        {
            if (Input.IsHeld(Key.LeftShift) && Input.WasReleased(Key.F3))
                return ShowPage(null);
            if (!Input.IsHeld(Key.F3) || !Input.WasPressed(Key.T))
                return false;
            Input.Consume(Key.T);
            return ShowPage(timeMenu);
        }
        if (!timeMenu.Active)
            return false;

        if (Input.WasPressed(Key.KeypadPlus))
            StepSkyLight(SkyLightStep);
        if (Input.WasPressed(Key.KeypadMinus))
            StepSkyLight(-SkyLightStep);
        return Input.WasPressed(Key.Backspace) && ShowPage(mainMenu);
    }

    bool ShowPage(SceneObject? page)
    {
        (mainMenu.Active, timeMenu.Active) = (page == mainMenu, page == timeMenu);
        return true;
    }

    static void StepSkyLight(float step)
    {
        var world = World.Instance;
        world.skyLightMultiplier = Math.Clamp(world.skyLightMultiplier + step, DimmestSkyLight, 1);
        world.UpadteLightTexture();
    }
}
