namespace Blokkar;

/// <summary>Shows the scene buffer on a quad, a child of the main camera, that just fills the camera's view.</summary>
public sealed class GetRes : Component
{
    const float BeyondNearPlane = 0.01f;

    float fittedAspect;

    protected override void Start() => Require<MeshRenderer>().Material.MainTexture = SetRes.SceneBuffer;

    protected override void Update()
    {
        if (Camera.Main is not { } camera || camera.Aspect == fittedAspect)
            return;
        fittedAspect = camera.Aspect;
        Require<MeshRenderer>().Material.MainTexture ??= SetRes.SceneBuffer;
        var distance = camera.Near + BeyondNearPlane;
        var height = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        Transform.LocalPosition = new Vector3(0, 0, distance);
        Transform.LocalScale = new Vector3(height * camera.Aspect, height, 0);
    }
}
