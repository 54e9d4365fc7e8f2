namespace Blokkar.Platform;

public enum LightKind { Directional, Point }

/// <summary>A light of the rich shaders. A directional one shines along its object's +z, and the first of them casts shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>How far, in world units, shadows keep off the surface that casts them.</summary>
    public float ShadowBias { get; set; } = 0.05f;

    /// <summary>The first enabled directional light.</summary>
    public static Light? Sun => Graphics.State.Lights.Find(static light => light.Kind == LightKind.Directional);

    protected override void OnEnable() => Graphics.State.Lights.Add(this);

    protected override void OnDisable() => Graphics.State.Lights.Remove(this);
}
