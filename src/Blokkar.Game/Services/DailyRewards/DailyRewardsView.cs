/*
 * Keeps the server's last good status in m_Status and draws the calendar from it. The arrival of
 * the remote configuration starts the work: it is stored, the status is requested, and a claim
 * left unanswered is repeated. Answers to both calls pass through Take, which replaces the status,
 * restarts the countdown and redraws. From then on Update moves the countdown each frame and
 * redraws when a day rolls over.
 */
namespace VantelFramework;

/// <summary>The daily-reward calendar. The server decides what is due; between its answers the window counts down by itself.</summary>
public sealed partial class DailyRewardsView : VantelService<DailyRewardsView>
{
    public required CanvasGroup DailyRewardsCG;
    public required Rows<DailyRewardDisplay> currentDayDisplaySlots;
    public required SceneObject OfflineNotice;

    /// <summary>
    /// Starts as an empty result rather than null, so the properties below can be read before any
    /// answer; they then report zero days.
    /// </summary>
    GetStatusResult m_Status = new();
    DailyRewardConfig? dailyRewardsConfig;
    float lastUpdateTime;

    /// <summary>A status has arrived, and the countdown runs.</summary>
    bool ready;

    public bool isEventReady => m_Status.success;
    public bool firstVisit => m_Status.firstVisit;
    public int daysClaimed => m_Status.daysClaimed;
    public int daysRemaining => m_Status.daysRemaining;
    /// <summary>
    /// Counts the reward lists sent by the server, not the totalDays field, and so decides how many
    /// slots are drawn.
    /// </summary>
    public int totalCalendarDays => m_Status.dailyRewards?.Count ?? 0;
    public bool isStarted => m_Status.isStarted;
    public float secondsTillClaimable => m_Status.secondsTillClaimable;
    public bool isClaimableNow => secondsTillClaimable <= 0;
    public float secondsTillNextDay => m_Status.secondsTillNextDay;
    public float secondsPerDay => m_Status.secondsPerDay;
    public List<DailyReward>? rewardsGranted { get; private set; }

    /// <summary>An empty result where the function failed.</summary>
    public static Task<GetStatusResult> CallGetStatusEndpoint() =>
        EmptyIfFailed(Online.Cloud.CallFunction<GetStatusResult>("DailyRewards_GetStatus", new Dictionary<string, object?>()));

    /// <summary>
    /// The index counts from 0, unlike the day in GetDayStatus; one out of range gives an empty
    /// list.
    /// </summary>
    public List<DailyReward> GetDailyRewards(int dayIndex) => m_Status.dailyRewards?.ElementAtOrDefault(dayIndex) ?? [];

    public void SaveAllConfigValues(AppConfig config)
    {
        // A missing or broken document reads as null, and the configuration held before is kept.
        dailyRewardsConfig = config.Read<DailyRewardConfig>("DAILY_REWARDS_CONFIG", "Error fetching key") ?? dailyRewardsConfig;
        InitializeDailyRewardsStatus().Forget();
    }

    public async Task InitializeDailyRewardsStatus()
    {
        await RefreshDailyRewardsEventStatus();
        // The key is still stored if an earlier claim got no successful answer, perhaps in a
        // previous session. Claiming again reuses that key. The view may have been destroyed
        // during the await, hence the second check.
        if (Prefs.Has(UnansweredClaimKey) && !IsDestroyed)
            await ClaimDailyReward();
        MarkFirstVisitComplete();
    }

    public async Task RefreshDailyRewardsEventStatus() => Take(await CallGetStatusEndpoint());

    public void ShowStatus() => MarkFirstVisitComplete();

    public void MarkFirstVisitComplete() => m_Status.firstVisit = false;

    public void ShowDailyRewards()
    {
        VantelUtilities.EnableCG(DailyRewardsCG);
        UpdateUI();
    }

    public void HideDailyRewardsWindow() => VantelUtilities.DisableCG(DailyRewardsCG);

    /// <param name="day">Counted from 1.</param>
    public DayStatus GetDayStatus(int day) =>
        day <= daysClaimed ? DayStatus.DayClaimed
        : day == daysClaimed + 1 && isClaimableNow ? DayStatus.DayClaimable
        : DayStatus.DayUnclaimable;

    public void ClearDaySlots() => currentDayDisplaySlots.Clear();

    public void UpdateUI()
    {
        ClearDaySlots();
        for (int i = 0; i < totalCalendarDays; i++)
        {
            // Rewards come from the configuration but the number of days from the server. A day
            // that the configuration lacks gives null, and of several rewards only the first is
            // shown.
            var reward = dailyRewardsConfig?.dailyRewards.ElementAtOrDefault(i)?.FirstOrDefault();
            currentDayDisplaySlots.Add().Show(i + 1, reward, GetDayStatus(i + 1));
        }
    }

    /// <summary>Counts down; true when the day has rolled over.</summary>
    public bool UpdateRewardsStatus()
    {
        // A frame is too short a step for a float that holds a whole day, so the count moves in whole seconds until its last.
        float elapsed = Time.RealNow - lastUpdateTime;
        // With 0.4 seconds left the threshold is 0.4, so the rollover does not wait for a full
        // second.
        if (elapsed < Math.Min(1, secondsTillNextDay))
            return false;

        lastUpdateTime = Time.RealNow;
        m_Status.secondsTillNextDay -= elapsed;
        if (secondsTillNextDay > 0)
        {
            // Until a claim is due, it falls due at the end of the day, so both counts are equal.
            // Once due, it must not be pushed back.
            if (!isClaimableNow)
                m_Status.secondsTillClaimable = secondsTillNextDay;
            return false;
        }

        // Adding keeps the overshoot: with 1 second left, 1.25 elapsed and a day of 86400, the
        // next count is 86399.75. After an absence of several days the count is still negative,
        // which makes the threshold negative too, so the following frames roll over one day each
        // until it is positive.
        m_Status.secondsTillNextDay += secondsPerDay;
        // A reward already due and not claimed has used up a day of the calendar; otherwise the
        // new day makes the next reward due.
        if (isClaimableNow)
            m_Status.daysRemaining = Math.Max(0, daysRemaining - 1);
        else
            m_Status.secondsTillClaimable = 0;
        return true;
    }

    protected override void Start() => VantelEvents.RemoteConfigsFetched += SaveAllConfigValues;

    protected override void OnDisable() => VantelEvents.RemoteConfigsFetched -= SaveAllConfigValues;

    protected override void Update()
    {
        if (ready && UpdateRewardsStatus())
            UpdateUI();
    }

    /// <summary>
    /// The empty result has success false, which Take treats as a failed call. Only
    /// CloudFunctionException is turned into it; other errors reach the caller.
    /// </summary>
    static async Task<T> EmptyIfFailed<T>(Task<T> call) where T : new()
    {
        try
        {
            return await call;
        }
        catch (CloudFunctionException)
        {
            return new T();
        }
    }

    /// <summary>A failed call keeps the last good status.</summary>
    void Take(GetStatusResult status)
    {
        // A day length of zero or less is refused, because the rollover adds it and would
        // otherwise repeat every frame.
        bool good = status is { success: true, secondsPerDay: > 0 };
        OfflineNotice.Active = !good;
        if (!good || IsDestroyed)
            return;
        (m_Status, lastUpdateTime, ready) = (status, Time.RealNow, true);
        UpdateUI();
    }
}
