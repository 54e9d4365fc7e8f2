namespace Blokkar;

/// <summary>Turns a sun and, half a day behind it, a moon.</summary>
public sealed class DayNightCycle : Component
{
    /// <summary>In days; it is not wrapped.</summary>
    public float time;

    /// <summary>In seconds.</summary>
    public required float fullDayLength;

    public float startTime = 0.4f;

    /// <summary>The sun's Euler angles at noon.</summary>
    public Vector3 noon;

    public required Light sun;
    public required Light moon;

    float timeRate;

    protected override void Start() => (timeRate, time) = (1 / fullDayLength, startTime);

    protected override void Update()
    {
        time += timeRate * Time.Delta;
        sun.Transform.Euler = noon * 4 * (time - 0.25f);
        moon.Transform.Euler = noon * 4 * (time - 0.75f);
    }
}
