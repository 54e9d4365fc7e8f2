namespace Blokkar;

/// <summary>Nods its object up and down, once in 24 seconds.</summary>
public sealed class For2DRot : Component
{
    protected override void Update() => Transform.Euler = new Vector3(-1.9f * (Math.Abs(Time.Now % 24 - 12) - 6), Transform.Euler.Y, 0);
}
