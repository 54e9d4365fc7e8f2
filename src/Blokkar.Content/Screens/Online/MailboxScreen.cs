/*
 * Builds the mailbox as two pages in one window: the list of mails and the opened mail.
 * MailboxView gets both pages with their controls and decides which is visible, so the buttons
 * have no click handlers here. Mail makes a row of the list and Gift a cell of the rewards beneath
 * an opened mail.
 */
using VantelFramework;

namespace Blokkar.Content;

/// <summary>The mailbox window: a list page and a page for the open mail.</summary>
static class MailboxScreen
{
    public static void AddTo(SceneObject overlays)
    {
        var (window, group) = overlays.FadedWindow(OnlineText.Mailbox, () => MailboxView.Instance.HideMailbox());
        var notPaid = window.Body.NotPaid();

        // The pages are separate columns, so the view can switch a whole page with its buttons by
        // a single object. The notice about payment is outside both.
        var list = window.Body.Column("List page");
        var offline = list.NoAnswer();
        var mails = list.List();
        var listButtons = list.Row();

        var page = window.Body.Column("Mail page");
        var title = page.RemoteText().Tinted(Theme.Accent);
        // The text sits in a scrolling list, so a long mail does not push the gifts and buttons
        // out of the window.
        var body = page.List().Content.Object.Paragraph("", Anchor.TopLeft);
        // Mail text comes from outside the game, so markup in it is shown as written and cannot
        // change the look of the page.
        body.RichText = false;
        var gifts = page.Row("Gifts", align: Anchor.Left).Sized(0, 28);
        // Made before the gifts, so that the heading comes first in their row.
        var giftsTitle = gifts.Heading(OnlineText.Gifts).Fitted(Fit.Width).Object;
        var pageButtons = page.Row();

        // Buttons take their places in the order of these lines: delete before claim on the list
        // page, and back, delete, claim on the mail page.
        window.Object.Add(new MailboxView
        {
            MailboxCanvasGroup = group,
            MailListGO = list,
            OfflineNotice = offline,
            EmptyNotice = mails.Object.Label(OnlineText.NoMail).Stretched().Tinted(Theme.Muted).Object,
            NotPaidNotice = notPaid,
            currentMailboxDisplays = mails.Content.Object.Rows(Mail),
            DeleteAllButton = listButtons.Button(OnlineText.DeleteAll, icon: Icons.Trash).Danger(),
            ClaimAllButton = listButtons.Button(OnlineText.ClaimAll, icon: Icons.Gift).Primary(),
            MailViewGO = page,
            MailViewTitleText = title,
            MailViewBodyText = body,
            RewardsTitle = giftsTitle,
            RewardsParent = gifts,
            rewardDisplays = gifts.Rows(Gift),
            BackButton = pageButtons.Button(OnlineText.Inbox, icon: Icons.Left),
            DeleteButton = pageButtons.Button(KitText.Delete, icon: Icons.Trash).Danger(),
            ClaimButton = pageButtons.Button(OnlineText.Claim, icon: Icons.Gift).WithLook(Theme.ButtonPrimary),
            ReadColor = Color.Grey(0.65f),
        });
    }

    /// <summary>
    /// The tile's background image is passed on with the two texts, so that the display can change
    /// them together.
    /// </summary>
    static MailboxDisplay Mail(SceneObject row)
    {
        row.AsPressableTile(32);
        row.Picture(Icons.Mail, 2);
        var text = row.Column("Text", spacing: 0, align: Anchor.Centre);
        return row.Add(new MailboxDisplay
        {
            BackgroundImage = row.Require<Image>(),
            SubjectText = text.RemoteText().Tinted(Theme.Accent),
            BodyText = text.RemoteText(),
        });
    }

    /// <summary>
    /// The second size sets a width of 64, so the gifts stand side by side and do not share out the
    /// row.
    /// </summary>
    static MailboxGiftDisplay Gift(SceneObject cell)
    {
        cell.AsTile(28).Sized(64, 28);
        return cell.Add(new MailboxGiftDisplay { Icon = cell.Picture(Icons.Gift, 2), QuantityText = cell.RemoteText() });
    }
}
