namespace Blokkar;

/// <summary>Makes seed offsets: three numbers from -500 to 499.</summary>
public static class WorldSeeds
{
    const int Reach = 500;

    public static Vector3Int Draw() => Draw(Rng.Range);

    /// <summary>
    /// The same text always gives the same offset. Players share seeds, so neither the hash nor the generator may change.
    /// </summary>
    public static Vector3Int FromText(string text) => Draw(new Random(Hash(text)).Next);

    static Vector3Int Draw(Func<int, int, int> range) => new(range(-Reach, Reach), range(-Reach, Reach), range(-Reach, Reach));

    static int Hash(string text)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            lanes[i % 2] = lanes[i % 2] * 33 ^ text[i];
        return lanes[0] + lanes[1] * 1566083941;
    }
}
