namespace Blokkar.Platform;

/// <summary>A named thing in the scene: a transform that carries components.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    bool active = true;

    /// <summary>Makes an empty object in the open scene. A child starts on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Layer = parent?.Object.Layer ?? Layers.Default;
        Transform = new Transform(this);
        Transform.Attach(parent);
        ActiveInScene = parent?.Object.ActiveInScene ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. Switching it off disables its whole branch and ends that branch's routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A root with this flag outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    internal Stage Stage { get; } = Engine.State<Stage>();

    /// <summary>Adds a component. It wakes at once, or, inside a scene's or template's builder, when that has finished.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Stage.Refresh(component);
        return component;
    }

    /// <summary>Makes a new, empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public void SetBranchLayer(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SetBranchLayer(layer);
    }

    /// <summary>Destroys the object and its branch at the end of this frame, or of the first frame after the delay.</summary>
    public void Destroy(float afterSeconds = 0) => Stage.Doom(this, afterSeconds);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (ActiveInScene == (active && !IsDestroyed && (Parent?.ActiveInScene ?? true)))
            return;

        // Every flag of the branch is true to its switches before the first hook runs.
        Stage.BeginBuild();
        SpreadActivity();
        Stage.EndBuild();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        while (Transform.Children.Count > 0)
            Transform.Children[^1].Object.DestroyNow();
        Transform.Detach();
    }

    void SpreadActivity()
    {
        bool now = active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene)
            return;

        ActiveInScene = now;
        foreach (var component in components)
        {
            if (!now)
                component.StopAllRoutines();
            Stage.Refresh(component);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity();
    }
}
