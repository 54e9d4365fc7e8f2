namespace Blokkar;

/// <summary>Keeps another object switched on for just as long as a condition holds.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void Update() => shown.Active = condition();
}
