namespace Blokkar;

/// <summary>Slides a renderer's texture, in texture units a second of game time, so that it stands still behind the menu too.</summary>
public sealed class ScrollTexture : Component
{
    public float scrollX, scrollY;
    public required MeshRenderer r;

    protected override void Update() => r.Material.TextureOffset = new Vector2(scrollX, scrollY) * Time.Now;
}
