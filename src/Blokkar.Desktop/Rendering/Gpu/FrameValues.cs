using System.Runtime.CompilerServices;

namespace Blokkar.Desktop;

/// <summary>What every shader knows of the camera that is drawing. Mirrors the block in common.glsl, field by field.</summary>
struct FrameValues
{
    public const int MaxPointLights = 8;

    public Matrix4x4 ViewProjection;
    public InlineArray2<Matrix4x4> ShadowMatrices;
    public Vector4 Eye;
    public Vector4 FogColor;
    public float FogStart;
    public float FogInverseDepth;
    public float Occlusion;
    public float PointLights;
    public Vector4 Zenith;
    public Vector4 Glow;
    public Vector4 SunDirection;
    public Vector3 LightDirection;
    public float ShadowBias;
    public Vector3 LightColor;
    public float ShadowCascades;
    public InlineArray8<Vector4> PointPositions;
    public InlineArray8<Vector4> PointColors;

    /// <summary>Our projections put depth between 0 and 1; OpenGL wants it between -1 and 1.</summary>
    public static Matrix4x4 ForGl(Matrix4x4 viewProjection) => viewProjection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    /// <summary>The values for a camera's own view, sky and fog; lights are added by the rich path.</summary>
    public static FrameValues Of(Camera camera, FogVolume? fog, Material? sky)
    {
        var horizon = fog?.Material.Color ?? sky?.Color ?? camera.Background;
        var murky = fog is { Murky: true };
        var openSky = murky ? null : sky;
        var values = new FrameValues
        {
            ViewProjection = ForGl(camera.View * camera.Projection),
            Eye = new Vector4(camera.Transform.Position, Time.Now),
            FogColor = new Vector4(horizon.R, horizon.G, horizon.B, murky ? 1 : 0),
            Glow = openSky?.GetVector("_Glow") ?? Vector4.Zero,
            SunDirection = openSky?.GetVector("_SunDirection") ?? Vector4.UnitY,
        };
        values.Zenith = openSky?.GetVector("_Zenith") ?? values.FogColor;
        if (fog is not null)
        {
            values.FogStart = fog.Distance * fog.ClearShare;
            values.FogInverseDepth = 1 / Math.Max(fog.Distance - values.FogStart, 0.01f);
        }
        return values;
    }
}
