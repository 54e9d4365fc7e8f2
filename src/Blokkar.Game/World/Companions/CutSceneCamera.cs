namespace Blokkar;

/// <summary>The view of a used bed or camp fire. It starts at the player's eyes, where no wall can be, and lifts towards the sky.</summary>
public sealed class CutSceneCamera : Component
{
    const float LiftPerSecond = 0.3f;

    Vector3 target;

    protected override void OnEnable()
    {
        Transform.Position = LocalPlayer.Current?.objects.cam.Position ?? Transform.Position;
        Transform.LookAt(target = Transform.Parent!.Position);
    }

    protected override void Update() => Transform.LookAt(target += Vector3.Up * LiftPerSecond * Time.Delta);
}
