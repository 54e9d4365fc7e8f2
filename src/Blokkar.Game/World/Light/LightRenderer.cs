namespace Blokkar;

/// <summary>Gives all the meshes of an object the light of the cell that the object stands in.</summary>
public sealed class LightRenderer : Component
{
    /// <summary>Fixes the light, whatever the hour: no sky light, and <see cref="skyLightLastFrame"/> as block light.</summary>
    public bool set;
    public int skyLightLastFrame;
    public int blockLightLastFrame;

    List<MeshRenderer> meshFilters = [];

    public void SetMeshLight(int skyLight, int blockLight)
    {
        foreach (var renderer in meshFilters)
            renderer.Light = new Vector2(skyLight, blockLight);
    }

    protected override void Start()
    {
        meshFilters = Object.GetAllInChildren<MeshRenderer>();
        if (!set)
            return;

        blockLightLastFrame = 0;
        SetMeshLight(0, skyLightLastFrame);
    }

    protected override void Update()
    {
        if (set || World.Instance is not { } world)
            return;

        (skyLightLastFrame, blockLightLastFrame) = world.ModelLightAt(Transform.Position);
        SetMeshLight(skyLightLastFrame, blockLightLastFrame);
    }
}
