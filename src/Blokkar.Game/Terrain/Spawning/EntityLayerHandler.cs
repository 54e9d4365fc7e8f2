namespace Blokkar;

/// <summary>Creates one creature each time that ground comes within reach below this object.</summary>
public sealed class EntityLayerHandler : Component
{
    const float Reach = 30;

    public Entity[] _entities = [];
    public NightEntity[] _nightEntities = [];
    public required Transform spawnPosition;

    /// <summary>Raised from a spawn until the ground is out of reach again.</summary>
    public bool stop;

    CreaturePicker picker = null!;

    protected override void Wake() => picker = new CreaturePicker(_entities, _nightEntities);

    protected override void Start() => stop = false;

    protected override void Update()
    {
        var overGround = Physics.Raycast(Transform.Position, Transform.Rotation.Rotate(-Transform.Up), Reach);
        if (overGround && !stop)
            picker.Spawn(spawnPosition.Position);
        stop = overGround;
    }
}
