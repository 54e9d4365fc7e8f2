namespace Blokkar.Content;

// The arrow of the hunt stays on one animal that the player can see, so that it neither swings about nor points at what is hidden.
sealed partial class Coach
{
    /// <summary>How far to the side, across the ground, a person takes in what is on screen.</summary>
    const float NoticeDegrees = 50;

    SceneObject? prey;

    public Advice Hunt()
    {
        var animals = Scenes.FindAll<NiceMobBehaviour>().Select(animal => animal.Object).ToList();
        if (!(prey.IsAlive() && IsInView(prey)))
            prey = animals.Where(IsInView).MinBy(animal => DistanceTo(Mark(animal)))
                ?? (prey.IsAlive() ? prey : animals.Where(IsOnLand).MinBy(animal => DistanceTo(Mark(animal))));
        return InWorld(new(TutorialText.Hunt, How.Hit, Place: prey.IsAlive() ? Mark(prey) : null));
    }

    static Vector3 Mark(SceneObject animal) => animal.Transform.Position + Vector3.Up / 2;

    /// <summary>One whose head is under water cannot be seen.</summary>
    bool IsOnLand(SceneObject animal) => rig.World.TypeAt(Vector3Int.Floor(animal.Transform.Position + Vector3.Up)) != BlockType.Water;

    /// <summary>On screen and not far to its side, not under water, and with no block between the player's eyes and it.</summary>
    bool IsInView(SceneObject animal)
    {
        var (mark, eyes) = (Mark(animal), rig.Player.Camera);
        var view = eyes.WorldToViewportPoint(mark);
        var towards = mark - eyes.Transform.Position;
        return view is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } && IsOnLand(animal)
            && Vectors.Angle(eyes.Transform.Forward.Flat, towards.Flat) <= NoticeDegrees
            && !Physics.Raycast(eyes.Transform.Position, towards, towards.Length(), 1 << Layers.Ground);
    }
}
