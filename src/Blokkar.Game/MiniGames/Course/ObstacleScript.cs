namespace Blokkar;

/// <summary>A kill zone of the obstacle course.</summary>
public sealed class ObstacleScript : Component, ITriggerListener
{
    const int DeathsWithoutAdvert = 5;

    /// <summary>The player's deaths in kill zones since the last advert, over the whole run.</summary>
    public static int IndexDeath;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Bot" && !other.Require<BotAi>().immune)
            other.Require<BotHealth>().health = 0;

        // Zones overlap, and a spinner goes on sweeping over a fallen player: that is still one death.
        if (other.Object.Tag != "Player" || PlayerHealthHunger.health <= 0)
            return;
        PlayerHealthHunger.health = 0;
        if (++IndexDeath <= DeathsWithoutAdvert)
            return;
        Adverts.ShowInterstitial(ignoreConditions: true);
        IndexDeath = 0;
    }
}
