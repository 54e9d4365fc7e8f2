namespace Blokkar.Platform;

/// <summary>What turns the scene into pixels. A run without a window has none, and plays just the same.</summary>
public interface IGraphicsDevice
{
    /// <summary>How many meshes, textures and render textures have a copy on the device.</summary>
    int LiveResources { get; }

    /// <summary>Draws all cameras, in order, then the screen's canvases.</summary>
    void DrawFrame();

    /// <summary>Draws one camera into its target.</summary>
    void Render(Camera camera);

    /// <summary>Copies a picture, scaled, through a material's shader or as it is.</summary>
    void Blit(Texture source, RenderTexture destination, Material? material = null);

    /// <summary>Reads back a render texture, or the frame that was just drawn.</summary>
    Texture ReadPixels(RenderTexture? source = null);

    void Release(GraphicsAsset asset);
}
