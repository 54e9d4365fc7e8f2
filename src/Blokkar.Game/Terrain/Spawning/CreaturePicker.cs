namespace Blokkar;

/// <summary>A day list and a night list of creatures, each drawn against its own total.</summary>
public sealed class CreaturePicker(IReadOnlyList<Entity> day, IReadOnlyList<Entity> night)
{
    /// <summary>The block light from which a place is safe from night creatures.</summary>
    const int SafeLight = 8;

    readonly WeightTable dayWeights = WeightTable.Of(day, entry => entry.Chance);
    readonly WeightTable nightWeights = WeightTable.Of(night, entry => entry.Chance);

    /// <summary>Creates a creature that fits the hour, unless it is night and <paramref name="blockLight"/> is bright.</summary>
    public void Spawn(Vector3 position, int blockLight = 0)
    {
        if (WeatherManager.night && blockLight >= SafeLight)
            return;
        var (entries, weights) = WeatherManager.night ? (night, nightWeights) : (day, dayWeights);
        if (entries.Count > 0)
            entries[weights.Pick(Rng.Double)].prefab?.Instantiate(position);
    }
}
