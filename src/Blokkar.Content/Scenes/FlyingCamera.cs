/*
 * Puts a main camera at the design's start, makes it the world's player, starts the check for
 * chunks, and steers the camera from the input axes in each update.
 */
namespace Blokkar.Content;

/// <summary>A plain flying camera that the world follows.</summary>
sealed class FlyingCamera : Component
{
    const float Speed = 20;

    public static void AddTo(WorldRig rig)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Transform = { Position = rig.Design.Start } };
        camera.Add(new Camera());
        camera.Add(new FlyingCamera());
        rig.World.player = camera.Transform;
    }

    protected override void Start() => GameManager.Instance.StartCheckingForChunks();

    protected override void Update()
    {
        if (Input.IsHeld(MouseButton.Right))
            Transform.Euler += new Vector3(-Input.GetAxis("Mouse Y"), Input.GetAxis("Mouse X"), 0);
        // Time.Delta makes Speed units a second at any frame rate; with both axes at 1 the steps
        // add up to about 28.
        Transform.Position += (Transform.Forward * Input.GetAxis("Vertical") + Transform.Right * Input.GetAxis("Horizontal")) * Speed * Time.Delta;
    }
}
