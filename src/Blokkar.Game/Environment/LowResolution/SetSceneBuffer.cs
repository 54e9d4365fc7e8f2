namespace Blokkar;

/// <summary>Points its camera at the scene buffer whenever the camera has no target.</summary>
public class SetSceneBuffer : Component
{
    protected override void Update() => Require<Camera>().Target ??= SetRes.SceneBuffer;
}

/// <summary>The same, and also whenever it is enabled.</summary>
public sealed class SetChild : SetSceneBuffer
{
    protected override void OnEnable() => Require<Camera>().Target = SetRes.SceneBuffer;
}
