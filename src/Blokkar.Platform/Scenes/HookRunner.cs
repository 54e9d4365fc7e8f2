using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Blokkar.Platform;

/// <summary>The hooks of a component. The first four repeat, and are named as their methods are.</summary>
enum Hook { PhysicsStep, Update, Animate, LateUpdate, Wake, Enable, Start, Disable, Destroy }

/// <summary>Starts components and runs their repeating hooks, always in the same order.</summary>
sealed class HookRunner
{
    static readonly Hook[] Repeating = [Hook.PhysicsStep, Hook.Update, Hook.Animate, Hook.LateUpdate];
    static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    public static readonly Comparer<Component> Order =
        Comparer<Component>.Create((a, b) => (a.ExecutionOrder, a.Serial).CompareTo((b.ExecutionOrder, b.Serial)));

    readonly List<Component>[] listeners = [[], [], [], []];
    readonly List<Component> unstarted = [];

    public void QueueStart(Component component) => unstarted.Add(component);

    /// <summary>Starts all that is waiting, and all that those starts bring to life.</summary>
    public void RunFirstStarts()
    {
        while (unstarted.Count > 0)
        {
            var batch = unstarted.ToArray();
            unstarted.Clear();
            Array.Sort(batch, Order);
            foreach (var component in batch)
            {
                if (component.TryStart())
                    Enlist(component);
            }
        }
    }

    public void Run(Hook hook)
    {
        // Only the starts add listeners and only this method removes them, so the list holds still while hooks run.
        var list = listeners[(int)hook];
        bool anyDestroyed = false;
        foreach (var component in CollectionsMarshal.AsSpan(list))
        {
            if (component.IsLive)
                component.Run(hook);
            else
                anyDestroyed |= component.IsDestroyed;
        }

        if (anyDestroyed)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>A component costs nothing in the hooks that it does not override.</summary>
    void Enlist(Component component)
    {
        foreach (var hook in Overridden.GetOrAdd(component.GetType(), FindOverrides))
        {
            var list = listeners[(int)hook];
            list.Insert(~list.BinarySearch(component, Order), component);
        }
    }

    static Hook[] FindOverrides(Type type) => Array.FindAll(Repeating, hook =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));
}
