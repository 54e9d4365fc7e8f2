/*
 * Defines the skies as immutable data, built once when the class is first used; SkyTemplate turns
 * a design into scene objects. There are two families. Overworld runs through the hours, and
 * FixedAt copies it with the clock stopped, which Sky then adapts; Fiery, Void and Deep come from
 * Timeless, whose curves and gradients hold a single key. Overworld must stay above Sky, because
 * static fields are initialised in the order they are written and FixedAt would otherwise copy
 * null. Motes are given as functions, so that a scene which calls one gets particles of its own.
 */
namespace Blokkar.Content;

/// <summary>The sky of each dimension.</summary>
public static class Skies
{
    /// <summary>
    /// Outside the keyed hours the end values have to meet across midnight, so the first and last
    /// keys agree: the sky light is 0.29 at both 3.6 and 21, and the fog is 0x1B2447 at both 4.4
    /// and 19.7. Change such a pair together, or the sky jumps when the day wraps. The lowest sky
    /// light, 0.29, is under the 0.3 that counts as night for creatures but above the 0.25 at which
    /// SpawnMobs adds monsters, so lowering it changes play as well as looks.
    /// </summary>
    public static readonly SkyDesign Overworld = new()
    {
        TimeSpeed = 0.3f,
        CloudHeight = 108,
        Weather = [new(WeatherManager.Sun), new(WeatherManager.Rain, 16), new(WeatherManager.Snow, 5)],
        SkyLight = ByHour(
            (3.6f, 0.29f), (4.6f, 0.3f), (6, 0.66f), (7.5f, 0.96f), (12, 1),
            (16.5f, 0.96f), (18, 0.68f), (19.6f, 0.3f), (21, 0.29f)),
        Exposure = ByHour((5, 0.7f), (8, 0.45f), (16, 0.45f), (19, 0.7f)),
        Colours = new LightingPreset
        {
            FogColor = ColoursByHour(
                (4.4f, 0x1B2447, 1), (5.4f, 0x62588E, 1), (6.2f, 0xE6B5AE, 1), (7.6f, 0xB4D6F4, 1), (12, 0xA6D2F8, 1),
                (16.3f, 0xB4D2F0, 1), (17.7f, 0xEDB096, 1), (18.6f, 0x7A5686, 1), (19.7f, 0x1B2447, 1)),
            AmbientColor = ColoursByHour(
                (4.4f, 0x2B345A, 1), (5.4f, 0x8A6E9C, 1), (6.2f, 0xFFD0BC, 1), (7.6f, 0xFFFFFF, 1),
                (16.3f, 0xFFFCF4, 1), (17.7f, 0xFFBC9C, 1), (18.6f, 0xA86488, 1), (19.7f, 0x2B345A, 1)),
            DirectionalColor = ColoursByHour((6, 0xFF9A50, 1), (8, 0xFFEDB8, 1), (12, 0xFFF4D0, 1), (16, 0xFFE6A8, 1), (18, 0xFF8038, 1)),
        },
        Look = new SkyLook
        {
            Zenith = ColoursByHour(
                (4.4f, 0x060A1F, 1), (5.4f, 0x232C66, 1), (6.2f, 0x5578C0, 1), (7.6f, 0x3C84E0, 1), (12, 0x2874E0, 1),
                (16.3f, 0x3A7AD8, 1), (17.7f, 0x4B5FB0, 1), (18.6f, 0x262660, 1), (19.7f, 0x060A1F, 1)),
            Glow = ColoursByHour(
                (4.4f, 0xC8506E, 0), (5.5f, 0xFF7E58, 0.75f), (6.3f, 0xFFBE6A, 0.9f), (7.7f, 0xFFE0A0, 0),
                (16.3f, 0xFFD890, 0), (17.6f, 0xFF9C40, 0.95f), (18.5f, 0xF0543E, 0.8f), (19.7f, 0x8C3A6E, 0)),
            Veil = ColoursByHour(
                (4.4f, 0x3A3A80, 0.3f), (6.2f, 0xFFC4B8, 0.45f), (8, 0xFFFFFF, 0.22f),
                (16, 0xFFFFFF, 0.22f), (17.9f, 0xFF9C96, 0.5f), (19.7f, 0x3A3A80, 0.3f)),
            Stars = ByHour((4.5f, 1), (5.8f, 0), (18.2f, 0), (19.5f, 1)),
            Moon = Color.Hex(0xE8EEFF),
        },
    };

