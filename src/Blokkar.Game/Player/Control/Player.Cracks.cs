namespace Blokkar;

// What is seen on a block while it is being broken: cracks that grow by stages, and flying chips.
public sealed partial class Player
{
    const int CrackStages = 7;

    /// <summary>A little off the cell's centre, so that cracks and block never share a plane.</summary>
    static readonly Vector3 CrackOffset = new(0.503f, 0.498f, 0.498f);

    /// <summary>The cracks, by stage.</summary>
    public Template[] destructionSprite = [];
    public Template destructionParticle = null!;

    /// <summary>The crack stage of the running break.</summary>
    public int blockCoup;

    Routine? cracking;
    SceneObject? currentDesSprite;
    SceneObject? currentDesParticle;

    /// <summary>Shows the faintest cracks at the targeted block's corner, when a break is at its first stage or at its last.</summary>
    public void des()
    {
        if (blockCoup != 1 && blockCoup != neededBlockCoup || TargetedBlock(reach, out var cellBefore) is not { } block)
            return;
        ShowCracks(0, block.globalWorldPosition, LightOfSide(cellBefore));
    }

    void StartCracking(Block block, Vector3Int cellBefore)
    {
        var light = LightOfSide(cellBefore);
        var position = block.globalWorldPosition + CrackOffset;
        blockCoup = 0;
        currentDesParticle = ShowEffect(destructionParticle, position, light);
        currentDesParticle.Require<particleDestruction>().type = block.type;
        cracking = StartRoutine(Crack(position, light));
    }

    void StopCracking()
    {
        StopRoutine(cracking);
        currentDesSprite?.Destroy();
        currentDesParticle?.Destroy();
        currentDesSprite = currentDesParticle = null;
        blockCoup = 0;
    }

    IEnumerator<Wait> Crack(Vector3 position, Vector2 light)
    {
        while (blockCoup + 1 < destructionSprite.Length)
        {
            yield return Wait.Seconds(neededBlockCoup / CrackStages);
            ShowCracks(++blockCoup, position, light);
        }
    }

    void ShowCracks(int stage, Vector3 position, Vector2 light)
    {
        currentDesSprite?.Destroy();
        currentDesSprite = ShowEffect(destructionSprite[stage], position, light);
    }

    /// <summary>Inside a block it is dark: its cracks and chips take the light of the side that is being struck.</summary>
    Vector2 LightOfSide(Vector3Int cellBefore)
    {
        var (sky, glow) = world.LightAt(cellBefore);
        return new Vector2(sky, glow);
    }

    static SceneObject ShowEffect(Template template, Vector3 position, Vector2 light)
    {
        var effect = template.Instantiate(position);
        effect.Get<MeshRenderer>()?.Light = light;
        return effect;
    }
}
