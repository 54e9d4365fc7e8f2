namespace Blokkar.Platform;

/// <summary>
/// Data of which the graphics device keeps a copy. The copy is made when the asset is first drawn, and is freed when the asset is
/// released or nothing refers to it any more, so an asset may outlive scenes and devices.
/// </summary>
public abstract class GraphicsAsset
{
    public string Name { get; set; } = "";

    /// <summary>Rises with every change, which tells the device that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Frees the device's copy now rather than when the device notices that it is unused.</summary>
    public void Release() => Graphics.Device?.Release(this);

    protected void Changed() => Version++;
}
