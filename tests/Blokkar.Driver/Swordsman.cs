namespace Blokkar.Driver;

/// <summary>
/// Fights hand to hand as a person new to the game would, with the keys and the mouse alone, through the eyes and the hand of a
/// <see cref="Beginner"/>: it plays as a person. It turns to the nearest hunter it has noticed, walks up to it and swings while
/// the hunter is in reach and, as far as its shaky aim tells, in the sights; with none in view it stands and looks round.
/// One that gives ground also steps back from a hunter that comes too close.
/// </summary>
public sealed class Swordsman(GameDriver game, int seed, bool givesGround = false)
{
    const float SwingReach = 4, Closing = 2.6f, Guard = 1.8f;
    const float SightsDegrees = 12;

    readonly Beginner eyes = new(game, seed);

    /// <summary>Plays one frame: looks, steps, swings and turns.</summary>
    public void Act()
    {
        var foe = eyes.Look(Hunters(), Chest);
        if (foe == null)
        {
            LetGo();
            eyes.LookRound();
            return;
        }

        var aim = eyes.AimFor(foe);
        float distance = (aim - game.Position).Flat.Length();
        var view = game.Player.cam;
        Set(Key.W, distance > Closing);
        Set(Key.S, givesGround && distance < Guard);
        Set(MouseButton.Left, distance < SwingReach && Vectors.Angle(view.Forward, aim - view.Position) < SightsDegrees);
        eyes.TurnTowards(aim);
    }

    /// <summary>Lets go of every key and button that it may hold.</summary>
    public void LetGo()
    {
        Set(Key.W, false);
        Set(Key.S, false);
        Set(MouseButton.Left, false);
    }

    /// <summary>Whatever chases and strikes the player, which a person tells at a glance from an animal.</summary>
    static IEnumerable<SceneObject> Hunters() =>
        Scenes.FindAll<EnemyEntity>().Select(hunter => hunter.Object).Concat(Scenes.FindAll<RigidHunter>().Select(hunter => hunter.Object));

    static Vector3 Chest(SceneObject hunter) => hunter.Transform.ToWorld(hunter.Require<Collider>().Center);

    void Set(Key key, bool down) => (down ? (Action<Key>)game.Hold : game.Release)(key);

    void Set(MouseButton button, bool down) => (down ? (Action<MouseButton>)game.Hold : game.Release)(button);
}
