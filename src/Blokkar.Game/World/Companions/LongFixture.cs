namespace Blokkar;

/// <summary>On a model that is two cells long, such as a bed: where a wall stands behind its cell, it reaches forwards instead.</summary>
public sealed class LongFixture : Component
{
    protected override void Start()
    {
        if (World.Instance.IsSolid(Transform.Position + Vector3.Up / 2 - Transform.Forward))
            Transform.Position += Transform.Forward;
    }
}
