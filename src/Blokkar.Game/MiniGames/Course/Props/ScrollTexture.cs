namespace Blokkar;

/// <summary>Slides a renderer's texture, in texture units a second.</summary>
public sealed class ScrollTexture : Component
{
    public float scrollX, scrollY;
    public required MeshRenderer r;

    protected override void Update() => r.Material.TextureOffset = new Vector2(scrollX, scrollY) * Time.RealNow;
}
