namespace Blokkar;

/// <summary>Gives a type a body: the block in the player's hand, or any item that lies in the world.</summary>
public sealed class blockHeldType : Component
{
    const float FallenSeconds = 200;

    public static readonly Vector3 InHandPosition = new(0.427f, -0.004f, 0.102f);

    /// <summary>The middle of a dropped item's body, from its object.</summary>
    public static readonly Vector3 ModelOffset = new(0.25f);

    /// <summary>The inventory that dropped it, if any.</summary>
    public PlayerInventory? playerInventory;

    public BlockType blockType;
    public int count = 1;

    /// <summary>The uses left in a worn tool; 0 for a new one.</summary>
    public float durability;

    /// <summary>Stays where it was made, instead of moving into the hand.</summary>
    public bool noPos;

    /// <summary>Seconds before it can be picked up.</summary>
    public float time;

    /// <summary>A dropped block, which does not last.</summary>
    public bool fallBlock;

    /// <summary>The mesh goes to the first renderer among the children.</summary>
    public bool inChild;

    MeshRenderer Renderer => inChild ? Object.GetInChildren<MeshRenderer>()! : Require<MeshRenderer>();

    public void CreateBlockMesh(BlockType type) => Renderer.CreateBlockMesh(type);

    protected override void Start()
    {
        if (blockType == BlockType.Nothing)
        {
            Object.Destroy();
            return;
        }
        if (fallBlock)
            Object.Destroy(FallenSeconds);
        if (!noPos)
            Transform.LocalPosition = InHandPosition;

        // Doors, flowers and furniture have a model too, and no cube that would show them.
        if (blockType.Gameplay().model is { } model)
            ShowModel(model);
        else
            CreateBlockMesh(blockType);
    }

    void ShowModel(Template template)
    {
        Renderer.Enabled = false;
        var holder = inChild ? Renderer.Transform.Parent : Transform;
        template.Instantiate(Transform.Position + ModelOffset, parent: holder).KeepOnlyLooks(Layers.Drop);
    }
}
