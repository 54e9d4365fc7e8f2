namespace Blokkar;

/// <summary>In the views from outside, draws the camera in towards the eyes so that no block comes between the two.</summary>
public sealed class CameraBoom : Component
{
    const float Clearance = 0.35f;

    public required cameraAnim views;

    protected override void LateUpdate()
    {
        // The helicopter's view has no fixed place: the camera's animator gives it afresh in every frame.
        bool isChasing = views.player.isPiloting;
        if (!isChasing && (!views.Enabled || views.cameraPosIndex <= 0))
            return;

        var eyes = views.cameraPos[0].Position;
        var boom = (isChasing ? Transform : views.cameraPos[views.cameraPosIndex]).Position - eyes;
        float length = boom.Length();
        if (Physics.Raycast(eyes, boom.Normalized, out var wall, length + Clearance, Layers.Mask(Layers.Ground)))
            length = MathF.Max(wall.Distance - Clearance, 0);
        Transform.Position = eyes + boom.Normalized * length;
    }
}
