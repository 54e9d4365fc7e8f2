namespace Blokkar;

/// <summary>The see-through, fully lit copy of a block that a wand has lifted.</summary>
public sealed class CubePlacer : Component
{
    const int FullLight = 15;

    public required MeshRenderer cube;
    public BlockType type;
    public Player? player;

    public void CreateBlockMesh(BlockType blockType)
    {
        cube.CreateBlockMesh(blockType);
        SetMeshLight(FullLight, FullLight);
    }

    public void SetMeshLight(int skyLight, int blockLight) => cube.Light = new Vector2(skyLight, blockLight);

    protected override void Start() => CreateBlockMesh(type);
}
