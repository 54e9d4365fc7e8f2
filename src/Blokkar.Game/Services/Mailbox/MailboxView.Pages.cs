/*
 * Runs the two pages of the mailbox window, the list of mails and one open mail, which are
 * switched together. ShowMailbox lands on the list, selecting a row opens its mail, and the back
 * button returns and rebuilds the list. The rows combine the configured mails with the player's
 * own record of what was read, claimed and deleted.
 */
namespace VantelFramework;

public sealed partial class MailboxView
{
    public required CanvasGroup MailboxCanvasGroup;
    public required SceneObject MailListGO, MailViewGO, OfflineNotice, EmptyNotice, NotPaidNotice;
    public required Rows<MailboxDisplay> currentMailboxDisplays;
    public required Rows<MailboxGiftDisplay> rewardDisplays;
    public required Button ClaimAllButton, DeleteAllButton, BackButton, ClaimButton, DeleteButton;
    public required Label MailViewTitleText, MailViewBodyText;
    public required SceneObject RewardsTitle, RewardsParent;
    public Color UnreadColor = Color.White;
    public Color ReadColor = Color.Grey(0.5f);

    public void ShowMailbox()
    {
        VantelUtilities.EnableCG(MailboxCanvasGroup);
        NotPaidNotice.Active = false;
        OnBackButtonPressed();
    }

    public void HideMailbox() => VantelUtilities.DisableCG(MailboxCanvasGroup);

    public void OnBackButtonPressed()
    {
        (MailListGO.Active, MailViewGO.Active) = (true, false);
        RefreshMailListUI();
    }

    public void ClearMailboxDisplays() => currentMailboxDisplays.Clear();

    public void RefreshMailListUI()
    {
        if (IsDestroyed)
            return;
        ClearMailboxDisplays();
        if (Configured.Count == 0)
            Log.Info("MailboxView: No mails to display.");

        // A mail needs a progress entry and must be neither expired nor deleted. Unclaimed mails
        // come before claimed ones, and unread before read within each group: claimed A, read B
        // and unread C are listed as C, B, A.
        var listed = Configured.Where(mail => Entry(mail.id) != null && !IsMailExpired(mail) && !Deleted.Contains(mail.id))
            .OrderBy(mail => IsClaimed(mail.id)).ThenBy(mail => IsRead(mail.id)).ToList();
        (OfflineNotice.Active, EmptyNotice.Active) = (!IsLoaded, IsLoaded && listed.Count == 0);
        foreach (var mail in listed)
        {
            var row = currentMailboxDisplays.Add();
            (row.SubjectText.Text, row.BodyText.Text) = (mail.subject, mail.body);
            // A claimed mail takes the read colour even if it was never opened.
            row.BackgroundImage.Color = IsClaimed(mail.id) || IsRead(mail.id) ? ReadColor : UnreadColor;
            // The loop variable is new in each pass, so each handler opens the mail of its own
            // row.
            if (row.Get<Button>() is { } button)
                button.Clicked += () => OnMailSelected(mail);
            else
                Log.Warning("MailboxDisplay has no Button component for OnClick!");
        }
    }

    public void OnMailSelected(MailData mail)
    {
        currentSelectedMail = mail;
        // Only the first opening changes the record, so opening a read mail again saves nothing.
        // The page does not wait for the save.
        if (!IsRead(mail.id))
        {
            SetMailRead(mail.id, true);
            VantelAPI.Instance.SaveMailbox().Forget();
        }

        (MailListGO.Active, MailViewGO.Active) = (false, true);
        (MailViewTitleText.Text, MailViewBodyText.Text) = (mail.subject, mail.body);
        RewardsTitle.Active = RewardsParent.Active = mail.rewards.Count > 0;
        // The button is offered only if there is something to claim and it has not been claimed
        // yet.
        ClaimButton.Object.Active = mail.rewards.Count > 0 && !IsClaimed(mail.id);
        rewardDisplays.Clear();
        foreach (var reward in mail.rewards)
        {
            var cell = rewardDisplays.Add();
            cell.QuantityText.Text = "x" + VantelUtilities.Decimal(reward.quantity);
            // Only currencies are looked up in the catalogue; a reward of another type leaves the
            // cell's picture alone.
            if (reward.type == RewardData.Currency)
                VantelDatabase.Instance.ShowIcon(cell.Icon, reward.id);
        }
    }

    protected override void Wake()
    {
        base.Wake();
        MailViewGO.Active = false;
    }

    /// <summary>
    /// Handlers are added without removing earlier ones, so this must run only once per set of
    /// buttons; a second run would make each press act twice.
    /// </summary>
    void BindButtons()
    {
        DeleteAllButton.Clicked += () => OnDeleteAllButtonPressed().Forget();
        ClaimAllButton.Clicked += () => OnClaimAllButtonPressed().Forget();
        BackButton.Clicked += OnBackButtonPressed;
        ClaimButton.Clicked += () => OnClaimButtonPressed().Forget();
        DeleteButton.Clicked += () => OnDeleteMailDetailButtonPressed().Forget();
    }
}
