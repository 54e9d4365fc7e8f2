namespace Blokkar;

/// <summary>Turns a model while a finger slides over it, towards the side on which the finger is.</summary>
public sealed class RotateSkin : Component
{
    const float Reach = 1000;

    public float rotatespeed = 10;
    float _startingPosition;

    protected override void Update()
    {
        if (Input.Touches is not [var touch, ..] || Camera.Main?.ScreenPointToRay(touch.Position) is not { } ray)
            return;
        if (!Physics.Raycast(ray.Origin, ray.Direction, Reach))
            return;
        if (touch.Phase == TouchPhase.Began)
            _startingPosition = touch.Position.X;
        else if (touch.Phase == TouchPhase.Moved)
            Transform.Rotate(-Vector3.UnitZ * Math.Sign(touch.Position.X - _startingPosition) * rotatespeed * Time.Delta);
    }
}
