namespace Blokkar.Platform;

/// <summary>Something that can shake in the player's hands, such as a gamepad.</summary>
public interface IVibrator
{
    /// <returns>Whether it did.</returns>
    bool Vibrate(int milliseconds, float strength);
}

/// <summary>Vibration and haptic taps. Where the host has nothing that vibrates, nothing happens, and the answer says so.</summary>
public static class Vibration
{
    const int TapMilliseconds = 15;
    const float TapStrength = 0.3f;
    const float Strength = 0.6f;

    sealed class Hardware
    {
        public IVibrator? Vibrator;
    }

    public static IVibrator? Vibrator { get => Engine.State<Hardware>().Vibrator; set => Engine.State<Hardware>().Vibrator = value; }

    public static bool Vibrate(int milliseconds) => Vibrator?.Vibrate(milliseconds, Strength) ?? false;

    public static bool LightTap() => Vibrator?.Vibrate(TapMilliseconds, TapStrength) ?? false;
}
