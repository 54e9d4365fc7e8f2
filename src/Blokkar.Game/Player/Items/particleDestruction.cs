namespace Blokkar;

/// <summary>Makes break particles small copies of the block that is being broken.</summary>
public sealed class particleDestruction : Component
{
    public required ParticleSystem part;
    public BlockType type;

    public void CreateBlockMesh(BlockType blockType)
    {
        if (blockType != BlockType.Nothing)
            part.ParticleMesh = SingleBlockMesh.Of(blockType);
    }

    protected override void Start()
    {
        CreateBlockMesh(type);
        Transform.Rotate(new Vector3(-90, 0, 0));
    }
}
