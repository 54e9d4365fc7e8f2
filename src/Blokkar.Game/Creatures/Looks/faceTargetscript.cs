namespace Blokkar;

/// <summary>Turns a head or a muzzle towards the player while they are near, and back to its rest pose when they are not.</summary>
public sealed class faceTargetscript : Component
{
    public SceneObject? Target;

    /// <summary>Raises the gaze, which would otherwise rest on the target's feet.</summary>
    public float variation = 0.52f;
    public float range = 6;
    public Quaternion startRot = Quaternion.Identity;

    protected override void Start() => Target = Creatures.Quarry;

    protected override void Update()
    {
        if (Target?.Transform.Position - Transform.Position is { } towards && towards.Length() <= range)
            Transform.Rotation = Creatures.Turn(Transform.Rotation, Rotations.Look(towards.Normalized + Vector3.Up * variation));
        else
            Transform.LocalRotation = Creatures.Turn(Transform.LocalRotation, startRot);
    }
}
