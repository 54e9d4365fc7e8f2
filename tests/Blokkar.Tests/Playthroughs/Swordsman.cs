namespace Blokkar.Tests;

/// <summary>A player who fights with keys and mouse alone, and with human limits: they see late, turn slowly and aim a little off.</summary>
/// <param name="reaction">The seconds between two looks at the monsters.</param>
/// <param name="turnSpeed">In degrees a second.</param>
/// <param name="givesGround">They back away from a monster that comes close.</param>
sealed class Swordsman(GameDriver game, float reaction, float turnSpeed, bool givesGround)
{
    const float SwingDistance = 4.5f, GuardDistance = 3.4f, ChargeDistance = 3.9f;
    const float AimError = 0.3f;

    readonly Random hand = new(1);

    /// <summary>Looks for the nearest monster, and acts on what was seen until the next look.</summary>
    public void Act()
    {
        var foe = Scenes.FindAll<ICreature>().Cast<Component>().Select(each => each.Object).MinBy(DistanceTo);
        float distance = foe == null ? float.PositiveInfinity : DistanceTo(foe);
        bool charges = foe != null && distance > ChargeDistance;
        Set(Key.W, charges);
        Set(Key.S, givesGround && distance < GuardDistance);
        Set(Key.D, charges && game.Player.velSpeed < 0.3f);
        if (distance < SwingDistance)
            game.Hold(MouseButton.Left);
        else
            game.Release(MouseButton.Left);

        var seen = foe?.Transform.ToWorld(foe.Require<Collider>().Center) + new Vector3(Tremor(), Tremor(), Tremor());
        for (double spent = 0; spent < reaction; spent += game.FrameSeconds)
            game.TurnTowards(seen ?? game.Player.cam.Position + game.Player.cam.Forward, turnSpeed * (float)game.FrameSeconds);
    }

    float Tremor() => (hand.NextSingle() * 2 - 1) * AimError;

    float DistanceTo(SceneObject foe) => Vector3.Distance(foe.Transform.Position, game.Position);

    void Set(Key key, bool down)
    {
        if (down)
            game.Hold(key);
        else
            game.Release(key);
    }
}
