namespace Blokkar;

/// <summary>Turns a model's head as the mouse moves.</summary>
public sealed class gurdoFaceMouse : Component
{
    public float speedH;
    public float speedV;
    public float pitch;
    public float yaw;

    protected override void Update()
    {
        yaw += speedH * Input.GetAxis("Mouse X");
        pitch -= speedV * Input.GetAxis("Mouse Y");
        Transform.Euler = new Vector3(-pitch, -yaw, 0);
    }
}
