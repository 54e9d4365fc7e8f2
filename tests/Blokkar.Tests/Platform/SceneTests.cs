/*
 * Checks the life of scene objects and components: the order of hooks, templates, routines, scene
 * loads, worker results, scratch memory and transforms. Tests act between frames and let the
 * driver step the game, then compare what was written to the shared trace list. Probe writes each
 * of its hooks there, and Script runs an action the test supplies or serves as the owner of
 * routines. A new instance for each test gives it an empty trace and its own game.
 */
using System.Runtime.CompilerServices;

namespace Blokkar.Tests;

public sealed class SceneTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<string> trace = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComponentsHooksRunInOrderFromWakeToDestruction()
    {
        // One frame then lasts exactly one physics step, so "step" appears once for each frame in
        // which the probe is enabled.
        game.FrameSeconds = Time.PhysicsStep;
        var thing = new SceneObject("Thing");
        var probe = thing.Add(new Probe("", trace));
        game.Step();
        probe.Enabled = false;
        game.Step();
        probe.Enabled = true;
        thing.Destroy();
        // Destroy takes effect at the end of a frame: the object is still alive here and goes
        // through one more step, update and late update before it is disabled and destroyed.
        // Enabling it again does not repeat start.
        Assert.True(thing.IsAlive());
        game.Step(2);

        Assert.Equal("wake enable start step update late disable enable step update late disable destroy", string.Join(' ', trace));
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void ATemplateIsWholeAndPlacedBeforeAnythingInItWakes()
    {
        Vector3? seen = null;
        var template = new Template("Tower", root =>
        {
            // The script is added before the roof and the flag exist, so finding them in its Wake
            // proves that waking waits for the whole template.
            root.Add(new Script { OnWake = () => seen = root.Find("Roof/Flag")!.Transform.Position });
            // The flag's object is switched off, so its probe must not wake at all and the trace
            // stays empty.
            root.Child("Roof", new Vector3(0, 0, 2)).Child("Flag", Vector3.Up).Add(new Probe("flag ", trace)).Object.Active = false;
        });

        template.Instantiate(new Vector3(10, 0, 0), Rotations.Euler(0, 90, 0));

        // The flag is at (0, 1, 2) from the root. A turn of 90 degrees about y makes that (2, 1,
        // 0), and the placement adds 10 to x.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 1, 0), seen!.Value), 1e-4);
        Assert.Empty(trace);
    }

    [Fact]
    public void AnErrorIsLoggedAndTheFrameGoesOn()
    {
        game.AllowsExceptions = true;
        // The thrower is made before the probe, whose update shows that the frame went on.
        new SceneObject("Broken").Add(new Script { OnUpdate = () => throw new InvalidOperationException("oops") });
        new SceneObject("Sound").Add(new Probe("", trace));
        game.Step();

        Assert.Contains("update", trace);
        Assert.Contains("oops", Assert.Single(game.Logged, entry => entry.Level == LogLevel.Exception).Text);
    }

    [Fact]
    public void RoutinesResumeWhenDueAndEndWithTheirObjectWhileCallsGoOn()
    {
        // Frames of 0.1 seconds put the waits on whole frames: 0.3 seconds is due in frame 3 and
        // 0.7 in frame 7.
        game.FrameSeconds = 0.1;
        var script = new SceneObject("Timer").Add(new Script());
        // Started first but expected after "frame", because the end of a frame comes after the
        // routines that wait for the frame itself.
        script.StartRoutine(Mark("end", Wait.EndOfFrame));
        script.StartRoutine(Mark("frame", Wait.Frame));
        script.StartRoutine(Mark("seconds", Wait.Seconds(0.3f)));
        script.StopRoutine(script.StartRoutine(Mark("by handle", Wait.Frame)));
        script.StartRoutine(Mark("by name", Wait.Frame), "named");
        script.StopRoutine("named");
        // Due in frame 6, but its object is switched off after frame 4, which ends the routine.
        script.StartRoutine(Mark("switched off", Wait.Seconds(0.6f)));
        script.CallAfter(0.7f, () => trace.Add($"call@{Time.FrameCount}"));
        // Disabling the component alone leaves its routines running. Switching off the object
        // below ends them, though not the pending call.
        script.Enabled = false;
        game.Step(4);
        script.Object.Active = false;
        game.Step(6);

        Assert.Equal(["frame@1", "end@1", "seconds@3", "call@7"], trace);

        IEnumerator<Wait> Mark(string name, Wait wait)
        {
            yield return wait;
            trace.Add($"{name}@{Time.FrameCount}");
        }
    }

    [Fact]
    public void AHeldBackLoadWaitsAtNinetyPercentAndSparesOnlySurvivors()
    {
        Scenes.Register("Next", () => new SceneObject("New"));
        _ = new SceneObject("Old");
        _ = new SceneObject("Survivor") { SurvivesLoads = true };

        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        game.Step(5);
        // Without leave to activate, a load stops at 0.9 however many frames pass, and the old
        // scene stays.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        load.AllowActivation = true;
        game.Step();

        Assert.True(load.IsDone);
        // The old root is gone, and the survivor comes before what the new scene built.
        Assert.Equal(["Survivor", "New"], Scenes.Roots.Select(root => root.Object.Name));
    }

    [Fact]
    public void AWorkersResultReachesTheMainThreadUnlessItsSceneHasEnded()
    {
        Scenes.Register("Next", () => { });
        Work("kept").Forget();
        game.Step(2);
        Work("dropped").Forget();
        // The scene is replaced before a frame can bring the second result back, so the rest of
        // that Work must never run.
        Scenes.Load("Next");
        game.Step(3);

        Assert.Equal(["kept off the main thread, back on it"], trace);

        async Task Work(string name)
        {
            // The value is read on the worker, and the line after the await tests the thread again
            // once the result has come back.
            bool ranOnMain = await Workers.Run(_ => MainThread.IsCurrent);
            trace.Add($"{name} {(ranOnMain ? "on" : "off")} the main thread, back {(MainThread.IsCurrent ? "on" : "off")} it");
        }
    }

    [Fact]
    public void AThreadsScratchIsKeptFromJobToJobButNotThroughAFullCollection()
    {
        var scratch = new Scratch<List<int>>();
        // Passed by ref so that both takes act on this very scratch and not on a copy of it.
        var used = UseTwice(ref scratch);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        Assert.False(used.TryGetTarget(out _));
        Assert.Empty(scratch.Take());

        // Apart, so that no local of this method keeps the list alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<List<int>> UseTwice(ref Scratch<List<int>> scratch)
        {
            var list = scratch.Take();
            // The item marks the list as used, so the empty one taken after the collection shows
            // that nothing was carried over.
            list.Add(1);
            Assert.Same(list, scratch.Take());
            return new WeakReference<List<int>>(list);
        }
    }

    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(271, 40, 0)]
    [InlineData(90, 120, 0)]
    public void ReparentingKeepsTheWorldPoseAndEulerAnglesReadBack(float x, float y, float z)
    {
        // The parent is moved, turned and scaled by 2, so keeping the child's world pose means
        // changing all its local values.
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(3, 4, 5), new Vector3(0, 70, 0), new Vector3(2));
        var child = new SceneObject("Child").Transform;
        (child.Position, child.Euler) = (Vector3.One, new Vector3(x, y, z));

        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(Vector3.One, child.Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(Vector3.One, child.Scale), 1e-4);
        // At x = 90 turns about y and z coincide, and 271 is one degree from the opposite pole.
        // Reading angles back is hardest there, hence the wider tolerance.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), child.Euler), 0.05);
        Assert.Equal(0, Vector3.Distance(child.Forward, Rotations.Look(child.Forward).Rotate(Vector3.Forward)), 1e-4);
    }

    sealed class Script : Component
    {
        public Action? OnWake, OnUpdate;

        protected override void Wake() => OnWake?.Invoke();
        protected override void Update() => OnUpdate?.Invoke();
    }

    /// <summary>
    /// The name goes in front of each hook as it stands, so a caller that wants a gap includes the
    /// space.
    /// </summary>
    sealed class Probe(string name, List<string> trace) : Component
    {
        protected override void Wake() => trace.Add(name + "wake");
        protected override void OnEnable() => trace.Add(name + "enable");
        protected override void Start() => trace.Add(name + "start");
        protected override void PhysicsStep() => trace.Add(name + "step");
        protected override void Update() => trace.Add(name + "update");
        protected override void LateUpdate() => trace.Add(name + "late");
        protected override void OnDisable() => trace.Add(name + "disable");
        protected override void OnDestroy() => trace.Add(name + "destroy");
    }
}
