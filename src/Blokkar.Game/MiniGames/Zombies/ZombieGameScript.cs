namespace Blokkar;

/// <summary>The timeline of the zombie rounds: ten times a rest and a fight. A day lasts about a rest, and a night a fight.</summary>
public sealed class ZombieGameScript : Component
{
    public const int Rounds = 10;

    const float StartSeconds = 8;
    const float RestSeconds = 60;

    /// <summary>The first rest after a Retry: the player has just had one, and wants back into the fight.</summary>
    const float RetryRestSeconds = 10;
    const float FightSeconds = 120;
    const float SpawnQuickening = 0.2f;

    /// <summary>The health and the hunger that a fight leaves the player with.</summary>
    const float VitalsAfterFight = 15;
    const float Dawn = 7, Dusk = 20;
    const float DaySpeed = 0.233f, NightSpeed = 0.092f;

    public required Label timeText;
    public required Label stateText;
    public required Phrase restPhrase, fightPhrase, lastFightPhrase;
    public required SceneObject WonText;
    public required LightingManager light;

    /// <summary>Has one spawn set for each round.</summary>
    public required SpawnMonsters s;

    /// <summary>The round, from 1.</summary>
    public int vague;

    /// <summary>A fight is on; otherwise a rest.</summary>
    public bool zombiePhase;

    /// <summary>The seconds left of the fight or rest.</summary>
    public float timer;
    public bool startGame;
    public bool win;

    int shownSeconds = -1;

    /// <summary>Raised as each rest and each fight begins.</summary>
    public event Action? PhaseBegan;

    /// <summary>Begins the first rest.</summary>
    public void yeye()
    {
        timeText.Object.Active = stateText.Object.Active = startGame = true;
        Begin(restPhrase, deathMenu.retried ? RetryRestSeconds : RestSeconds);
    }

    protected override void Start()
    {
        vague = 1;
        timeText.Object.Active = stateText.Object.Active = zombiePhase = win = false;
        light.TimeOfDay = Dawn;
        CallAfter(StartSeconds, yeye, nameof(yeye));
    }

    protected override void Update()
    {
        if (startGame && !win && !PlayerHealthHunger.dead)
            Advance();
        if (win)
            WonText.Active = true;
    }

    void Advance()
    {
        s.vague = vague - 1;
        timer -= Time.Delta;
        ShowTime();
        if (timer <= 0 && zombiePhase)
            EndFight();
        else if (timer <= 0)
            BeginFight();
        light.timeSpeed = light.TimeOfDay is >= Dawn and <= Dusk ? DaySpeed : NightSpeed;
    }

    void BeginFight()
    {
        s.Spawn = zombiePhase = true;
        s.lastRound |= vague == Rounds;
        Begin(vague == Rounds ? lastFightPhrase : fightPhrase, FightSeconds);
    }

    void EndFight()
    {
        s.Spawn = zombiePhase = false;
        PlayerHealthHunger.health = PlayerHealthHunger.hungerValue = VitalsAfterFight;
        if (vague == Rounds)
        {
            Win();
            return;
        }

        vague++;
        s.TimeBetweenSpawn -= SpawnQuickening;
        Begin(restPhrase, RestSeconds);
        Adverts.ShowInterstitial(ignoreConditions: true);
    }

    void Win()
    {
        win = true;

        // The spawner's order to be gone does not reach a boss, who would go on to beat the winner.
        foreach (var boss in Scenes.FindAll<MutantBossAi>())
            boss.Object.Destroy();
    }

    void Begin(Phrase state, float seconds)
    {
        (stateText.Phrase, timer) = (state, seconds);
        ShowTime();
        PhaseBegan?.Invoke();
    }

    void ShowTime()
    {
        int seconds = (int)MathF.Max(timer, 0);
        if (seconds != shownSeconds)
            timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
