/*
 * Finds a way over a stage's walkable cells and follows it with keys and mouse, one hop at a time.
 * Run asks Route for the cells and Follow for the attempt, and plans anew after a fall. Follow
 * hands the cells to HopTo, which must wait for a landing only where the next hop is a leap or the
 * route ends. The spinners are gathered when the runner is made, so the course must be open by
 * then, and barDistance carries the last frame's measurement into the next.
 */
namespace Blokkar.Tests;

/// <summary>Plays the obstacle course with the keyboard and the mouse, over plain floor and with the ordinary jump alone.</summary>
sealed class CourseRunner(GameDriver game)
{
    /// <summary>
    /// Horizontal reach of a level or falling hop. Four cells straight fit, with a little room for
    /// rounding; three by three, at 4.24, do not.
    /// </summary>
    const float LongestLeap = 4.01f;
    /// <summary>
    /// Horizontal reach when the target is one higher: three cells and one aside, 3.16, just fit.
    /// </summary>
    const float LongestClimb = 3.2f;

    readonly Transform[] spinners = [.. Scenes.FindAll<SpinObstacle>().Select(spinner => spinner.Transform)];
    /// <summary>
    /// Distance across the nearest bar when IsSwept last looked. The difference from one frame to
    /// the next is the speed at which the bar closes in.
    /// </summary>
    float barDistance;

    /// <summary>Opens the course with a short countdown, and waits for the start.</summary>
    /// <param name="renderDistance">By default only the stage at hand is loaded, which is too little for the bots to race on.</param>
    public static void Start(GameDriver game, int renderDistance = 1)
    {
        Start(game, ObstacleCourse.Design with { RenderDistance = renderDistance });
        // Done here and not in the overload below, which also opens the glider course, where
        // landing would end the flight.
        game.Land();
    }

    public static void Start(GameDriver game, WorldDesign course)
    {
        WorldScene.Register(course);
        game.Open(course.Name);
        // Set while the course is still loading, so that the countdown is already short when it
        // begins.
        game.Find<CountDownScript>().CountDown = 0;
        game.SkipLoading();
        game.WaitUntil(() => CountDownScript.countDownStop);
    }

    public static void SkipTo(GameDriver game, int stage)
    {
        var vitals = game.Find<PlayerHealthHunger>();
        // One key press for each stage still missing. The next press waits until the last has
        // counted; if the stage is already reached, nothing happens.
        for (int next = vitals.stage + 1; next <= stage; next++)
        {
            game.Press(Key.N);
            game.WaitUntil(() => vitals.stage == next);
        }
    }

    /// <summary>Runs a stage to its checkpoint, trying again after each fall.</summary>
    public void Run(CourseLeg leg, int tries = 40)
    {
        // The route is read from the world's blocks, so they must be loaded.
        game.WaitForChunks();
        while (!Follow(Route(leg)))
        {
            // With 40 tries the fortieth failure brings the count to 0 and ends the test.
            Assert.True(--tries > 0, $"Stage {leg.Number} was not passed; the last try ended at {game.Position}.");
            game.WaitUntil(() => !PlayerHealthHunger.dead);
            game.Land();
            // The same pace would meet the spinners in the same place.
            game.Wait(tries * 0.37 % 2);
        }
    }

    /// <summary>The way with the shortest hops, from the player's cell.</summary>
    List<Vector3Int> Route(CourseLeg leg)
    {
        var (start, goal) = (game.FeetCell, leg.To + Vector3Int.Up);
        var (a, b) = (Vector3Int.Floor(Vector3.Min(start, goal)), Vector3Int.Floor(Vector3.Max(start, goal)));
        // The search is kept to the box between start and goal, five cells wider on the sides so
        // that detours are possible, but no higher or lower. Embers, cells within 2.1 of a
        // spinner's post and cells above the marks 'U' and '>' are left out.
        var floor = Cells.Box(a - new Vector3Int(5, 0, 5), b + new Vector3Int(5, 0, 5))
            .Where(NavGrid.IsWalkable).Except(CourseLayout.Embers)
            .Where(cell => spinners.All(post => Vector3.Distance(post.Position, cell.Centre) > 2.1f))
            .Except(leg.Marks.Where(mark => mark.Sign is 'U' or '>').Select(mark => mark.Cell + Vector3Int.Up)).ToList();
        // Also marks the cells that are done: a cell leaves the queue at its lowest cost first, so
        // TryAdd keeps that way and turns down later ones.
        Dictionary<Vector3Int, Vector3Int> cameFrom = [];
        PriorityQueue<(Vector3Int Cell, Vector3Int From), float> open = new([((start, start), 0)]);
        while (open.TryDequeue(out var step, out float cost))
        {
            if (cameFrom.TryAdd(step.Cell, step.From))
            {
                // Squared distances make long hops dear: one of four cells costs 16, two of two
                // cells cost 8 together. The way with more but shorter hops wins.
                open.EnqueueRange(floor.Where(to => CanHop(step.Cell, to))
                    .Select(to => ((to, step.Cell), cost + Vector3.DistanceSquared(step.Cell, to))));
            }
        }
        Assert.True(cameFrom.ContainsKey(goal), $"Stage {leg.Number} has no way over plain floor.");
        List<Vector3Int> route = [];
        // Walks back from the goal, putting each cell in front. The start is its own predecessor
        // and is left out, as the player already stands there.
        for (var cell = goal; cell != start; cell = cameFrom[cell])
            route.Insert(0, cell);
        return route;
    }

