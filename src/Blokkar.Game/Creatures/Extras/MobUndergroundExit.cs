namespace Blokkar;

/// <summary>Lifts a monster that was spawned inside the ground until it reaches air, and keeps it from acting until then.</summary>
public sealed class MobUndergroundExit : Component
{
    public required EnemyEntity EnemyEntity;

    /// <summary>Blocks a second.</summary>
    public float speed;
    public BlockType CurrentBlockType;
    public bool stop;

    protected override void Update()
    {
        if (stop)
            return;

        // Outside the loaded world there is no air to reach: the climb would never end.
        CurrentBlockType = World.Instance.TypeAt(Transform.Position);
        EnemyEntity.Enabled = stop = CurrentBlockType is BlockType.Air or BlockType.Nothing;
        if (!stop)
            Transform.Position += Vector3.Up * Maths.Clamp01(speed * Time.Delta);
    }
}
