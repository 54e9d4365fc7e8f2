namespace Blokkar;

/// <summary>Edits and saves the world on behalf of others.</summary>
public sealed class WorldServer : Component
{
    const float SaveSeconds = 300;

    public static WorldServer? instance;

    public void RpcSetBlock(Vector3Int position, BlockType blockType) => World.Instance.SetBlock(position, blockType);

    public IEnumerator<Wait> SaveLoop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SaveSeconds);
            World.Instance.SaveWorld().Forget();
        }
    }

    protected override void Start() => instance = this;

    // A static that goes on pointing into an ended scene keeps all of it alive.
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
