namespace Blokkar;

/// <summary>Shifts its object sideways, so that it keeps its place in the view whatever the tracked camera's aspect.</summary>
public sealed class AspectRatioFix : Component
{
    const float Margin = 1.05f;

    /// <summary>The aspect for which the object was placed.</summary>
    public float initialAspect = 1.5f;

    public Vector3 StartLocation;
    public float XPos;

    protected override void Start()
    {
        StartLocation = Transform.LocalPosition;
        Shift();
    }

    protected override void Update()
    {
        if (Time.SinceSceneLoad < CameraLocationTracker.SettlingSeconds)
            Shift();
    }

    void Shift()
    {
        XPos = StartLocation.X / initialAspect * (CameraLocationTracker.Aspect * Margin);
        Transform.LocalPosition = StartLocation with { X = XPos };
    }
}
