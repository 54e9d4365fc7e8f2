namespace Blokkar.Driver;

/// <summary>
/// The eyes and the hand of a person new to the game, for the scripted players that stand for one. It notices only what is on
/// screen: within 50° of its view across the ground, not behind blocks, and near enough to be drawn; with nothing in view it
/// looks round at 90° a second. It acts on something new only 0.5–1.0 s after noticing it, then tracks where that was 0.2 s
/// before, off by up to ±1.2 blocks on each axis (drawn afresh every 0.5–1.0 s), and turns at most 120° a second. It plays at
/// the world's 30 frames a second. What it reads of the scene is only what decides whether a player would see a thing.
/// </summary>
public sealed class Beginner
{
    public const float ViewDegrees = 50, SightBlocks = 30;
    public const float LookRoundDegreesPerSecond = 90, TurnDegreesPerSecond = 120;
    public const float AimErrorBlocks = 1.2f;
    public const double TrackDelay = 0.2;

    readonly GameDriver game;
    readonly Random hand;
    readonly Dictionary<SceneObject, Sighting> sightings = [];
    Vector3 aimError;
    double aimErrorUntil;

    public Beginner(GameDriver game, int seed)
    {
        this.game = game;
        hand = new Random(seed);
        game.FrameSeconds = 1.0 / 30;
    }

    static double Now => Time.RealNow;

    /// <summary>Looks at what might be about: notes what has come into view, forgets what has left it, and answers the nearest
    /// thing that it has seen long enough to act on, if any.</summary>
    /// <param name="markOf">The point of each thing that catches the eye, such as a creature's chest.</param>
    public SceneObject? Look(IEnumerable<SceneObject> candidates, Func<SceneObject, Vector3> markOf)
    {
        var inView = candidates.Where(each => each.IsAlive()).ToDictionary(each => each, markOf);
        foreach (var gone in sightings.Keys.Where(each => !inView.TryGetValue(each, out var mark) || !CanSee(mark)).ToList())
            sightings.Remove(gone);

        foreach (var (thing, mark) in inView.Where(each => CanSee(each.Value)))
        {
            if (!sightings.TryGetValue(thing, out var sighting))
                sightings[thing] = sighting = new Sighting(Now + 0.5 + 0.5 * hand.NextDouble());
            sighting.Note(Now, mark);
        }

        return sightings.Where(each => each.Value.ActsAt <= Now).Select(each => each.Key).MinBy(DistanceTo);
    }

    /// <summary>Whether a thing is in view now, whether or not the hand has caught up with it.</summary>
    public bool Sees(SceneObject thing) => sightings.ContainsKey(thing);

    /// <summary>Where the hand aims for a thing it sees: where it was a moment ago, a little off.</summary>
    public Vector3 AimFor(SceneObject thing)
    {
        if (Now >= aimErrorUntil)
        {
            aimError = new Vector3(Shake(), Shake(), Shake()) * AimErrorBlocks;
            aimErrorUntil = Now + 0.5 + 0.5 * hand.NextDouble();
        }
        return sightings[thing].Then(Now - TrackDelay) + aimError;
    }

    /// <summary>Turns towards a point for one frame, as fast as the hand allows, and plays that frame.</summary>
    public void TurnTowards(Vector3 point) => game.TurnTowards(point, TurnDegreesPerSecond * (float)game.FrameSeconds);

    /// <summary>Turns on the spot for one frame, looking for something, with the eyes level; plays that frame.</summary>
    public void LookRound()
    {
        var eyes = game.Player.cam;
        var round = Rotations.Euler(0, LookRoundDegreesPerSecond * (float)game.FrameSeconds, 0).Rotate(eyes.Forward.Flat);
        game.TurnTowards(eyes.Position + round * 10, LookRoundDegreesPerSecond * (float)game.FrameSeconds);
    }

    /// <summary>A random draw of the hand's, between two bounds.</summary>
    public double Between(double least, double most) => least + (most - least) * hand.NextDouble();

    /// <summary>On screen: near enough to be drawn, within the view across the ground, and with no block in the way.</summary>
    public bool CanSee(Vector3 point)
    {
        var eyes = game.Player.cam;
        var towards = point - eyes.Position;
        if (towards.Length() > SightBlocks || Vectors.Angle(eyes.Forward.Flat, towards.Flat) > ViewDegrees)
            return false;
        int steps = (int)(towards.Length() * 4);
        for (int i = 1; i < steps; i++)
            if (game.World.IsSolid(eyes.Position + towards * (i / (float)steps)))
                return false;
        return true;
    }

    float DistanceTo(SceneObject thing) => Vector3.Distance(thing.Transform.Position, game.Position);

    float Shake() => (float)(hand.NextDouble() * 2 - 1);

    /// <summary>When a thing was first noticed, and where it has been seen since.</summary>
    sealed class Sighting(double actsAt)
    {
        readonly Queue<(double At, Vector3 Where)> trail = new();

        public double ActsAt => actsAt;

        public void Note(double now, Vector3 where)
        {
            trail.Enqueue((now, where));
            while (trail.Count > 1 && trail.ElementAt(1).At <= now - TrackDelay)
                trail.Dequeue();
        }

        /// <summary>The last place seen no later than a moment, or the first place seen if that is later.</summary>
        public Vector3 Then(double moment) => trail.LastOrDefault(each => each.At <= moment, trail.Peek()).Where;
    }
}
