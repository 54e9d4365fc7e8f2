namespace VantelFramework;

/// <summary>A mail's row in the list.</summary>
public sealed class MailboxDisplay : Component
{
    public required Image BackgroundImage;
    public required Label SubjectText, BodyText;
}

/// <summary>One reward of the open mail.</summary>
public sealed class MailboxGiftDisplay : Component
{
    public required Label QuantityText;
    public required Image Icon;
}
