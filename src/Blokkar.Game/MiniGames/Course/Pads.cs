namespace Blokkar;

/// <summary>A pad at the end of the obstacle course: it starts the course over, or leads to the main menu.</summary>
public sealed class Pads : Component, ITriggerListener
{
    public bool retry, mainMenue;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != "Player")
            return;
        if (retry)
            CheckPointManager.StartOver();
        else if (mainMenue)
            Scenes.Load("MainMenu");
    }
}
