namespace Blokkar;

/// <summary>How a creature is getting about, as its animator's "move" counts.</summary>
public enum Gait { Stand, Walk, Chase }

/// <summary>The parameters of the creatures' animators.</summary>
public static class CreatureAnimation
{
    public const string Move = "move";

    /// <summary>A bool, or for a boss the number of the attack.</summary>
    public const string Attack = "attack";
    public const string Aim = "aim";
    public const string Shoot = "shoot";
    public const string Hatch = "eclos";

    public static void SetGait(this Animator animator, Gait gait) => animator.SetInt(Move, (int)gait);
}
