namespace Blokkar;

// Death, and the three ways back from it.
public sealed partial class PlayerHealthHunger
{
    const float ReviveHeight = 95;
    const float ReviveGraceSeconds = 1.5f;

    /// <summary>Long enough to look round and walk away from whatever waits at the spawn.</summary>
    public const float RespawnGraceSeconds = 5;

    /// <summary>How long after a respawn hunters leave the player be and the night sends no new one: time to get one's bearings.</summary>
    public const float RespawnCalmSeconds = 15;

    /// <summary>Hunters within this of the respawn point have lost the trail, and are gone by the time the player is back.</summary>
    const float RespawnClearance = 24;

    /// <summary>The hearts blink this many times a second during the grace.</summary>
    const float BlinksPerSecond = 4;
    const float BlinkAlpha = 0.25f;

    public SceneObject? deathScreen;
    public SceneObject? joystickRight;

    /// <summary>The obstacle course's respawn point and the stage reached.</summary>
    public Vector3 posCheckPoint;
    public int stage;

    /// <summary>This death has been heard.</summary>
    bool stopDead;

    /// <summary>Kills the player whatever their mode or protection.</summary>
    public void Kill()
    {
        CreativeSurvivalMode.creative = player.csm.creativeMode = invulnerable = false;
        dead = hasTouchedground = true;
        health = 0;
    }

    /// <summary>Brings the player back with their items: in place, or with 1 high above it.</summary>
    public void revive(int i)
    {
        ComeBackAt(i == 1 ? Transform.Position with { Y = ReviveHeight } : Transform.Position);
        if (i != 1)
            return;
        cantKill = true;
        CallAfter(ReviveGraceSeconds, () => cantKill = false);
    }

    public void respawnCheckPoint() => ComeBackAt(posCheckPoint);

    public void loadCheckPoint() => player.Teleport(posCheckPoint);

    void Die()
    {
        if (!stopDead)
            hitSource.Play();
        dead = stopDead = true;
        SetPlaying(false);
        updateHealth2(0);
        Input.CursorLocked = false;
    }

    void Respawn()
    {
        ComeBackAt(GameManager.Instance.playerSpawnPosition);
        player.inventory.EmptyPockets();
        deathMenu.respawn = false;
        Creatures.SendAway(GameManager.Instance.playerSpawnPosition, RespawnClearance);
        (graceSeconds, calmSeconds) = (RespawnGraceSeconds, RespawnCalmSeconds);
    }

    void BlinkHearts()
    {
        bool dimmed = InGrace && (int)(graceSeconds * BlinksPerSecond * 2) % 2 == 1;
        hearthBar.Color = hearthBar.Color with { A = dimmed ? BlinkAlpha : 1 };
    }

    void ComeBackAt(Vector3 position)
    {
        player.Teleport(position);
        BeginLife();
        SetPlaying(true);
        Input.CursorLocked = player.pcInput;
    }

    void BeginLife()
    {
        hungerValue = stats.maxHunger;
        health = previousHealth = stats.MaxHp;
        invulnerable = canHeal = true;
        dead = stopDead = asTakenDamage = canUpdateHealth = hasTouchedground = player.isGrounded = false;
        StopRoutine(damageStep);
        updateHealth2(health);
    }

    void SetPlaying(bool alive)
    {
        joystickRight?.Active = alive;
        deathScreen?.Active = !alive;
        wa?.Enabled = alive;
        player.Enabled = player.inventory.Enabled = player.ca.Enabled = player.csm.Enabled = alive;
    }
}
