namespace Blokkar.Platform;

/// <summary>A behaviour on a scene object. An error in a hook is logged, and the frame goes on.</summary>
public abstract partial class Component
{
    bool enabled = true;
    bool awake;
    bool startQueued;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>While off, the component gets no start, update or physics step; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Object?.Stage.Refresh(this);
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower numbers run earlier in every hook; equal ones in the order in which they were added.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal long Serial { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Removes the component, not its object, at the end of this frame.</summary>
    public void Remove() => Object.Stage.Doom(this);

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, early in the first frame that finds the component live, before its first update.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    /// <summary>Poses the objects, after the routines and before the late updates. For the animator alone.</summary>
    private protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, and only if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object != null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Object}\".");
        Object = owner;
        Serial = owner.Stage.NextSerial();
    }

    /// <summary>Runs the hooks that bring the component in line with its own switch and its object's.</summary>
    internal void RefreshLiveness()
    {
        if (!awake && !IsDestroyed && Object.ActiveInScene)
        {
            awake = true;
            Run(Hook.Wake);
        }

        bool live = awake && enabled && !IsDestroyed && Object.ActiveInScene;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live && !startQueued)
        {
            startQueued = true;
            Engine.State<HookRunner>().QueueStart(this);
        }
        Run(live ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Starts the component, unless it has been switched off since it was queued: then its next enabling queues it again.</summary>
    internal bool TryStart()
    {
        startQueued = IsLive;
        if (IsLive)
            Run(Hook.Start);
        return startQueued;
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLiveness();
        if (awake)
            Run(Hook.Destroy);
        StopAllRoutines();
        CancelAllCalls();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: PhysicsStep(); break;
                case Hook.Update: Update(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Wake: Wake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
