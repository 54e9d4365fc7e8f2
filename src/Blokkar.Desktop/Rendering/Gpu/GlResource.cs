namespace Blokkar.Desktop;

/// <summary>The device's copy of an asset.</summary>
abstract class GlResource : IDisposable
{
    /// <summary>The version of the asset that the copy holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The last frame in which something referred to the asset.</summary>
    public int LastUsed { get; set; }

    public abstract void Dispose();
}
