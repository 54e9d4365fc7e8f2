/*
 * Shows one availability and hands it to FriendsView on a click, so Show has to store it before
 * the row can be used.
 */
namespace VantelFramework;

/// <summary>One choice of the status list.</summary>
public sealed class FriendStatusOptionDisplay : Component
{
    public required SceneObject SelectedImage;
    public required Label StatusName;

    Availability thisStatus;

    public void Click() => FriendsView.Instance.SelectStatus(thisStatus);

    internal void Show(Availability status, bool selected) =>
        (thisStatus, StatusName.Phrase, SelectedImage.Active) = (status, Localisation.Word(status.ToString()), selected);
}
