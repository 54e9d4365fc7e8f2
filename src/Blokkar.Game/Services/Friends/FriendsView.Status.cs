/*
 * Sets the player's own availability and shows it in a label and a list of choices. Opening the
 * list builds its rows, a click on a row arrives at SelectStatus, and SetPresence sends the choice
 * to the service. Only an accepted choice changes currentStatus and the label, so a failed call
 * leaves the earlier status showing.
 */
namespace VantelFramework;

public sealed partial class FriendsView
{
    static readonly Availability[] OfferedStatuses = [Availability.Online, Availability.Away, Availability.Invisible];

    public required SceneObject StatusList;
    public required Rows<FriendStatusOptionDisplay> currentStatusOptionDisplays;
    public required Label CurrentStatusText;

    /// <summary>The availability that the service last accepted.</summary>
    public Availability currentStatus { get; private set; } = Availability.Online;

    public async Task SetPresence(Availability availability, string activity)
    {
        if (!await Attempt(Service.SetPresence(availability, new FriendActivity(activity)), done: null, "Failed to set presence"))
            return;
        currentStatus = availability;
        UpdateStatusText(availability);
    }

    public void UpdateStatusText(Availability availability)
    {
        CurrentStatusText.Phrase = Localisation.Word(availability.ToString());
        // An availability without a colour here keeps the one that the label already has.
        CurrentStatusText.Color = availability switch
        {
            Availability.Online => OnlineColor,
            Availability.Away => Color.Hex(0xFFEB04),
            Availability.Invisible => Color.Grey(0.5f),
            _ => CurrentStatusText.Color,
        };
    }

    /// <summary>Opens the list of statuses, or closes it.</summary>
    public void ShowStatusList()
    {
        // The flag is flipped first and then read, so the rows are rebuilt, with the mark on
        // currentStatus, only when the list opens.
        StatusList.Active = !StatusList.Active;
        if (!StatusList.Active)
            return;
        currentStatusOptionDisplays.Clear();
        foreach (var status in OfferedStatuses)
            currentStatusOptionDisplays.Add().Show(status, status == currentStatus);
    }

    public void SelectStatus(Availability availability)
    {
        StatusList.Active = false;
        SetPresence(availability, "").Forget();
    }
}
