namespace Blokkar;

/// <summary>Hides the objects of the optimised layer while they are inside its trigger.</summary>
public sealed class ChunkOptimisation : Component, ITriggerListener
{
    readonly List<SceneObject> hidden = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Optimised)
            return;
        other.Object.Active = false;
        hidden.Add(other.Object);
    }

    // A hidden object has no collider to report that it left, so it is told by its place.
    protected override void PhysicsStep()
    {
        for (var i = hidden.Count - 1; i >= 0; i--)
        {
            if (hidden[i].IsAlive() && Require<Collider>().Bounds.Overlaps(hidden[i].Require<Collider>().Bounds))
                continue;
            if (hidden[i].IsAlive())
                hidden[i].Active = true;
            hidden.RemoveAt(i);
        }
    }
}
