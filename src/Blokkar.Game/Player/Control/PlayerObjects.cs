namespace Blokkar;

/// <summary>The nodes of the player's object that other components move or follow.</summary>
public sealed class PlayerObjects : Component
{
    public required Transform Player;

    /// <summary>The node at the eyes, which carries the camera.</summary>
    public required Transform cam;

    /// <summary>The node that turns after the head; which one it is depends on the controls.</summary>
    public required Transform body;
    public required Transform head;
    public required Transform leftArm;
    public required Transform rightArm;
    public required Transform leftLeg;
    public required Transform rightLeg;

    /// <summary>Faces where the player looks, but stays level.</summary>
    public required Transform moveDirection;
    public required Transform model;

    /// <summary>The name plate: its text, the shadow under that, and its background.</summary>
    public Label playerName = null!, playerName2 = null!;
    public Image playerNameBackground = null!;

    /// <summary>Someone without a name has no plate.</summary>
    public void ShowName(string name)
    {
        playerName.Text = playerName2.Text = name;
        playerNameBackground.Object.Active = name != "";
    }
}
