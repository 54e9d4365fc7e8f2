/*
 * Defines the mailbox data: MailsConfig describes mails and their rewards, and
 * PlayerMailboxProgress records what one player did with them. The two meet only through the mail
 * id, so changing an id in the configuration cuts a mail off from its record. Lists and strings
 * start empty, not null, so a new document is usable at once.
 */
namespace VantelFramework;

public sealed partial class MailboxView
{
    public sealed class MailsConfig
    {
        public List<MailData> mailList = [];
    }

    public sealed class MailData
    {
        public string id = "";
        public string subject = "";
        public string body = "";
        public List<RewardData> rewards = [];
        public bool hasExpiry;

        /// <summary>In Unix seconds.</summary>
        public long expiryTimestamp;
    }

    public sealed class RewardData
    {
        public const string Currency = "Currency", Item = "Item";

        public string type = "";
        public string id = "";
        public int quantity;
    }

    public sealed class PlayerMailboxProgress
    {
        public List<MailProgressData> mails = [];

        /// <summary>These never come back, though the configuration still holds them.</summary>
        public List<string> deletedMailIds = [];
    }

    public sealed class MailProgressData
    {
        public string mailId = "";
        public bool isClaimed;
        public bool isRead;
    }
}
