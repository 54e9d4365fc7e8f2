namespace Blokkar;

/// <summary>
/// The player's health, hunger and breath. Anyone may change the statics; this component notices, and answers with
/// sound, colour, death and a new life.
/// </summary>
public sealed partial class PlayerHealthHunger : Component
{
    const int HurtVibrationMs = 25;
    const int HarmlessFall = 3;
    const float GliderCrashDamage = 7;
    const float HurtHandSeconds = 0.4f;
    const float VignettePerSecond = 7;

    /// <summary>Colours closer than the root of this count as equal.</summary>
    const float SameColour = 1e-10f;
    const float OcclusionIntensity = 0.42f;

    public static float health;
    public static float hungerValue;
    public static bool dead;

    /// <summary>
    /// Spawn protection: health is held at its maximum until the player first stands on ground, and after a respawn for as long
    /// as <see cref="graceSeconds"/> lasts too.
    /// </summary>
    public static bool invulnerable;

    /// <summary>What is left of the grace after a respawn, in which creatures let the player be and the hearts blink.</summary>
    public static float graceSeconds;

    /// <summary>What is left of the calm after a respawn, which outlasts the grace: hunters still let the player be.</summary>
    public static float calmSeconds;

    /// <summary>Health has dropped; whoever shows that first clears it.</summary>
    public static bool asTakenDamage;

    /// <summary>A mini-game may not kill the player now.</summary>
    public static bool cantKill;

    public required Player player;
    public required PlayerStats stats;
    public required AudioSource hitSource;
    public PostVolume post = null!;
    public Image hearthBar = null!;

    /// <summary>The hand's animation, which stops while the player is dead.</summary>
    public weaponsAnim? wa;

    /// <summary>The first-person hand, and its textures: normal and hurt.</summary>
    public MeshRenderer? hand;
    public Texture[] handText = [];
    public bool bloomOpt;
    public bool noFallDamage;

    /// <summary>A fall hurt, and something else hurt; the camera clears them when it has shown it.</summary>
    public bool takeDamage, asTookHit;

    /// <summary>The player has landed since this life began.</summary>
    public bool hasTouchedground;

    /// <summary>The vignette is turning red.</summary>
    public bool canUpdateHealth;

    float previousHealth;
    Routine? handRecovery;

    /// <summary>The block level that the player last stood or swam at, and whether they have left it.</summary>
    int previousChunk;
    bool hasFalled;

    bool IsSurvival => !player.csm.creativeMode;

    int Level => Maths.FloorToInt(Transform.Position.Y);

    public void fallDamage(int fallDistance)
    {
        bool isSafeGlide = player.Glider && !startGame.gliderStat;
        if (fallDistance < HarmlessFall || invulnerable || !hasTouchedground || noFallDamage || isSafeGlide)
            return;

        takeDamage = true;
        health -= player.Glider ? GliderCrashDamage : fallDistance - HarmlessFall;
        ShowHand(1);
        if (handRecovery is not { IsRunning: true })
            handRecovery = CallAfter(HurtHandSeconds, () => ShowHand(0));
    }

    public void updateHealth2(float health) => hearthBar.FillAmount = Maths.Clamp01(health / stats.MaxHp);

    /// <summary>The player has just come back from death, and nothing may hunt or hurt them yet.</summary>
    public static bool InGrace => graceSeconds > 0;

    /// <summary>The player came back from death a short while ago, and no hunter takes up the chase yet.</summary>
    public static bool InCalm => calmSeconds > 0;

    protected override void Start()
    {
        graceSeconds = calmSeconds = 0;
        BeginLife();
        player.Teleported += ForgetFall;
        cantKill = deathMenu.respawn = LightingManager.voxelShader = false;
        ShowHand(0);
        post.Profile.AmbientOcclusion?.Intensity = OcclusionIntensity;
        post.Profile.AmbientOcclusion?.Enabled = true;
        post.Profile.Bloom?.Enabled = bloomOpt;
    }

    protected override void Update()
    {
        if (LoadingGameTab.gamehaslaunched)
            post.Profile.AmbientOcclusion?.Enabled = Quality.Current.Level == 0;

        hasTouchedground |= player.isGrounded;
        graceSeconds = MathF.Max(graceSeconds - Time.Delta, 0);
        calmSeconds = MathF.Max(calmSeconds - Time.Delta, 0);
        if (invulnerable)
        {
            (breathValue, health, canHeal) = (0, stats.MaxHp, true);
            invulnerable = !player.isGrounded || InGrace;
        }
        BlinkHearts();

        if (invulnerable || !IsSurvival || !hasTouchedground)
        {
            ForgetFall();
        }
        else if (health <= 0)
        {
            Die();
        }
        else
        {
            TrackFall();
            NoticeHealth();
        }

        TintVignette();
        if (deathMenu.respawn)
            Respawn();
    }

    void ForgetFall() => (previousChunk, hasFalled) = (Level, false);

    void TrackFall()
    {
        // Liquid breaks a fall, also a puddle that is crossed within one frame, and a dive is none.
        bool isSwimming = player.onWater || player.isUnderwater
            || World.Instance.TypeAt(Transform.Position) is BlockType.Water or BlockType.Lava;
        if (player.isGrounded && hasFalled && !isSwimming)
            fallDamage(previousChunk - Level);
        hasFalled = !player.isGrounded;
        if (player.isGrounded || isSwimming)
            previousChunk = Level;
    }

    void NoticeHealth()
    {
        if (health < previousHealth)
        {
            Vibration.Vibrate(HurtVibrationMs);
            asTookHit |= !takeDamage;
            asTakenDamage = canUpdateHealth = true;
            hitSource.Play();
        }
        previousHealth = health = MathF.Min(health, stats.MaxHp);
        updateHealth2(health);
    }

    void TintVignette()
    {
        if (post.Profile.Vignette is not { } vignette)
            return;
        var target = canUpdateHealth ? Color.Red : Color.Black;
        vignette.Color = Color.Lerp(vignette.Color, target, Maths.Clamp01(VignettePerSecond * Time.Delta));
        canUpdateHealth &= Vector4.DistanceSquared(vignette.Color, Color.Red) >= SameColour;
    }

    void ShowHand(int texture) => hand?.OwnMaterial().MainTexture = handText[texture];
}
