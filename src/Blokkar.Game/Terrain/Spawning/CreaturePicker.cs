namespace Blokkar;

/// <summary>A day list and a night list of creatures, each drawn against its own total.</summary>
public sealed class CreaturePicker(IReadOnlyList<Entity> day, IReadOnlyList<Entity> night)
{
    /// <summary>The block light from which a place is safe from night creatures.</summary>
    const int SafeLight = 8;

    readonly WeightTable dayWeights = WeightTable.Of(day, entry => entry.Chance);
    readonly WeightTable nightWeights = WeightTable.Of(night, entry => entry.Chance);

    public int GetRandomEntityIndex() => dayWeights.Pick(Rng.Double);

    public int GetRandomEntityNIndex() => nightWeights.Pick(Rng.Double);

    /// <summary>Creates a creature that fits the hour, unless it is night and <paramref name="blockLight"/> is bright.</summary>
    public void Spawn(Vector3 position, int blockLight)
    {
        if (!WeatherManager.night)
            day.ElementAtOrDefault(GetRandomEntityIndex())?.prefab?.Instantiate(position);
        else if (blockLight < SafeLight)
            night.ElementAtOrDefault(GetRandomEntityNIndex())?.prefab?.Instantiate(position);
    }
}
