using Silk.NET.OpenGL;
using Texture = Blokkar.Platform.Texture;

namespace Blokkar.Desktop;

/// <summary>Keeps the device's copies of meshes and textures up to date, and frees those that are no longer used.</summary>
sealed class GlResources(GL gl) : IDisposable
{
    /// <summary>How many frames an unused copy is kept, so that what merely blinks is not uploaded again and again.</summary>
    const int GraceFrames = 120;

    readonly Dictionary<GraphicsAsset, GlResource> copies = [];

    public int Count => copies.Count;

    public GlMesh Of(Mesh mesh)
    {
        var copy = (GlMesh?)Touch(mesh) ?? Keep(mesh, new GlMesh(gl));
        if (CatchUp(copy, mesh))
            copy.Upload(mesh);
        return copy;
    }

    public GlTarget Of(RenderTexture texture)
    {
        var copy = (GlTarget?)Touch(texture) ?? Keep(texture, new GlTarget(gl));
        if (CatchUp(copy, texture))
            copy.Allocate(texture);
        return copy;
    }

    public uint HandleOf(Texture texture)
    {
        if (texture is RenderTexture target)
            return Of(target).Color;
        var copy = (GlTexture?)Touch(texture) ?? Keep(texture, new GlTexture(gl));
        if (CatchUp(copy, texture))
            copy.Upload(texture);
        return copy.Handle;
    }

    /// <summary>Keeps the asset's copy, if it has one, although it is not drawn in this frame.</summary>
    public GlResource? Touch(GraphicsAsset asset)
    {
        var copy = copies.GetValueOrDefault(asset);
        copy?.LastUsed = Time.FrameCount;
        return copy;
    }

    public void Release(GraphicsAsset asset)
    {
        if (copies.Remove(asset, out var copy))
            copy.Dispose();
    }

    public void ReleaseUnused()
    {
        var oldest = Time.FrameCount - GraceFrames;
        foreach (var (asset, copy) in copies)
        {
            if (copy.LastUsed < oldest)
                Release(asset);
        }
    }

    public void Dispose()
    {
        foreach (var asset in copies.Keys)
            Release(asset);
    }

    T Keep<T>(GraphicsAsset asset, T copy) where T : GlResource
    {
        copy.LastUsed = Time.FrameCount;
        copies[asset] = copy;
        return copy;
    }

    static bool CatchUp(GlResource copy, GraphicsAsset asset)
    {
        var stale = copy.Version != asset.Version;
        copy.Version = asset.Version;
        return stale;
    }
}
