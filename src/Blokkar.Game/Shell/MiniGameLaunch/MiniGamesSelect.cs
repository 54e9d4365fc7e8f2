namespace Blokkar;

/// <summary>The tile of one mini-game. Pressing it picks the game and brings the shared highlight behind the tile.</summary>
public sealed class MiniGamesSelect : Component, IPointerHandler
{
    public required MiniGamesPlayer mp;
    public required string scene;
    public required UiRect selectTab;
    public required SceneObject parentPos;
    public required Transform parentSelelctTab;

    public void OnPointerDown(PointerEvent pointer)
    {
        mp.currentScene = scene;
        selectTab.Object.Active = true;
        selectTab.Transform.SetParent(parentSelelctTab, keepWorldPose: false);
        selectTab.Transform.SiblingIndex = 0;
        selectTab.MoveOnto(parentPos);
    }
}
