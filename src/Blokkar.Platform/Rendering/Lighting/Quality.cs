namespace Blokkar.Platform;

/// <summary>How much the device spends on shadows and point lights.</summary>
public sealed class Quality
{
    static readonly (int Cascades, float Distance, int PointLights)[] Levels = [(2, 48, 8), (1, 32, 4), (0, 0, 0)];

    public Quality() => Level = 0;

    public static Quality Current => Engine.State<Quality>();

    /// <summary>From 0 (finest) to 2 (fastest). Setting it resets the values below.</summary>
    public int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Levels.Length - 1);
            (ShadowCascades, ShadowDistance, PointLights) = Levels[field];
        }
    }

    /// <summary>None, one shadow map, or a second and sharper one near the camera.</summary>
    public int ShadowCascades { get; set; }

    public float ShadowDistance { get; set; }
    public int PointLights { get; set; }
}
