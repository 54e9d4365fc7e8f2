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

    public static void gene(Entity? e, Vector3 pos) => e?.prefab?.Instantiate(pos);

    public static void geneNight(NightEntity? e, Vector3 pos) => gene(e, pos);

    public int GetRandomEnemyIndex() => picker.GetRandomEntityIndex();

    public int GetRandomEnemyNightIndex() => picker.GetRandomEntityNIndex();

    protected override void Wake() => picker = new CreaturePicker(_entities, _nightEntities);

    protected override void Start() => stop = false;

    protected override void Update()
    {
        var overGround = Physics.Raycast(Transform.Position, Transform.Rotation.Rotate(-Transform.Up), Reach);
        if (overGround && !stop)
            Spawn(spawnPosition.Position);
        stop = overGround;
    }

    /// <summary>A night pick here does not depend on the light.</summary>
    void Spawn(Vector3 position) => picker.Spawn(position, blockLight: 0);
}
