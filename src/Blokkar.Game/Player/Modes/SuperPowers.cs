namespace Blokkar;

/// <summary>Gives the player the powers that they have bought: speed, jump and flight.</summary>
public sealed class SuperPowers : Component
{
    const float Boost = 1.5f;
    const int Powers = 3;

    /// <summary>Flight waits until the player file has set the mode.</summary>
    const float FlightDelay = 4;

    /// <summary>Raised by a purchase, so that the power applies at once.</summary>
    public static bool boughtPower;

    public required Player player;

    /// <summary>The indicators of speed, jump and flight, and the same three again for each further layout.</summary>
    public SceneObject[] sprites = [];

    /// <summary>Flight rests on creative mode, in which a game cannot be lost, so a scene may do without it.</summary>
    public bool allowsFlight = true;

    float initSpeed, initSpeedRun, initJump;

    protected override void Start()
    {
        (initSpeed, initSpeedRun, initJump) = (player.walkSpeed, player.sprintSpeed, player.jumpForce);
        GiveStrength();
        CallAfter(FlightDelay, GiveFlight);
    }

    protected override void Update()
    {
        if (!boughtPower)
            return;
        boughtPower = false;
        GiveStrength();
        GiveFlight();
    }

    void GiveStrength()
    {
        if (ShowIfOwned("speed", 0))
            (player.walkSpeed, player.sprintSpeed) = (initSpeed * Boost, initSpeedRun * Boost);
        if (ShowIfOwned("jump", 1))
            player.jumpForce = initJump * Boost;
    }

    void GiveFlight() => player.csm.creativeMode |= allowsFlight && ShowIfOwned("fly", 2);

    bool ShowIfOwned(string power, int indicator)
    {
        if (Prefs.GetInt(power) != 1)
            return false;
        for (int i = indicator; i < sprites.Length; i += Powers)
            sprites[i].Active = true;
        return true;
    }
}
