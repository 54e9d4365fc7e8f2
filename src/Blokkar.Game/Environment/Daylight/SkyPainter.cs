/*
 * Each frame, LateUpdate eases overcast, a cover from 0 in clear weather to 1 in rain or snow, and
 * Paint evaluates the gradients at the clock's hour and blends them towards a grey by that cover.
 * The results go to the materials and the clock's light; without a preset nothing is painted.
 */
namespace Blokkar;

/// <summary>Colours the sky, the fog, the clouds and the sun light by the clock's hour, and greys them while it rains or snows.</summary>
public sealed class SkyPainter : Component
{
    const float OvercastSeconds = 6;
    const float FaintestStars = 0.01f;

    public required SkyLook look;
    public required LightingManager clock;
    public WeatherManager? weather;
    public required Material sky;
    public required Material fog;
    public required Material[] clouds;

    float? overcast;

    protected override void LateUpdate()
    {
        if (clock.Preset is not { } preset)
            return;
        var wet = weather?.currentWeather is WeatherManager.Rain or WeatherManager.Snow ? 1 : 0;
        // Null only before the first painted frame, which takes the weather's value at once, so a
        // scene that opens in rain is grey from the start. A later change takes six seconds from
        // end to end.
        overcast = Maths.MoveTowards(overcast ?? wet, wet, Time.Delta / OvercastSeconds);
        Paint(preset, clock.TimeOfDay / LightingManager.HoursPerDay, overcast.Value);
    }

    void Paint(LightingPreset preset, float day, float cover)
    {
        var horizon = preset.FogColor.Evaluate(day);
        var sunlight = preset.DirectionalColor.Evaluate(day);
        var gloom = Greyed(horizon).Shade(weather?.currentWeather == WeatherManager.Snow ? 0.9f : 0.7f);
        var stars = look.Stars.Evaluate(day) * (1 - cover);

        fog.Color = Color.Lerp(clock.fogMat?.Color ?? horizon, gloom, cover);
        sky.Set("_Zenith", Color.Lerp(look.Zenith.Evaluate(day), gloom.Shade(0.72f), cover * 0.9f));
        sky.Set("_Glow", Faded(look.Glow.Evaluate(day), cover * 0.85f));
        sky.Set("_VeilColor", Faded(look.Veil.Evaluate(day), cover * 0.7f));
        sky.Set("_SunDirection", new Vector4(LightingManager.SunRotation(day).Rotate(Vector3.Back), cover));
        // Without a sun the colour is faded by 1, which leaves its alpha at 0 in any weather.
        sky.Set("_SunColor", Faded(sunlight, look.HasSun ? cover : 1));
        sky.Set("_MoonColor", Faded(look.Moon, cover));
        sky.Set("_Stars", stars);
        // The keyword is set only when its state has to change.
        if (sky.HasKeyword("STARS") != stars > FaintestStars)
            sky.SetKeyword("STARS", stars > FaintestStars);

        foreach (var layer in clouds)
            layer.Color = Color.Lerp(preset.AmbientColor.Evaluate(day), gloom.Shade(0.8f), cover) with { A = layer.Color.A };
        clock.DirectionalLight?.Color = sunlight;
        // Full cover leaves a fifth of the intensity.
        clock.DirectionalLight?.Intensity = 1 - cover * 0.8f;
    }

    static Color Faded(Color color, float by) => color with { A = color.A * (1 - by) };

    static Color Greyed(Color color) => Color.Lerp(color, Color.Grey((color.R + color.G + color.B) / 3), 0.6f);
}
