namespace Blokkar;

/// <summary>One ghost block of a blueprint. Once confirmed it keeps its cell empty until the right block is placed there.</summary>
public sealed class HouseBlocks : Component
{
    const float SightDistance = 40;
    const int VibrationMs = 25;

    /// <summary>The block that this cell needs.</summary>
    public BlockType type;

    /// <summary>Shows the block, unless it was given a mesh of its own.</summary>
    public required MeshRenderer child;

    /// <summary>The look while the player holds <see cref="type"/>, and otherwise.</summary>
    public required Material[] mats;

    /// <summary>The effect of a filled cell.</summary>
    public required Template particle;

    /// <summary>The cell has been taken.</summary>
    public bool stop;

    /// <summary>Takes the cell once more.</summary>
    public bool redo;

    public Vector3Int Cell => Vector3Int.Round(Transform.Position);

    public void CreateBlockMesh(BlockType shown) => child.CreateBlockMesh(shown);

    public void SetMeshLight(int skyLight, int blockLight) => child.Light = new Vector2(skyLight, blockLight);

    protected override void Start()
    {
        if (child.Mesh == null)
            CreateBlockMesh(type);
        SetMeshLight(0, Lighting.Full);
        child.Material = mats[0];
    }

    protected override void LateUpdate()
    {
        // A block's mesh starts at its corner, so it would leave its cell if it turned with the house.
        if (!stop)
            Transform.Rotation = Quaternion.Identity;
        if (!HouseClick.canBuild)
            return;

        var inventory = GameManager.Instance.localPlayer.inventory;
        child.Material = mats[inventory.slots[inventory.selectedSlotIndex].type == type ? 0 : 1];
        child.Enabled = LocalPlayer.DistanceTo(Transform.Position) <= SightDistance;
        if (World.Instance.IsShown(Cell))
            GuardCell(World.Instance);
    }

    void GuardCell(World world)
    {
        var found = world.TypeAt(Cell);
        if (stop && !redo && found == type)
        {
            particle.Instantiate(Cell.Centre);
            _ = App.Platform == PlatformKind.IPhone ? Vibration.LightTap() : Vibration.Vibrate(VibrationMs);
            Object.Destroy();
            return;
        }

        (stop, redo) = (true, false);
        if (found is not (BlockType.Air or BlockType.Collider))
            world.SetBlock(Cell, BlockType.Air);
    }
}
