namespace Blokkar;

/// <summary>Publishes the obstacle course's checkpoints and waypoints, and resumes the course at the stored stage.</summary>
public sealed class CheckPointManager : Component
{
    /// <summary>The preference that holds the number of the last checkpoint touched, less one.</summary>
    public const string ProgressKey = "checkpoint";

    public static readonly Vector3 RespawnOffset = new(1, 2, 0);

    public static List<Transform> checkPoints = [];

    /// <summary>After the checkpoint numbered k a bot heads for entry k + 2.</summary>
    public static List<Transform> destinationPoints = [];

    public required List<Transform> checkPointsPublic;
    public required List<Transform> destinationPublic;
    public required PlayerHealthHunger h;

    public static Phrase StageLabel(int stage) => Localisation.Word("Stage {0}/23").With(stage);

    /// <summary>Forgets the stored stage, and loads the course afresh.</summary>
    public static void StartOver()
    {
        Prefs.SetInt(ProgressKey, 0);
        Scenes.Load(Scenes.ActiveName);
    }

    protected override void Start()
    {
        (checkPoints, destinationPoints) = (checkPointsPublic, destinationPublic);
        int stored = Prefs.GetInt(ProgressKey);
        if (stored <= 0 || stored >= checkPoints.Count)
            return;
        (h.stage, h.posCheckPoint) = (stored, checkPoints[stored].Position + RespawnOffset);
        h.loadCheckPoint();
    }

    // Through the checkpoints' objects the lists would keep the whole ended course alive.
    protected override void OnDestroy()
    {
        if (checkPoints == checkPointsPublic)
            (checkPoints, destinationPoints) = ([], []);
    }
}
