namespace Blokkar;

/// <summary>A weather, "rain", "snow" or "sun", and its weight in the pick.</summary>
public sealed record WeatherType(string weather, float Chance = 100);

/// <summary>Picks the weather every few minutes, tells whether it is night, and hurries the clock on after a camp fire is used.</summary>
public sealed class WeatherManager : Component
{
    public const string Rain = "rain";
    public const string Snow = "snow";
    public const string Sun = "sun";

    const float NightSkyLight = 0.3f;
    const float JumpRate = 2;
    const int ShortestSeconds = 120;
    const int LongestSeconds = 799;

    public static bool night;

    /// <summary>While set, the clock eases towards the hour <see cref="time"/>.</summary>
    public static bool changeTime;

    public static int time;

    public WeatherType[] _weatherType = [];

    /// <summary>Makes the next frame pick a weather.</summary>
    public bool changeWeather;

    public string currentWeather = "";
    public required SceneObject rainParticle;
    public required SceneObject snowParticle;
    public required LightingManager lm;

    WeightTable weights = WeightTable.Empty;

    public void CalculateWeights() => weights = WeightTable.Of(_weatherType, entry => entry.Chance);

    /// <summary>The index of a weather, drawn by weight.</summary>
    public int GetRandomEnemyIndex() => weights.Pick(Rng.Double);

    public IEnumerator<Wait> ChangingWeather(int time)
    {
        yield return Wait.Seconds(time);
        changeWeather = true;
    }

    protected override void Wake() => CalculateWeights();

    protected override void Start() => changeWeather = true;

    // A jump that the last world left unfinished must not run in the next.
    protected override void OnDestroy() => changeTime = false;

    protected override void Update()
    {
        if (changeTime)
            JumpClock();
        if (changeWeather && _weatherType.Length > 0)
            PickWeather();
        night = World.Instance.skyLightMultiplier <= NightSkyLight;
    }

    void JumpClock()
    {
        lm.TimeOfDay = Maths.Lerp(lm.TimeOfDay, time, JumpRate * Time.Delta);
        if (Maths.RoundToInt(lm.TimeOfDay) == time)
            (lm.TimeOfDay, changeTime) = (time, false);
    }

    void PickWeather()
    {
        currentWeather = _weatherType[GetRandomEnemyIndex()].weather;
        if (currentWeather is Rain or Snow or Sun)
        {
            rainParticle.Active = currentWeather == Rain;
            snowParticle.Active = currentWeather == Snow;
        }
        StopAllRoutines();
        StartRoutine(ChangingWeather(Rng.Range(ShortestSeconds, LongestSeconds + 1)));
        changeWeather = false;
    }
}
