/*
 * Joins the configured mails with the player's saved progress, matched by mail id. A fetched
 * configuration starts a load of the progress; once that is loaded, the sync adds an entry for
 * each new mail and drops entries whose mail is no longer current. Claiming works from those
 * entries, so a mail without one cannot be claimed. A claim hands its save to UnansweredClaims,
 * while a deletion changes the lists first and then saves them.
 */
namespace VantelFramework;

/// <summary>The mailbox: mails from the remote configuration, and in the player's cloud save what has been done with each.</summary>
public sealed partial class MailboxView : VantelService<MailboxView>
{
    public MailsConfig CurrentMailsConfig = new();
    public PlayerMailboxProgress CurrentMailboxProgress = new();

    /// <summary>Until the real document is known the mailbox stays empty, so that nothing is claimed twice.</summary>
    public bool IsLoaded;

    MailData? currentSelectedMail;

    List<MailData> Configured => CurrentMailsConfig.mailList;
    List<MailProgressData> Entries => CurrentMailboxProgress.mails;
    List<string> Deleted => CurrentMailboxProgress.deletedMailIds;

    /// <summary>
    /// The expiry second itself counts as expired: with a timestamp of 1000 the mail is valid at
    /// 999 and gone at 1000. Without hasExpiry the timestamp is ignored.
    /// </summary>
    public static bool IsMailExpired(MailData mail) => mail.hasExpiry && Time.Clock.GetUtcNow().ToUnixTimeSeconds() >= mail.expiryTimestamp;

    public static void GrantReward(RewardData reward)
    {
        if (reward.type == RewardData.Currency)
            VantelAPI.Instance.GainCurrency(reward.id, reward.quantity).Forget();
        else if (reward.type != RewardData.Item)
            Log.Warning("Unknown reward type: " + reward.type);
    }

    public bool IsClaimed(string mailId) => Entry(mailId)?.isClaimed ?? false;

    public bool IsRead(string mailId) => Entry(mailId)?.isRead ?? false;

    public void SetMailRead(string mailId, bool read) => Entry(mailId)?.isRead = read;

    public void SetMailClaimed(string mailId, bool claimed) => Entry(mailId)?.isClaimed = claimed;

    public void OnRemoteConfigFetched(AppConfig config)
    {
        CurrentMailsConfig = config.Read<MailsConfig>("MAILBOX", "Error fetching remote config") ?? CurrentMailsConfig;
        InitializeMailbox().Forget();
    }

    public async Task InitializeMailbox()
    {
        await VantelAPI.Instance.LoadMailbox();
        // Checked only after the wait: the load may have brought nothing, or the view may be gone
        // by then.
        if (IsLoaded && !IsDestroyed)
            SyncMailboxProgressWithConfig();
    }

    /// <summary>Delivers new mails, and drops those that have expired or been withdrawn.</summary>
    public void SyncMailboxProgressWithConfig()
    {
        // An empty list is taken as not loaded. Going on would make every entry look withdrawn and
        // delete the player's progress.
        if (Configured.Count == 0)
        {
            Log.Warning("No mails loaded in CurrentMailsConfig!");
            return;
        }

        var current = Configured.Where(mail => !IsMailExpired(mail)).Select(mail => mail.id).Distinct().ToList();
        // Made into a list before entries are added, since the query itself looks at Entries. With
        // A and C current, C deleted and an entry only for expired B, A arrives and B goes: 1 + 1
        // changes, so the mailbox is saved.
        var arrived = current.Where(id => !Deleted.Contains(id) && Entry(id) == null).ToList();
        Entries.AddRange(arrived.Select(id => new MailProgressData { mailId = id }));
        if (Entries.RemoveAll(entry => !current.Contains(entry.mailId)) + arrived.Count > 0)
            VantelAPI.Instance.SaveMailbox().Forget();
    }

    public async Task OnClaimButtonPressed()
    {
        if (currentSelectedMail is not { } mail || Entry(mail.id) == null)
            return;
        if (IsClaimed(mail.id))
        {
            Log.Warning($"Mail {mail.id} is already claimed.");
            return;
        }

        // The player may have selected another mail during the wait, and its button must stay as
        // it is.
        if (await Claim([mail]) && currentSelectedMail == mail)
            ClaimButton.Object.Active = false;
    }

    public async Task OnClaimAllButtonPressed()
    {
        // Entries whose mail is no longer configured drop out through OfType, and Distinct keeps a
        // mail from being claimed twice when two entries share its id.
        List<MailData> claimable = [.. Entries.Where(entry => !IsClaimed(entry.mailId))
            .Select(entry => Configured.Find(mail => mail.id == entry.mailId)).OfType<MailData>().Distinct()];

        // Nothing to claim changes nothing, and a mailbox still loading has nothing; saving it would be refused.
        if (claimable.Count == 0)
            return;
        await Claim(claimable);
        RefreshMailListUI();
    }

    public async Task OnDeleteMailDetailButtonPressed()
    {
        if (currentSelectedMail is not { } mail)
            return;
        Delete(mail.id);
        await VantelAPI.Instance.SaveMailbox();
        OnBackButtonPressed();
    }

    public async Task OnDeleteAllButtonPressed()
    {
        if (Entries.Count == 0)
            return;
        // The ids are copied first because Delete removes from Entries, which must not change
        // while it is being walked through.
        Entries.ConvertAll(entry => entry.mailId).ForEach(Delete);
        await VantelAPI.Instance.SaveMailbox();
        RefreshMailListUI();
    }

    protected override void Start()
    {
        VantelEvents.RemoteConfigsFetched += OnRemoteConfigFetched;
        BindButtons();
    }

    protected override void OnDisable() => VantelEvents.RemoteConfigsFetched -= OnRemoteConfigFetched;

    MailProgressData? Entry(string mailId) => Entries.Find(entry => entry.mailId == mailId);

    /// <summary>Claims the mails, which pay once the backend has stored that; the player hears of a claim that it did not store.</summary>
    async Task<bool> Claim(List<MailData> mails)
    {
        bool stored = await UnansweredClaims.Make(
            [.. mails.Select(mail => new UnansweredClaims.Claim(ClaimOf(mail.id),
                mail.rewards.Where(reward => reward.type == RewardData.Currency).Select(reward => (reward.id, reward.quantity)),
                claimed => SetMailClaimed(mail.id, claimed), () => mail.rewards.ForEach(GrantReward)))],
            VantelAPI.Instance.SaveMailbox);
        if (!IsDestroyed)
            NotPaidNotice.Active = !stored && mails.Count > 0;
        return stored;
    }

    /// <summary>Pays the mails whose claim went unanswered, if the loaded mailbox shows them claimed.</summary>
    internal void SettleUnansweredClaims() => UnansweredClaims.Settle(MailClaims, IsClaimed);

    const string MailClaims = "mail ";

    static string ClaimOf(string mailId) => MailClaims + mailId;

    /// <summary>
    /// Remembering the id keeps the next sync from delivering a still configured mail again;
    /// removing the entry alone would not. Only memory changes here, so the caller must save.
    /// </summary>
    void Delete(string mailId)
    {
        if (!Deleted.Contains(mailId))
            Deleted.Add(mailId);
        Entries.RemoveAll(entry => entry.mailId == mailId);
    }
}