    /// <summary>
    /// A hop may rise by one at most but drop freely. Level steps that are no leap must run along
    /// an axis, so a one-by-one diagonal is refused. Seven points between the cells, 1.2 above the
    /// straight line, must be free, which keeps walls and low ceilings out of the way.
    /// </summary>
    bool CanHop(Vector3Int from, Vector3Int to) =>
        to.y - from.y <= 1 && (IsLeap(to - from) || to.x == from.x || to.z == from.z)
        && ((Vector3)(to - from)).Flat.Length() <= (to.y > from.y ? LongestClimb : LongestLeap)
        && Enumerable.Range(1, 7).All(i => !game.World.IsSolid(Vector3.Lerp(from.Centre, to.Centre, i / 8f) + Vector3.Up * 1.2f));

    /// <summary>False when the player died on the way.</summary>
    bool Follow(List<Vector3Int> route) => route.Zip([.. route.Skip(1), route[^1] + Vector3Int.Up]).All(hop =>
        HopTo(hop.First, mustLand: IsLeap(hop.Second - hop.First)));

    /// <summary>
    /// Two cells or any full step up need a jump; a level diagonal of 1.41 does not. Follow adds a
    /// cell above the last one, whose rise of 1 makes the final hop wait for its landing too.
    /// </summary>
    static bool IsLeap(Vector3 hop) => hop.Flat.Length() > 1.5f || hop.Y > 0.5f;

    bool HopTo(Vector3Int cell, bool mustLand)
    {
        var (from, to) = (game.Position, NavGrid.FloorOf(cell));
        // Measured from where the player really stands, which can be 0.2 off the cell's centre. A
        // gap of two cells may thus shrink to 1.8, still above the limit.
        bool leaps = (to - from).Flat.Length() > 1.7f || to.Y > from.Y + 0.5f;
        // Far or rising hops start 0.3 blocks later to gain speed; the others jump at once.
        float runUp = (to - from).Flat.Length() > 3.5f || to.Y > from.Y ? 0.3f : 0;
        for (int frame = 0; frame < 300 && !PlayerHealthHunger.dead; frame++)
        {
            var left = (to - game.Position).Flat;
            bool isOver = left.Length() < 0.2f;
            if (isOver && (game.Player.isGrounded || !mustLand))
                break;
            // Jumps once the run-up is done, or after a few frames if the player hardly moves, as
            // when a step in front leaves no room for a run-up.
            bool takesOff = leaps && ((game.Position - from).Flat.Length() > runUp || game.Player.velSpeed < 0.5f && frame > 5);
            // Over the target the keys are let go, while the loop runs on until the player has
            // landed if that is asked for.
            Set(Key.W, !isOver);
            Set(Key.LeftControl, !isOver);
            // IsSwept must come first: it updates barDistance, and behind a true takesOff it would
            // be skipped and compare with an old frame next time. Space is held only on the
            // ground, so it is up again before the next jump.
            Set(Key.Space, (IsSwept() || takesOff) && game.Player.isGrounded);
            float turn = isOver ? 0 : Vectors.SignedAngle(game.Player.objects.moveDirection.Forward, left, Vector3.Up);
            // Turns the angle into mouse movement by undoing the player's mouse speed and the
            // input's step, so that the whole turn is made at once.
            game.MoveMouseBy(new Vector2(turn / game.Player.MouseSpeed.X / Input.AxisPerStep, 0));
        }
        foreach (var key in new[] { Key.W, Key.LeftControl, Key.Space })
            game.Release(key);
        return !PlayerHealthHunger.dead;
    }

    /// <summary>A spinner's bar is about to reach the player.</summary>
    bool IsSwept()
    {
        // In the bar's own space Z is the distance across it, whichever way it has turned. The
        // next line reads the old barDistance before it stores the new one.
        var at = spinners.Select(bar => bar.ToLocal(game.Position)).MinBy(place => place.Length());
        (float closing, barDistance) = (barDistance - MathF.Abs(at.Z), MathF.Abs(at.Z));
        // True if the bar, at its present pace, comes within 0.6 in under nine frames. At a
        // distance of 1.5, closing 0.12 a frame is enough (0.9 < 1.08), closing 0.1 is not.
        return at.Length() < 4.5f && barDistance - 0.6f < closing * 9;
    }

    /// <summary>
    /// The cast gives the two methods a common delegate type and picks their overloads for a key.
    /// </summary>
    void Set(Key key, bool held) => (held ? (Action<Key>)game.Hold : game.Release)(key);
}
