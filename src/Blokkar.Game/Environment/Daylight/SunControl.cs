namespace Blokkar;

/// <summary>Turns its object steadily about its own x and y axes, in degrees a second.</summary>
public sealed class SunControl : Component
{
    public float sunRotationSpeed_x;
    public float sunRotationSpeed_y;

    protected override void Update() => Transform.Rotate(new Vector3(sunRotationSpeed_x, sunRotationSpeed_y, 0) * Time.Delta);
}
