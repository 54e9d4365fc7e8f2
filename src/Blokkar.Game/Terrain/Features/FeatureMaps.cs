namespace Blokkar;

/// <summary>The world columns of one chunk on which a tree may grow.</summary>
public sealed class TreeData
{
    public HashSet<Vector2Int> treePositions = [];

    /// <summary>The noise that the columns came from; it also sets the height of plain trunks.</summary>
    public NoiseSettings? treeNoiseSettings;
}

/// <summary>The world columns of one chunk on which a plant may grow.</summary>
public sealed class GrassData
{
    public HashSet<Vector2Int> grassPositions = [];
}

/// <summary>The world columns of one chunk on which a structure may stand.</summary>
public sealed class StructureData
{
    public HashSet<Vector2Int> structurePositions = [];

    /// <summary>The handlers that have had their one attempt here. A chunk that is made anew gets its structure back.</summary>
    public readonly List<StructureLayerHandler> attempted = [];
}

/// <summary>The world columns of one chunk over which a creature may appear.</summary>
public sealed class MobData
{
    public HashSet<Vector2Int> mobPositions = [];
}
