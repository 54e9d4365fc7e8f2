namespace Blokkar.Platform;

/// <summary>A requested change of scene. It reports 90 % when ready, and stays there until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(string sceneName, float progress) => (SceneName, Progress) = (sceneName, progress);

    public string SceneName { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress == 1;

    /// <summary>One frame of loading; true when the scene is to be opened now.</summary>
    internal bool Advance()
    {
        Progress = Progress >= Ready && AllowActivation ? 1 : Ready;
        return IsDone;
    }
}
