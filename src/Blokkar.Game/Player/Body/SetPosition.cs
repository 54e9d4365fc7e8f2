namespace Blokkar;

/// <summary>Keeps its object at the position of another.</summary>
public sealed class SetPosition : Component
{
    public required Transform targetPostion;

    protected override void Update() => Transform.Position = targetPostion.Position;
}
