namespace Blokkar;

/// <summary>A day without a clock: eases the sky light down to night and up to day, for ever.</summary>
public sealed class DayNight : Component
{
    const float Darkest = 0.05f;
    const float Brightest = 0.95f;
    const float Daybreak = 0.2f;

    public static float skyLightValue;

    public required World World;
    public float speed;
    public bool isDay;
    public float DayValue;
    public bool canUpdateLight = true;

    /// <summary>1 while the light rises, 0 while it falls.</summary>
    public int dayIndex;

    protected override void Update()
    {
        var light = skyLightValue = DayValue = World.skyLightMultiplier;
        isDay = light > Daybreak;
        dayIndex = light <= Darkest ? 1 : light >= Brightest ? 0 : dayIndex;
        if (!canUpdateLight)
            return;
        World.skyLightMultiplier = Maths.Lerp(light, dayIndex, speed * Time.Delta);
        World.UpadteLightTexture();
    }
}
