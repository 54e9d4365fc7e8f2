namespace Blokkar.Platform;

/// <summary>Delivers a map's actions to their handlers, before the other updates of each frame.</summary>
public sealed class PlayerInput(ActionMap map) : Component
{
    public ActionMap Map => map;

    protected internal override int ExecutionOrder => -100;

    protected override void OnEnable() => map.Enabled = true;

    protected override void Update() => map.Poll();

    protected override void OnDisable() => map.Enabled = false;
}
