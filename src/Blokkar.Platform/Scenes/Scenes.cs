namespace Blokkar.Platform;

/// <summary>Knows the scenes, changes between them, and finds things in the open one.</summary>
public static class Scenes
{
    static Stage Stage => Engine.State<Stage>();

    public static string ActiveName => Stage.SceneName;
    public static IReadOnlyCollection<string> Names => Stage.Builders.Keys;

    /// <summary>Whether a change of scene has been requested and is still to come.</summary>
    public static bool IsLoading => Stage.PendingLoad != null;

    /// <summary>Cancelled when the open scene ends.</summary>
    public static CancellationToken Lifetime => Stage.Lifetime;

    public static IReadOnlyList<Transform> Roots => Stage.Roots;

    /// <summary>Raised when a scene has been built and has woken, before its first starts.</summary>
    public static event Action Loaded { add => Stage.Loaded += value; remove => Stage.Loaded -= value; }

    /// <summary>Names a scene. Its builder makes the objects; their components wake when it has finished.</summary>
    public static void Register(string name, Action build) => Stage.Builders[name] = build;

    public static bool Exists(string name) => Stage.Builders.ContainsKey(name);

    /// <summary>Replaces the open scene at the start of the next frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name) => Request(new SceneLoad(name, SceneLoad.Ready));

    /// <summary>Like <see cref="Load"/>, but the caller may watch the load and hold back its activation.</summary>
    public static SceneLoad LoadAsync(string name) => Request(new SceneLoad(name, 0));

    /// <summary>The object at a path such as "PlayerCanvas/Menus/EscapeMenu", whose first name may stand at any depth.</summary>
    public static SceneObject? Find(string path) => SceneObject.FindAmong(Roots, path)
        ?? AllObjects().Select(candidate => candidate.Find(path)).FirstOrDefault(found => found != null);

    /// <summary>The first active object with the tag.</summary>
    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.ActiveInScene && o.Tag == tag);

    /// <summary>The first such component, on an active object or not. It walks the whole scene: keep the answer.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => AllObjects().SelectMany(o => o.Components).OfType<T>();

    public static IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.Object.Branch());

    static SceneLoad Request(SceneLoad load)
    {
        if (Exists(load.SceneName))
            Stage.PendingLoad = load;
        else
            Log.Error($"There is no scene named \"{load.SceneName}\".");
        return load;
    }
}
