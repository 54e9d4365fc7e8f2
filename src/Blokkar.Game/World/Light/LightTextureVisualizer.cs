/*
 * When one of its three settings changes, Update copies them into the statics of
 * LightTextureCreator, has the table rebuilt from them, and paints it into the texture.
 */
namespace Blokkar;

/// <summary>Shows designers the light colour table as a picture: block light to the right, sky light upward.</summary>
public sealed class LightTextureVisualizer : Component
{
    public Texture lightTexture = new(LightTextureCreator.Levels, LightTextureCreator.Levels);
    public float gamma;
    public float skyLightMultiplier = 0.75f;
    public float blockLightMultiplier = 1.5f;

    (float, float, float)? painted;

    protected override void Update()
    {
        // Nothing is painted at first, and null equals no settings, so the first Update paints.
        if (painted == (gamma, skyLightMultiplier, blockLightMultiplier))
            return;

        painted = (gamma, skyLightMultiplier, blockLightMultiplier);
        (LightTextureCreator.gamma, LightTextureCreator.skyLightMultiplier, LightTextureCreator.blockLightMultiplier) = painted.Value;
        LightTextureCreator.CreateLightTexture();
        // Entry 35, for example, is sky 2 (35 / 16) and block 3 (35 % 16).
        foreach (var (entry, colour) in LightTextureCreator.lightColors.Index())
            lightTexture.Pixels[entry] = new Color(colour.X, colour.Y, colour.Z);
        lightTexture.Apply();
    }
}
