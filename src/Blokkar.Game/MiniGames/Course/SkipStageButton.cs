namespace Blokkar;

/// <summary>Drops the player on the next checkpoint, which then counts as reached.</summary>
public sealed class SkipStageButton : Component
{
    public required Label text;
    public required PlayerHealthHunger h;

    /// <summary>The stage that was skipped to last.</summary>
    public int index;

    public void skip()
    {
        if (h.stage >= CheckPointManager.checkPoints.Count)
            return;
        index = h.stage + 1;
        text.Phrase = CheckPointManager.StageLabel(index);
        h.posCheckPoint = CheckPointManager.checkPoints[index - 1].Position + Vector3.Up * 2;
        h.loadCheckPoint();
        Vibration.Vibrate(CheckPoint.VibrationMs);
    }
}
