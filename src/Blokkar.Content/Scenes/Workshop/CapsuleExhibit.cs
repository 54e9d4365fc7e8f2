/*
 * Builds a small walled world and a character to walk it, with the stage's camera as its eyes. The
 * character is put together while inactive and woken by the world's creation event, so that it has
 * ground to stand on when it starts.
 */
using Blokkar.Legacy;

namespace Blokkar.Content;

/// <summary>The older character, on a walled terrace.</summary>
static class CapsuleExhibit
{
    /// <summary>
    /// The height of the grass blocks. Their top is at 41, and the character starts at 41.5, just
    /// above it.
    /// </summary>
    const int Floor = 40;

    public static void Build(ExhibitStage stage)
    {
        var world = ExhibitWorld.AddOneChunkWorld(new BlockSketch()
            .Box(BlockType.Grass, 0, Floor, 0, 15, Floor, 15).Walls(BlockType.BrickStone, 0, Floor + 1, 0, 15, Floor + 3, 15)
            .Box(BlockType.WoodenPlank, 3, Floor + 1, 11, 6, Floor + 1, 13).Box(BlockType.Brick, 9, Floor + 1, 11, 11, Floor + 2, 13));
        stage.Controls.Paragraph(WorkshopText.CapsuleKeys);

        // The rig faces backwards, so the camera is turned round in its head.
        var walker = stage.Root.Child("Character", new(8, Floor + 1.5f, 3));
        walker.Transform.Euler = new(0, 180, 0);
        var body = walker.Child("Body").Transform;
        var head = body.Object.Child("Head", Vector3.Up * 1.6f).Transform;
        var eye = stage.Camera.Transform;
        // The parent comes first, because the local position and angles set next are relative to
        // it. The half turn here and the walker's own add up to 360 degrees.
        eye.SetParent(head);
        (eye.LocalPosition, eye.LocalEuler, stage.Camera.FieldOfView) = (Vector3.Zero, new(0, 180, 0), 70);

        // Must come before the components are added, or they could start without a floor beneath
        // them.
        walker.Active = false;
        world.OnWorldCreated += () => walker.Active = true;
        // This figure has no separate limbs, so the body fills every limb's slot.
        walker.Add(new PlayerObjects
        {
            Player = walker.Transform,
            cam = eye,
            head = head,
            moveDirection = body.Object.Child("Move direction").Transform,
            body = body,
            model = body,
            leftArm = body,
            rightArm = body,
            leftLeg = body,
            rightLeg = body,
        });
        // A centre at half the height puts the capsule's bottom at the walker's origin, its feet.
        walker.Add(new CharacterController { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        walker.Add(new Animator(AnimationClip.Rest));
        walker.Add(new Legacy.PlayerInput());
        walker.Add(new OLD_PlayerController { gravity = -30 });
        walker.Add(new Character());
        walker.Add(new PlayerCamera { sensitivity = 90 });
    }
}
