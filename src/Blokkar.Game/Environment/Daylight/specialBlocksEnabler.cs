namespace Blokkar;

/// <summary>The short cut-scene of a bed or a camp fire: takes the player and the HUD away while the block's own camera shows.</summary>
public sealed class specialBlocksEnabler : Component
{
    const float TransitionSeconds = 3;

    /// <summary>Raised to ask for the transition, and up for as long as it lasts.</summary>
    public static bool enabler;

    public required SceneObject player;
    public required SceneObject canvas;

    /// <summary>Hangs under the player, and must not vanish with it.</summary>
    public required SceneObject fog;

    public bool vvisual;

    Routine? transition;

    protected override void Start() => enabler = false;

    protected override void Update()
    {
        vvisual = enabler;
        if (!enabler)
            return;
        ShowPlayer(false);
        transition ??= CallAfter(TransitionSeconds, End);
    }

    void End()
    {
        (enabler, transition) = (false, null);
        ShowPlayer(true);
    }

    void ShowPlayer(bool shown)
    {
        var holder = shown ? player.Transform : Transform;
        if (fog.Transform.Parent != holder)
            fog.Transform.SetParent(holder);
        player.Active = shown;
        canvas.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }
}
