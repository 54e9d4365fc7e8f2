using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Blokkar.Platform;

/// <summary>Keeps the simulation in step with the colliders and rigid bodies of the scene, and reports their contacts.</summary>
sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    /// <summary>The solver leaves resting shapes a hair apart; within this gap they still touch.</summary>
    const float ContactGap = 0.02f;

    readonly List<Rigidbody> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Component> arrivals = [];
    readonly List<IDynamicTreeProxy> neighbours = [];
    readonly List<ContactTracker> reports = [];
    readonly DynamicTree.RayCastFilterPre rayMeets;
    Jitter2.World? simulation;
    int rayLayers;

    public PhysicsWorld() => rayMeets = proxy =>
        proxy is ColliderShape { Collider: { IsTrigger: false } collider } && Layers.Holds(rayLayers, collider.Object.Layer);

    public Func<Vector3Int, bool>? SolidCells { get; set; }

    /// <summary>Takes a collider or rigid body in at the next step or ray, by when its object is complete and in place.</summary>
    public void Add(Component part) => arrivals.Add(part);

    public void Remove(Collider collider)
    {
        if (!arrivals.Remove(collider) && colliders.Remove(collider))
        {
            collider.Detach(simulation!);
            DropIfEmpty();
        }
    }

    public void Remove(Rigidbody body)
    {
        if (arrivals.Remove(body) || !bodies.Remove(body))
            return;

        Readmit(body.Object);
        body.Detach(simulation!);
        DropIfEmpty();
    }

    public void Step(float seconds)
    {
        Admit();
        if (simulation is null)
            return;

        foreach (var collider in colliders)
            collider.Follow();

        if (bodies.Count > 0)
        {
            foreach (var body in bodies)
                body.BeforeStep(seconds);
            simulation.Step(seconds, multiThread: false);
            foreach (var body in bodies)
                body.AfterStep(seconds);
        }

        // Listeners add and remove colliders, so all contacts are found before the first is reported.
        foreach (var collider in colliders)
            FindContacts(collider);
        foreach (var tracker in reports)
            tracker.Report();
        reports.Clear();
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, int layers, ref RaycastHit hit)
    {
        Admit();
        rayLayers = layers;
        if (simulation is null
            || !simulation.DynamicTree.RayCast(
                origin, direction, length, rayMeets, static found => found.Lambda > 0, out var proxy, out var normal, out float distance))
        {
            return false;
        }

        hit = new RaycastHit(origin + direction * distance, normal, distance, ((ColliderShape)proxy!).Collider);
        return true;
    }

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
        return !a.IsTrigger && !b.IsTrigger && !a.Ignores(b);
    }

    public void Dispose() => simulation?.Dispose();

    void Admit()
    {
        if (arrivals.Count == 0)
            return;

        simulation ??= new Jitter2.World { Gravity = JVector.Zero, AllowDeactivation = false, BroadPhaseFilter = this };
        for (int i = 0; i < arrivals.Count; i++)
        {
            if (arrivals[i] is Rigidbody body)
            {
                Readmit(body.Object);
                body.Attach(simulation);
                bodies.Add(body);
            }
        }

        foreach (var arrival in arrivals)
        {
            if (arrival is Collider collider)
            {
                collider.Attach(simulation);
                colliders.Add(collider);
            }
        }

        arrivals.Clear();
    }

    /// <summary>
    /// An emptied simulation still holds shapes that have left it, in lists that only its next step clears, and through them the
    /// objects of the scene that has ended. So it is dropped, and the next arrival makes a new one.
    /// </summary>
    void DropIfEmpty()
    {
        if (colliders.Count > 0 || bodies.Count > 0)
            return;
        simulation!.Dispose();
        simulation = null;
    }

    /// <summary>The colliders of an object that gains or loses its rigid body need another carrier.</summary>
    void Readmit(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is Collider collider && colliders.Remove(collider))
            {
                collider.Detach(simulation!);
                arrivals.Add(collider);
            }
        }
    }

    void FindContacts(Collider collider)
    {
        if (collider.Contacts is not { } tracker)
            return;

        reports.Add(tracker);
        if (!collider.IsTrigger && collider.IsSimulated && collider.Body!.TouchesCells)
            tracker.Touch(null, trigger: false);

        var shape = collider.Shape;
        var gap = new Vector3(ContactGap);
        neighbours.Clear();
        var around = new JBoundingBox(shape.Position + shape.Extent.Min - gap, shape.Position + shape.Extent.Max + gap);
        simulation!.DynamicTree.Query(neighbours, around);
        foreach (var neighbour in neighbours)
        {
            var other = ((ColliderShape)neighbour).Collider;
            bool trigger = collider.IsTrigger || other.IsTrigger;
            bool counts = trigger || collider.Body is not null || other.Body is not null;
            if (counts && !collider.Ignores(other) && shape.Touches(other.Shape, trigger ? 0 : ContactGap))
                tracker.Touch(other, trigger);
        }

        // The colliders found would otherwise stay referenced after their scene has ended.
        neighbours.Clear();
    }
}