    /// <summary>Smoke lit from below, and rising embers.</summary>
    public static readonly SkyDesign Fiery = Timeless(horizon: 0x4A1612, zenith: 0x0E0408, veil: 0x8A2A10, skyLight: 0.8f) with
    {
        CloudHeight = 110,
        Filter = Color.Hex(0xFFF2E6),
        Motes = () => WeatherEffects.Motes(rise: 0.9f, 0xFFB03A, 0xFF6A1E),
    };

    /// <summary>Stars and a violet nebula, for ever.</summary>
    public static readonly SkyDesign Void = Timeless(horizon: 0x35205E, zenith: 0x07040F, veil: 0x8238B4, skyLight: 0.72f, stars: 1) with
    {
        Filter = Color.Hex(0xF6E8FF),
        Motes = () => WeatherEffects.Motes(rise: 0.15f, 0xD88CFF, 0x8CE0FF),
    };

    /// <summary>A golden morning above the clouds.</summary>
    public static readonly SkyDesign Sky = FixedAt(8.5f) with
    {
        CloudHeight = 18,
        CloudThreshold = 0.56f,
        ClearShare = 0.78f,
        SkyLight = new Curve((0, 0.9f)),
        Colours = new LightingPreset { FogColor = Always(0x86BCF2), AmbientColor = Always(0xFFF0E4), DirectionalColor = Always(0xFFE9A8) },
        Look = Overworld.Look with { Zenith = Always(0x2F6FDC), Glow = Always(0xFFD98C, 0.45f), Veil = Always(0xFFD8EE, 0.45f) },
        Motes = () => WeatherEffects.Motes(rise: -0.1f, 0xFFF2B0, 0xFFFFFF),
    };

    /// <summary>A blue-green dark with drifting spores.</summary>
    public static readonly SkyDesign Deep = Timeless(horizon: 0x0B3038, zenith: 0x010608, veil: 0x0E4A4C, skyLight: 0.58f) with
    {
        ClearShare = 0.45f,
        Sight = (0, 72),
        Filter = Color.Hex(0xD8FFF6),
        Motes = () => WeatherEffects.Motes(rise: 0.1f, 0x46F0D8, 0x2A9CC8),
    };

    /// <summary>The overworld's sky in fair weather, with the clock stopped at an hour: for mini-games.</summary>
    public static SkyDesign FixedAt(float hour) => Overworld with { StartHour = hour, TimeSpeed = 0, Weather = [] };

    /// <summary>A sky without sun or moon that never changes. Its clock stands at noon, so the rich shaders light it from above.</summary>
    static SkyDesign Timeless(uint horizon, uint zenith, uint veil, float skyLight, float stars = 0) => new()
    {
        StartHour = 12,
        SkyLight = new Curve((0, skyLight)),
        Colours = new LightingPreset { FogColor = Always(horizon), AmbientColor = Always(zenith), DirectionalColor = Always(0x909090) },
        Look = new SkyLook
        {
            Zenith = Always(zenith),
            Glow = Always(0, 0),
            Veil = Always(veil, 0.7f),
            Stars = new Curve((0, stars)),
            HasSun = false,
        },
    };

    /// <summary>
    /// A single key at the start of the day holds for the whole of it. Colours are opaque unless an
    /// alpha is given; Always(0, 0) is wholly transparent, which is how Timeless leaves out the
    /// glow.
    /// </summary>
    static Gradient Always(uint rgb, float alpha = 1) => new((0, Color.Hex(rgb, alpha)));

    /// <summary>
    /// Curves run over the day fraction, so each hour is divided by the length of the day: the key
    /// (6, 0.66f) lands at 6 / HoursPerDay. The keys are passed on unsorted, so write them in
    /// rising order.
    /// </summary>
    static Curve ByHour(params (float Hour, float Value)[] keys) =>
        new([.. keys.Select(key => (key.Hour / LightingManager.HoursPerDay, key.Value))]);

    /// <summary>
    /// Converts hours as ByHour does, with an alpha beside each colour. Glow uses that alpha to
    /// come and go: its keys at 7.7 and 16.3 both have alpha 0, so nothing shows through the middle
    /// of the day although the colour still shifts.
    /// </summary>
    static Gradient ColoursByHour(params (float Hour, uint Rgb, float Alpha)[] keys) =>
        new([.. keys.Select(key => (key.Hour / LightingManager.HoursPerDay, Color.Hex(key.Rgb, key.Alpha)))]);
}
