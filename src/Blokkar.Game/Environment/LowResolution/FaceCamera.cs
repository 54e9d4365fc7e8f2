namespace Blokkar;

/// <summary>Turns a flat picture towards the tracked camera, and stretches it to make up for being seen from above.</summary>
public sealed class FaceCamera : CameraWatcher
{
    const float GazeHeight = 0.3f;
    const float GreatestStretch = 0.375f;

    public bool DebugReport;
    public Vector3 cameraDir;

    protected override void AfterCamera()
    {
        if (CameraLocationTracker.cameraTransform.IsAlive())
        {
            var backward = -CameraLocationTracker.cameraTransform.Forward;
            cameraDir = backward - Vector3.Up / 2;
            Transform.LookAt((Transform.Position + backward) with { Y = GazeHeight });
        }

        var steepness = (90 - Vectors.Angle(cameraDir.Normalized, Vector3.Up)) / 90;
        if (DebugReport)
            Log.Info($"{cameraDir}is the camera location, normalized Angle to camera is {steepness}");
        Transform.LocalScale = new Vector3(1, 1 + GreatestStretch * Maths.Clamp01(1.5f * steepness - 0.5f), 1);
    }
}
