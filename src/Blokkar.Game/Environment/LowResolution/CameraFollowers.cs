namespace Blokkar;

/// <summary>Turns with the tracked camera.</summary>
public sealed class MirrorMainCamera : CameraWatcher
{
    protected override void AfterCamera()
    {
        if (CameraLocationTracker.cameraTransform.IsAlive())
            Transform.Rotation = CameraLocationTracker.cameraTransform.Rotation;
    }
}

/// <summary>Moves with the tracked camera.</summary>
public sealed class MatchOrientation : CameraWatcher
{
    protected override void AfterCamera() => Transform.Position = CameraLocationTracker.cameraLoc;
}
