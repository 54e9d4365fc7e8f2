/*
 * Checks how pad input becomes action reports. Each test puts its actions in a PlayerInput on a
 * scene object, works the pad through GameDriver, and compares the collected reports in order.
 * Receiver turns the gameplay callbacks into text, so a test can tell who heard what.
 */
using System.Runtime.CompilerServices;

namespace Blokkar.Tests;

public sealed class ActionTests
{
    /// <summary>
    /// The bar marks the moment of release. A tap is performed only on release, so one held for 0.5
    /// seconds is cancelled before the bar and stays silent after it; a hold is performed while the
    /// button is still down.
    /// </summary>
    [Theory]
    [InlineData(Interaction.Press, 0.1, "Started Performed | Canceled")]
    [InlineData(Interaction.Tap, 0.1, "Started | Performed")]
    [InlineData(Interaction.Tap, 0.5, "Started Canceled |")]
    [InlineData(Interaction.Hold, 0.1, "Started | Canceled")]
    [InlineData(Interaction.Hold, 0.5, "Started Performed | Canceled")]
    public void AButtonReportsItsPhasesByHowLongItIsHeld(Interaction interaction, double seconds, string expected)
    {
        using var game = new GameDriver();
        var action = new ButtonAction("Act", PadButton.South, interaction);
        new SceneObject("Input").Add(new PlayerInput(new ActionMap("Map", action)));
        List<string> reports = [];
        action.Changed += context => reports.Add(context.Phase.ToString());

        game.Hold(PadButton.South);
        game.Wait(seconds);
        reports.Add("|");
        game.Release(PadButton.South);
        game.Wait(1);
        Assert.Equal(expected, string.Join(' ', reports));
    }

    [Fact]
    public void SwitchingAMapOffLetsGoOfItsControls()
    {
        using var game = new GameDriver();
        var actions = new PlayerInputAction();
        new SceneObject("Input").Add(new PlayerInput(actions.Gameplay));
        List<string> reports = [];
        foreach (var action in actions)
            action.Changed += context => reports.Add($"{action.Name} {context.Phase} {context.Value.Y}");

        game.HoldStick(Stick.Left, Vector2.UnitY);
        game.HoldStick(Stick.Right, Vector2.UnitY);
        game.Step(3);
        actions.Disable();
        game.Step(3);
        // Both sticks are still held when the map goes off, so the last two reports come from
        // Disable alone. Move returns to zero with Performed, Look with Canceled.
        Assert.Equal(["Move Performed 1", "Look Started 1", "Look Performed 1", "Move Performed 0", "Look Canceled 0"], reports);
    }

    [Fact]
    public void OnlyListedReceiversHearOnlyAdmittedControls()
    {
        using var game = new GameDriver();
        var actions = new PlayerInputAction();
        new SceneObject("Input").Add(new PlayerInput(actions.Gameplay));
        List<string> heard = [];
        var (first, second) = (new Receiver("first", heard), new Receiver("second", heard));

        actions.Gameplay.AddCallbacks(first);
        // Adding the same receiver again must not double its reports, so each press is still heard
        // once.
        actions.Gameplay.AddCallbacks(first);
        AssertHeard("first OnJump", "first OnFly");
        actions.Gameplay.SetCallbacks(second);
        // East reaches OnJump and Down reaches OnFly, so a mask for the d-pad leaves only the
        // second.
        actions.bindingMask = "<Gamepad>/dpad";
        AssertHeard("second OnFly");
        actions.devices = ["Keyboard"];
        AssertHeard();
        actions.devices = null;
        // The mask still admits the d-pad and the device limit is gone, so the silence that
        // follows is due to the removal.
        actions.Gameplay.RemoveCallbacks(second);
        AssertHeard();

        void AssertHeard(params string[] expected)
        {
            // The list is emptied in place because the receivers write to this same instance.
            heard.Clear();
            game.Press(PadButton.East);
            game.Press(PadButton.Down);
            Assert.Equal(expected, heard);
        }
    }

    sealed class Receiver(string name, List<string> heard) : PlayerInputAction.IGameplayActions
    {
        public void OnMove(ActionContext context) => Note(context);
        public void OnLook(ActionContext context) => Note(context);
        public void OnJump(ActionContext context) => Note(context);
        public void OnAttack(ActionContext context) => Note(context);
        public void OnSprint(ActionContext context) => Note(context);
        public void OnCrouch(ActionContext context) => Note(context);
        public void OnPause(ActionContext context) => Note(context);
        public void OnPlace(ActionContext context) => Note(context);
        public void OnFly(ActionContext context) => Note(context);
        public void OnPlaceTap(ActionContext context) => Note(context);
        public void OnBreak(ActionContext context) => Note(context);

        /// <summary>
        /// The compiler fills in the calling method's name, so each handler reports itself; phases
        /// other than Performed are dropped.
        /// </summary>
        void Note(ActionContext context, [CallerMemberName] string handler = "")
        {
            if (context.Performed)
                heard.Add($"{name} {handler}");
        }
    }
}
