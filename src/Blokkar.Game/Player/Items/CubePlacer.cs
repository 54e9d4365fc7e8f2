namespace Blokkar;

/// <summary>The see-through, fully lit copy of a block that a wand has lifted.</summary>
public sealed class CubePlacer : Component
{
    const int FullLight = 15;

    public required MeshRenderer cube;
    public BlockType type;
    public Player? player;

    protected override void Start() => cube.CreateBlockMesh(type, new Vector2(FullLight));
}
