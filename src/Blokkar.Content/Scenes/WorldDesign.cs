namespace Blokkar.Content;

/// <summary>What a world scene is for. Only a sandbox takes its name from the launcher, keeps files and is listed.</summary>
public enum WorldKind { Sandbox, Tutorial, MiniGame, GliderCourse }

/// <summary>All that tells one world scene from another.</summary>
/// <param name="Name">The scene's name.</param>
/// <param name="Terrain">Adds the terrain generator to the object that it is given.</param>
public sealed record WorldDesign(string Name, Func<SceneObject, TerrainGenerator> Terrain)
{
    /// <summary>Names the edit log and the player file within a world's folder.</summary>
    public string Dimension { get; init; } = Name;
    public WorldKind Kind { get; init; }
    public SkyDesign Sky { get; init; } = Skies.Overworld;

    /// <summary>Fixes the seed offset, for a level that is the same on every visit; otherwise the launcher's holds.</summary>
    public Vector3Int? Seed { get; init; }
    public int RenderDistance { get; init; } = 6;

    /// <summary>Where the player waits until the spawn cell or the player file puts them elsewhere. Mini-games start here.</summary>
    public Vector3 Start { get; init; } = new(0.5f, 90, 0.5f);

    /// <summary>Whether monsters gather round the player at night, beside the creatures that the biomes bring.</summary>
    public bool NightMonsters { get; init; }

    /// <summary>The biome whose creatures live within sight of where the player arrives.</summary>
    public Biome? Neighbours { get; init; }

    /// <summary>Builders of what only this scene has. They run last, in order.</summary>
    public IReadOnlyList<Action<WorldRig>> Extras { get; init; } = [];

    public bool IsMiniGame => Kind is WorldKind.MiniGame or WorldKind.GliderCourse;
}
