namespace Blokkar.Driver;

// Putting creatures on the stage, and fighting them with the mouse.
public sealed partial class GameDriver
{
    /// <summary>Makes a creature at an offset from the player, facing them, and plays its first frame.</summary>
    public T Spawn<T>(Template creature, float right, float ahead, float up = 0) where T : class
    {
        var offset = new Vector3(right, up, ahead);
        var made = creature.Instantiate(Position + offset, Rotations.Look(-offset.Flat));
        Step();
        return made.Require<T>();
    }

    /// <summary>Follows a creature and swings at it until it is gone.</summary>
    public void Slay(SceneObject creature, double seconds = 60)
    {
        const float SwingDistance = 3;
        float deadline = Time.Now + (float)seconds;
        while (creature.IsAlive())
        {
            if (Time.Now > deadline || PlayerHealthHunger.dead)
                throw new TimeoutException($"{creature} outlasted the player, with {creature.Require<ICreature>().currentHp} health left.");

            LookAt(creature.Transform.ToWorld(creature.Require<Collider>().Center));
            bool inReach = Vector3.Distance(creature.Transform.Position, Position) < SwingDistance;
            Steer(forwards: !inReach, jumping: false);
            if (inReach)
                Press(MouseButton.Left);
        }

        Steer(forwards: false, jumping: false);
    }
}
