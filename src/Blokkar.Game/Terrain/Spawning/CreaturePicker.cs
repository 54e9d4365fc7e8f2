namespace Blokkar;

/// <summary>
/// A day list and a night list of creatures, each drawn against its own total. Near a land's arrival spot only the creatures that
/// do not hunt are drawn, against their own total, so that a player who arrives or respawns there meets no monster waiting.
/// </summary>
public sealed class CreaturePicker(IReadOnlyList<Entity> day, IReadOnlyList<Entity> night)
{
    /// <summary>The distance across the ground, in blocks, from the arrival spot within which no monster is put down.</summary>
    public const float ArrivalClearance = 24;

    /// <summary>The block light from which a place is safe from night creatures.</summary>
    const int SafeLight = 8;

    readonly WeightTable dayWeights = WeightTable.Of(day, entry => entry.Chance);
    readonly WeightTable nightWeights = WeightTable.Of(night, entry => entry.Chance);
    readonly WeightTable tameDayWeights = WeightTable.Of(day, entry => entry.hostile ? 0 : entry.Chance);
    readonly WeightTable tameNightWeights = WeightTable.Of(night, entry => entry.hostile ? 0 : entry.Chance);

    public int GetRandomEntityIndex() => dayWeights.Pick(Rng.Double);

    public int GetRandomEntityNIndex() => nightWeights.Pick(Rng.Double);

    /// <summary>Whether a place lies within <see cref="ArrivalClearance"/> of the arrival spot of the world's land.</summary>
    public static bool IsNearArrival(Vector3 position) => World.Instance?.terrainGenerator?.SpawnCell is { } spawn
        && (position - spawn.Centre).Flat.Length() < ArrivalClearance;

    /// <summary>Creates a creature that fits the hour, unless it is night and <paramref name="blockLight"/> is bright.</summary>
    public void Spawn(Vector3 position, int blockLight)
    {
        bool nearArrival = IsNearArrival(position);
        if (!WeatherManager.night)
            Create(day, nearArrival ? tameDayWeights : dayWeights, position, nearArrival);
        else if (blockLight < SafeLight)
            Create(night, nearArrival ? tameNightWeights : nightWeights, position, nearArrival);
    }

    static void Create(IReadOnlyList<Entity> entries, WeightTable weights, Vector3 position, bool tameOnly)
    {
        int drawn = weights.Pick(Rng.Double);

        // A list of none but monsters has nothing to give near the arrival spot.
        if (!tameOnly || weights.Total > 0)
            entries.ElementAtOrDefault(drawn)?.prefab?.Instantiate(position);
    }
}
