namespace Blokkar;

/// <summary>Darkens a fog with the sky light, so that water does not glow at night.</summary>
public sealed class DaylitFog : Component
{
    public required FogVolume fog;
    public required Color colour;

    protected override void LateUpdate() => fog.Material.Color = colour.Shade(World.Instance.skyLightMultiplier);
}
