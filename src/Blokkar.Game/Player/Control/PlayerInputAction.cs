/*
 * Builds the input actions once, each tied to a stick or pad button, and puts them in one map that
 * is switched on and off as a whole. A receiver handed to AddCallbacks or SetCallbacks has its
 * methods subscribed to the Changed event of each action, and the receivers list remembers it so
 * that it can be detached later. Lookups by name or binding walk the same map through the class's
 * own enumerator. A new action needs a property, a place in the map's constructor call, an
 * interface method and a pair in HandlersOf.
 */
using System.Collections;

namespace Blokkar;

/// <summary>The game's input actions: the one map "Gameplay", with a typed view of it.</summary>
public sealed class PlayerInputAction : IEnumerable<InputAction>, IDisposable
{
    const float TapSeconds = 0.3f;

    public interface IGameplayActions
    {
        void OnMove(ActionContext context);
        void OnLook(ActionContext context);
        void OnJump(ActionContext context);
        void OnAttack(ActionContext context);
        void OnSprint(ActionContext context);
        void OnCrouch(ActionContext context);
        void OnPause(ActionContext context);
        void OnPlace(ActionContext context);
        void OnFly(ActionContext context);
        void OnPlaceTap(ActionContext context);
        void OnBreak(ActionContext context);
    }

    public GameplayActions Gameplay { get; } = new();

    public ActionMap asset => Gameplay.Get();

    public string? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }

    /// <summary>The kinds of device, such as "Gamepad", that the actions listen to; null for all.</summary>
    public IReadOnlyList<string>? devices { get => asset.Devices; set => asset.Devices = value; }

    /// <summary>There are none: every binding is always in force.</summary>
    public IReadOnlyList<string> controlSchemes => [];

    /// <summary>
    /// Runs in the map's order, the same as the enumerator's, which lets FindBinding use a position
    /// here as a position among the actions.
    /// </summary>
    public IEnumerable<string> bindings => this.Select(action => action.Binding);

    public void Enable() => Gameplay.Enable();

    public void Disable() => Gameplay.Disable();

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    /// <summary>Ends the actions: they listen no more, and their receivers are let go.</summary>
    public void Dispose()
    {
        Disable();
        Gameplay.SetCallbacks(null);
    }

    /// <summary>
    /// The name has to match exactly, including case. A miss gives null unless throwIfNotFound asks
    /// for an exception.
    /// </summary>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == name)
        ?? (throwIfNotFound ? throw new ArgumentException($"There is no action named \"{name}\".", nameof(name)) : null);

    /// <summary>The first action with a binding, and its place in the map; -1 when there is none.</summary>
    public int FindBinding(string binding, out InputAction? action)
    {
        // IndexOf stops at the first match, so an action sharing its binding with an earlier one
        // is not reached. A miss gives -1, for which ElementAtOrDefault returns null instead of
        // throwing.
        int index = bindings.ToList().IndexOf(binding);
        action = this.ElementAtOrDefault(index);
        return index;
    }

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The actions of play. The on-screen controls drive the same gamepad controls.</summary>
    public sealed class GameplayActions
    {
        readonly ActionMap map;
        /// <summary>
        /// Holds each receiver at most once, and is what SetCallbacks goes through to detach the
        /// previous ones.
        /// </summary>
        readonly List<IGameplayActions> receivers = [];

        /// <summary>
        /// Property initializers run before the constructor's body, so the actions already exist
        /// when the map takes them.
        /// </summary>
        public GameplayActions() => map = new("Gameplay", Move, Look, Jump, Attack, Sprint, Crouch, Pause, Place, Fly, PlaceTap, Break);

        public StickAction Move { get; } = new(nameof(Move), Stick.Left, passThrough: true);
        public StickAction Look { get; } = new(nameof(Look), Stick.Right);
        public ButtonAction Jump { get; } = new(nameof(Jump), PadButton.East);
        public ButtonAction Attack { get; } = new(nameof(Attack), PadButton.South);
        public ButtonAction Sprint { get; } = new(nameof(Sprint), PadButton.North);
        public ButtonAction Crouch { get; } = new(nameof(Crouch), PadButton.West);
        public ButtonAction Pause { get; } = new(nameof(Pause), PadButton.Up);
        public ButtonAction Place { get; } = new(nameof(Place), PadButton.Right);
        public ButtonAction Fly { get; } = new(nameof(Fly), PadButton.Down);
        /// <summary>
        /// Shares PadButton.Left with Break; only the interaction, Tap here and Hold there, tells
        /// the two apart.
        /// </summary>
        public ButtonAction PlaceTap { get; } = new(nameof(PlaceTap), PadButton.Left, Interaction.Tap, TapSeconds);
        public ButtonAction Break { get; } = new(nameof(Break), PadButton.Left, Interaction.Hold);

        public bool enabled => map.Enabled;

        public static implicit operator ActionMap(GameplayActions actions) => actions.map;

        public ActionMap Get() => map;

        public void Enable() => map.Enabled = true;

        public void Disable() => map.Enabled = false;

        public void AddCallbacks(IGameplayActions? receiver)
        {
            // Subscribing a receiver twice would call its methods twice for one change. Null is
            // let through quietly because SetCallbacks(null) ends here after clearing.
            if (receiver == null || receivers.Contains(receiver))
                return;
            receivers.Add(receiver);
            foreach (var (action, handler) in HandlersOf(receiver))
                action.Changed += handler;
        }

        public void RemoveCallbacks(IGameplayActions receiver)
        {
            // Remove is false for a receiver that was not in the list, and then no handler is
            // touched.
            if (receivers.Remove(receiver))
                UnregisterCallbacks(receiver);
        }

        public void SetCallbacks(IGameplayActions? receiver)
        {
            // Detaching has to come before Clear, which forgets whom to detach. RemoveCallbacks
            // would not do here, since ForEach throws when the list changes under it.
            receivers.ForEach(UnregisterCallbacks);
            receivers.Clear();
            AddCallbacks(receiver);
        }

        /// <summary>
        /// Leaves the receivers list alone; RemoveCallbacks and SetCallbacks take the receiver out
        /// of it themselves.
        /// </summary>
        public void UnregisterCallbacks(IGameplayActions receiver)
        {
            foreach (var (action, handler) in HandlersOf(receiver))
                action.Changed -= handler;
        }

        /// <summary>
        /// Makes new delegates on each call, yet removal with -= still works because delegates are
        /// equal when their target and method are.
        /// </summary>
        IEnumerable<(InputAction, Action<ActionContext>)> HandlersOf(IGameplayActions to) =>
        [
            (Move, to.OnMove), (Look, to.OnLook), (Jump, to.OnJump), (Attack, to.OnAttack), (Sprint, to.OnSprint), (Crouch, to.OnCrouch),
            (Pause, to.OnPause), (Place, to.OnPlace), (Fly, to.OnFly), (PlaceTap, to.OnPlaceTap), (Break, to.OnBreak),
        ];
    }
}
