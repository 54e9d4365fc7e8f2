namespace Blokkar.Tests;

/// <summary>
/// A newcomer on the tutorial's hunt, with a <see cref="Beginner"/>'s eyes and hand: it chases and strikes the animal that it sees,
/// and with none in view it follows the tutorial's arrow, turning the way the arrow points at the speed of one looking round. It
/// knows of the scene only what is on screen: the animals that it can see, and where the arrow stands.
/// </summary>
sealed class Hunter(GameDriver game, int seed)
{
    const float StrikeBlocks = 2.8f;
    const float StrikeDegrees = 12;
    const float CloseEnough = 1.6f;
    const double StrikeSeconds = 0.35;

    readonly Beginner hand = new(game, seed);
    double nextStrikeAt;
    bool isStriking;

    /// <summary>The animal that the arrow points at, if it points at one. The advice may be a frame old, and the animal falling.</summary>
    public static SceneObject? PointedAt(Advice advice) => advice.Place is { } place
        ? Scenes.FindAll<NiceMobBehaviour>().Select(animal => animal.Object)
            .FirstOrDefault(animal => Vector3.Distance(animal.Transform.Position + Vector3.Up / 2, place) < 2)
        : null;

    /// <summary>Whether the newcomer sees the animal on screen.</summary>
    public bool CanSee(SceneObject animal)
    {
        var view = Camera.Main!.WorldToViewportPoint(Mark(animal));
        bool isUnderWater = game.World.TypeAt(Vector3Int.Floor(animal.Transform.Position + Vector3.Up)) == BlockType.Water;
        return view is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } && !isUnderWater && hand.CanSee(Mark(animal));
    }

    /// <summary>Plays one frame of the hunt.</summary>
    public void Play(Advice advice)
    {
        var animals = Scenes.FindAll<NiceMobBehaviour>().Select(animal => animal.Object);
        if (hand.Look(animals, Mark) is { } prey)
            Chase(hand.AimFor(prey));
        else if (advice.Place is { } place)
            FollowArrow(place);
        else
        {
            Walk(false);
            hand.LookRound();
        }
    }

    void Chase(Vector3 aim)
    {
        var eyes = game.Player.cam;
        var towards = aim - eyes.Position;
        Walk(towards.Flat.Length() > CloseEnough);
        bool isOnIt = towards.Length() < StrikeBlocks && Vectors.Angle(eyes.Forward, towards) < StrikeDegrees;
        Strike(isOnIt);
        hand.TurnTowards(aim);
    }

    /// <summary>An arrow over a place on screen is walked to; one at the edge is turned after.</summary>
    void FollowArrow(Vector3 place)
    {
        var view = Camera.Main!.WorldToScreenPoint(place);
        bool isOnScreen = view.Z > 0 && view.X > 0 && view.X < Screen.Size.x;
        Walk(isOnScreen);
        Strike(false);
        game.TurnTowards(place, (isOnScreen ? Beginner.TurnDegreesPerSecond : Beginner.LookRoundDegreesPerSecond) * (float)game.FrameSeconds);
    }

    /// <summary>Walks on, jumping at what stops it.</summary>
    void Walk(bool forwards)
    {
        Set(Key.W, forwards);
        Set(Key.Space, forwards && game.Player.velSpeed < 0.5f);
    }

    /// <summary>A click, and then a pause before the next, as a person's finger does.</summary>
    void Strike(bool wanted)
    {
        var now = Time.RealNow;
        if (isStriking)
            game.Release(MouseButton.Left);
        isStriking = wanted && now >= nextStrikeAt;
        if (!isStriking)
            return;
        game.Hold(MouseButton.Left);
        nextStrikeAt = now + StrikeSeconds + hand.Between(0, 0.2);
    }

    void Set(Key key, bool down)
    {
        if (down)
            game.Hold(key);
        else
            game.Release(key);
    }

    static Vector3 Mark(SceneObject animal) => animal.Transform.Position + Vector3.Up / 2;
}
