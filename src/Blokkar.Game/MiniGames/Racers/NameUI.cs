namespace Blokkar;

/// <summary>Turns a name tag about the vertical to face the camera, while the player is near enough to read it.</summary>
public sealed class NameUI : Component
{
    const float MeasureSeconds = 0.2f;
    const float Range = 30;

    float elapsedTime;
    float dis;

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= MeasureSeconds)
            (elapsedTime, dis) = (0, Vector3.Distance(Transform.Position, GameManager.Instance.localPlayer!.Transform.Position));
        if (dis < Range && Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position with { Y = Transform.Position.Y });
    }
}
