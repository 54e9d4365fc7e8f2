namespace Blokkar;

/// <summary>The light colour table: the colour of every pair of levels, at entry sky × 16 + block.</summary>
public static class LightTextureCreator
{
    public const int Levels = 16;

    public static readonly Vector4[] lightColors = new Vector4[Levels * Levels];
    public static readonly float[] lightBrightnessTable = new float[Levels];
    public static float gamma;
    public static float skyLightMultiplier = 0.75f;
    public static float blockLightMultiplier = 1.5f;

    public static void CreateLightTexture()
    {
        GenerateLightBrightnessTable();
        GenerateLightMapColors();
    }

    static void GenerateLightBrightnessTable()
    {
        for (var level = 0; level < Levels; level++)
        {
            var x = level / 15f;
            lightBrightnessTable[level] = x / (4 - 3 * x);
        }
    }

    static void GenerateLightMapColors()
    {
        // The dimmer the sky, the bluer its light; the dimmer a lamp, the redder.
        var skyTint = WeirdLerp(Vector3.One, new Vector3(skyLightMultiplier, skyLightMultiplier, 1), 0.65f);
        for (var entry = 0; entry < lightColors.Length; entry++)
        {
            var sky = lightBrightnessTable[entry / Levels] * skyLightMultiplier;
            var lamp = lightBrightnessTable[entry % Levels] * blockLightMultiplier;
            var lampTint = new Vector3(1, (0.6f * lamp + 0.4f) * 0.6f + 0.4f, 0.6f * lamp * lamp + 0.4f);
            var colour = Soften(skyTint * sky + lampTint * lamp);
            var bright = new Vector3(modifyVector(colour.X), modifyVector(colour.Y), modifyVector(colour.Z));
            lightColors[entry] = new Vector4(Soften(WeirdLerp(colour, bright, gamma)), 255);
        }
    }

    public static Vector3 WeirdLerp(Vector3 first, Vector3 second, float delta) => second * delta + first * (1 - delta);

    /// <summary>The brightening curve that gamma blends towards.</summary>
    public static float modifyVector(float f) => 1 - MathF.Pow(1 - f, 4);

    /// <summary>Pulls a colour a little towards light grey, so that nothing is ever pitch black.</summary>
    static Vector3 Soften(Vector3 colour) => Vector3.Clamp(WeirdLerp(colour, new Vector3(0.75f), 0.04f), Vector3.Zero, Vector3.One);
}
