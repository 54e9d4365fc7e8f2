/*
 * Tests small helpers: ordering chunks by distance, the two object pools, delayed actions, the
 * deep child search and mesh combining. Ball is the shared template, and each instance carries a
 * Counter that records how often a pool has spawned it. All but the ordering test start a
 * GameDriver first, as they work with scene objects.
 */
using CsCheck;

namespace Blokkar.Tests;

public class HelperTests
{
    static readonly Template Ball = new("Ball", ball => ball.Add(new Counter()));

    /// <summary>
    /// Compares with a stable LINQ sort on random input. The coordinates come from a small grid, so
    /// equal distances and duplicates are common, and the limit may be zero or exceed the list.
    /// </summary>
    [Fact]
    public void NearestFirstOrdersAsAStableSortByDistance()
    {
        var origin = Gen.Select(Gen.Int[-3, 3], Gen.Int[-1, 1], Gen.Int[-3, 3], (x, y, z) => new Vector3Int(x * 16, y, z * 16));
        Gen.Select(origin.List[0, 60], origin, Gen.Int[0, 70]).Sample((origins, centre, limit) =>
        {
            var expected = origins.OrderBy(o => Vector3.Distance(centre, o)).Take(limit);
            Assert.Equal(expected, WorldDataHelper.NearestFirst(origins, centre, limit));
        });
    }

    /// <summary>
    /// With three balls in the pool, the fourth spawn takes the first ball again. Entries 0 and 3
    /// are therefore one object, which is why both show two spawns and the last position. An
    /// unknown tag gives null and leaves poolObj as it was.
    /// </summary>
    [Fact]
    public void ATaggedPoolIsARing()
    {
        using var game = new GameDriver();
        var pooler = new SceneObject("Pools").Add(new ObjectPooler { pools = [new("ball", 3, Ball)] });
        game.Step();

        var balls = Enumerable.Range(0, 4).Select(i => pooler.SpawnFromPool("ball", Vector3.One * i, Quaternion.Identity)!).ToArray();

        Assert.Null(pooler.SpawnFromPool("missing", default, Quaternion.Identity));
        Assert.Same(balls[0], pooler.poolObj);
        Assert.Equal([2, 1, 1, 2], balls.Select(ball => ball.Require<Counter>().Spawns));
        Assert.Equal((true, Vector3.One * 3), (balls[0].Active, balls[0].Transform.Position));
    }

    /// <summary>
    /// The pool starts with one ball, so the second request has to create another. A returned ball
    /// is switched off and handed out by the next request.
    /// </summary>
    [Fact]
    public void ASinglePoolGrowsWhenItRunsDryAndReusesWhatComesBack()
    {
        using var game = new GameDriver();
        var pool = new SceneObject("Pool").Add(new PoolManager { propulseurPrefab = Ball, initialPoolSize = 1 });
        var (first, second) = (pool.GetFromPool(default), pool.GetFromPool(default));

        pool.ReturnToPool(second);

        Assert.Equal((true, false), (first.Active, second.Active));
        Assert.Same(second, pool.GetFromPool(default));
    }

    /// <summary>
    /// Delay 0 runs in the same frame and delay 2 two frames later. The object is switched off
    /// after three frames, so the action due at 5 does not run, although six frames pass.
    /// </summary>
    [Fact]
    public void DelayedActionsCountFramesAndEndWithTheirObject()
    {
        using var game = new GameDriver();
        var owner = Ball.Instantiate().Require<Counter>();
        List<(int, int)> calls = [];
        var start = Time.FrameCount;
        foreach (var delay in new[] { 0, 2, 5 })
            owner.ExecuteAfterFrames(delay, () => calls.Add((delay, Time.FrameCount - start)));

        game.Step(3);
        owner.Object.Active = false;
        game.Step(3);

        Assert.Equal([(0, 0), (2, 2)], calls);
    }

    /// <summary>
    /// Arm comes first and has a Hand of its own, so a depth-first search would return that one.
    /// Names are compared with case.
    /// </summary>
    [Fact]
    public void TheDeepSearchFindsTheShallowestMatch()
    {
        using var game = new GameDriver();
        var root = new SceneObject("Root");
        root.Child("Arm").Child("Hand");
        var shallow = root.Child("Hand");

        Assert.Same(shallow.Transform, root.Transform.FindDeepChild("Hand"));
        Assert.Null(root.Transform.FindDeepChild("hand"));
    }

    /// <summary>
    /// Unit boxes at x 0 and 4 span 5 in all. Each has 24 vertices, and the indices, in order of
    /// first use, must run from 0 to 47: those of the second box have to be shifted by 24.
    /// </summary>
    [Fact]
    public void CombinedMeshesStandWhereTheirObjectsStood()
    {
        using var game = new GameDriver();
        var root = new SceneObject("Root");
        var box = new MeshBuilder().Box(default, Vector3.One).Build();
        var combiner = root.Add(new InstanceCombiner
        {
            TargetMesh = root.Add(new MeshRenderer()),
            listMeshFilter = [.. new[] { 0, 4 }.Select(x => root.Child("Part", new Vector3(x, 0, 0)).Add(new MeshRenderer { Mesh = box }))],
        });

        combiner.CombineMesh();

        Assert.Equal(new Vector3(5, 1, 1), combiner.TargetMesh.Mesh!.Bounds.Size);
        Assert.Equal(Enumerable.Range(0, 48), combiner.TargetMesh.Mesh.Triangles().ToArray().Distinct());
    }

    sealed class Counter : Component, IPool
    {
        public int Spawns;

        public void OnObjectSpawned() => Spawns++;
    }
}
