/*
 * Each frame moves and turns the camera, then decides who owns the cursor. Escape flips work;
 * while that is set or an inventory screen is open, the cursor stays free and Build is skipped.
 * Otherwise Build captures the cursor and hands the targeted block to the player's editor. Flying
 * and speed changes go on even while building is paused, but looking around needs a captured
 * cursor.
 */
namespace Blokkar;

/// <summary>A flying camera for building and inspecting the world with keyboard and mouse, through the player's editor mode.</summary>
public sealed class FreeCamController : Component
{
    const float Reach = 40;
    /// <summary>
    /// Slightly over one block, so the outline stands 0.005 outside each face instead of coinciding
    /// with it.
    /// </summary>
    const float OutlineEdge = 1.01f;
    const float SteepestPitch = 89;

    public float moveSpeed = 10;
    public float boostMultiplier = 2;
    public float scrollSpeed = 2;
    public float lookSensitivity = 2;
    public float currentSpeed;
    public required Player player;
    public required PlayerInventory inventory;

    /// <summary>Building is paused and the cursor is free.</summary>
    public bool work;

    /// <summary>The block under the mouse pointer, which sits in the middle of the screen while it is captured.</summary>
    public Block? TargetedBlock(float reach, out Vector3Int lastGlobalPos)
    {
        var pointer = Input.CursorLocked ? (Vector2)Screen.Size / 2 : Input.MousePosition;
        return player.TargetedBlock(Camera.Main!.ScreenPointToRay(pointer), reach, out lastGlobalPos);
    }

    protected override void Start()
    {
        Input.CursorLocked = player.pcInput = true;
        currentSpeed = moveSpeed;
    }

    protected override void Update()
    {
        HandleMovement();
        HandleMouseLook();
        HandleSpeedScroll();
        ToggleCursorLock();
        player.editor2 = true;
        if (Input.WasPressed(Key.E))
            inventory.ChangeInventoryState();

        work ^= Input.WasPressed(Key.Escape);

        // The inventory needs the cursor as well.
        if (work || inventory.AnyScreenOpen)
        {
            Input.CursorLocked = false;
            return;
        }
        Build();
    }

    void HandleMovement()
    {
        var rise = (Input.IsHeld(Key.Space) ? 1 : 0) - (Input.IsHeld(Key.LeftControl) ? 1 : 0);
        // Up is the camera's own, so with the view pitched, Space also carries it along the
        // ground.
        var direction = Input.GetAxis("Vertical") * Transform.Forward + Input.GetAxis("Horizontal") * Transform.Right + rise * Transform.Up;
        Transform.Position += direction * currentSpeed * (Input.IsHeld(Key.LeftShift) ? boostMultiplier : 1) * Time.Delta;
    }

    void HandleMouseLook()
    {
        if (!Input.CursorLocked)
            return;
        var angles = Transform.Euler + new Vector3(-Input.GetAxis("Mouse Y"), Input.GetAxis("Mouse X"), 0) * lookSensitivity;
        // DeltaAngle brings the pitch into -180 to 180 before the clamp: 350 becomes -10 and is
        // kept, where clamping 350 directly would snap the view to 89.
        Transform.Euler = new Vector3(Math.Clamp(Maths.DeltaAngle(0, angles.X), -SteepestPitch, SteepestPitch), angles.Y, 0);
    }

    /// <summary>
    /// The floor of 1 keeps scrolling from stopping the camera or reversing its controls.
    /// </summary>
    void HandleSpeedScroll() => currentSpeed = Math.Max(1, currentSpeed + Input.GetAxis("Mouse ScrollWheel") * scrollSpeed);

    void ToggleCursorLock()
    {
        if (Input.WasPressed(Key.Escape))
            Input.CursorLocked = false;
        else if (Input.WasPressed(MouseButton.Right))
            Input.CursorLocked = true;
    }

    void Build()
    {
        Input.CursorLocked = true;
        // The target travels through the player's fields, as editor() takes no arguments, so both
        // must be set before the call. With no block in reach editorBlock is null and no outline
        // is drawn.
        player.editorBlock = TargetedBlock(Reach, out player.editorblockPos);
        player.editor();
        if (player.editorBlock is { } block)
            WireBoxes.Draw(block.globalWorldPosition.Centre, Quaternion.Identity, new Vector3(OutlineEdge), Color.Red);
    }
}
