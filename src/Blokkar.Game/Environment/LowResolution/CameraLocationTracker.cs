namespace Blokkar;

/// <summary>Publishes where the camera that draws the scene is, and what its view is like.</summary>
public sealed class CameraLocationTracker : CameraWatcher
{
    public const string DefaultTag = "RenderCamera";

    /// <summary>For this long after a scene loads, the aspect may still change.</summary>
    public const float SettlingSeconds = 2;

    public static Vector3 cameraLoc;
    public static Transform? cameraTransform;
    public static int frameCount;
    public static float Aspect;
    public static float FOV;
    public static SceneObject? CameraToTrack;

    public string RuntimeCamTag = DefaultTag;
    public bool DebugReport;

    protected override void Start() => FindCamera();

    // The camera that was tracked belongs to the scene that is ending, and would keep it alive.
    protected override void OnDestroy() => (cameraTransform, CameraToTrack) = (null, null);

    protected override void AfterCamera()
    {
        if (!CameraToTrack.IsAlive())
            FindCamera();
        cameraLoc = CameraToTrack?.Transform.Position ?? Vector3.Zero;
        if (!cameraTransform.IsAlive())
            cameraTransform = CameraToTrack?.Transform;
        if (Time.SinceSceneLoad < SettlingSeconds && CameraToTrack?.Get<Camera>() is { } camera)
            Aspect = camera.Aspect;
        if (DebugReport)
            Log.Info($"The currently tracked Camera is located at: {cameraLoc}");
        frameCount++;
    }

    void FindCamera()
    {
        CameraToTrack = Scenes.FindWithTag(RuntimeCamTag);
        if (CameraToTrack?.Get<Camera>() is { } camera)
            (FOV, Aspect) = (camera.FieldOfView, camera.Aspect);
    }
}
