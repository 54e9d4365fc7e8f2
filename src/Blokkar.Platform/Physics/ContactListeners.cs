namespace Blokkar.Platform;

/// <summary>A component that hears when a collider of its object overlaps another, one of the two being a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every physics step of the overlap after the first.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also called when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears when a solid collider of its object touches something, one of the two having a rigid body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    /// <summary>Called in every physics step of the contact after the first.</summary>
    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

/// <summary>A solid contact with another collider or, when <paramref name="Other"/> is null, with the world's cells.</summary>
public readonly record struct Collision(Collider? Other)
{
    public bool HasTag(string tag) => Other?.Object.Tag == tag;
}
