namespace Blokkar.Content;

/// <summary>An item that lies in the world, waiting to be picked up. Whoever drops it sets its <see cref="blockHeldType"/>.</summary>
public static class DroppedItem
{
    const float Size = 0.3f;
    const float PullRange = 2.5f;
    const float ScatterSpeed = 1.2f;

    static readonly AnimationClip Spin = new AnimationClip(4, loop: true) { IsLinear = true }
        .Rotate("Spinner", (0, Vector3.Zero), (4, new(0, 360, 0)))
        .Bob("Spinner", new(0, 0.04f, 0), cycles: 2);

    public static readonly Template Template = new("Dropped item", item =>
    {
        item.Layer = Layers.Drop;
        var held = item.Add(new blockHeldType { noPos = true, fallBlock = true, inChild = true });
        var scatter = Rng.InUnitSphere() * ScatterSpeed;
        item.Add(new Rigidbody { Drag = 0.5f, Velocity = scatter with { Y = ScatterSpeed } });

        // It rests on blocks alone, a little above them, and is in nobody's way.
        var box = new Vector3(Size, 2 * Size, Size);
        item.Add(new BoxCollider { Center = blockHeldType.ModelOffset, Size = box, IgnoredLayers = Layers.Everything });
        item.Add(new Animator(Spin));

        var cube = item.Child("Spinner", blockHeldType.ModelOffset).AddCube(BlockMaterials.Main).Transform;
        (cube.LocalPosition, cube.LocalScale) = (cube.LocalPosition * Size, new Vector3(Size));
        item.Child("Pick-up").Add(new takeBlock { bht = held, range = PullRange, clip = [PlayerSounds.PickUp] });
    });
}
