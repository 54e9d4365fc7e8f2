/*
 * Turns each frame's look input into a small target rotation and eases the local rotation towards
 * it, so zero input brings the hands back to rest.
 */
namespace Blokkar;

/// <summary>Lets the hands lag behind the view as it turns.</summary>
public sealed class WeaponSway : Component
{
    const float MouseSmooth = 8;
    const float MouseMultiplier = 6;
    const float TouchSmooth = 5;
    const float TouchMultiplier = 0.2f;

    public required Player player;

    protected override void Update()
    {
        var mouse = player.TakesInput ? new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y")) : default;
        if (player.pcInput)
            Follow(mouse, MouseMultiplier, MouseSmooth);
        else if (!player.cl.canTouch)
            Follow(new Vector2(player.cl.displayX, player.cl.displayY), TouchMultiplier, TouchSmooth);
    }

    void Follow(Vector2 look, float multiplier, float smooth)
    {
        var target = Rotations.Around(Vector3.Right, -look.Y * multiplier) * Rotations.Around(Vector3.Up, look.X * multiplier);
        // At 60 frames a second the mouse rate of 8 covers 8/60, about 13%, of the remaining angle
        // in a frame.
        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, target, smooth * Time.Delta);
    }
}
