namespace Blokkar;

/// <summary>Pages through tips, and hides itself after the last.</summary>
public sealed class TipsNext : Component
{
    public required SceneObject[] nextObj;
    public int index;

    public void OnNext()
    {
        nextObj[index].Active = false;
        index = (index + 1) % nextObj.Length;
        nextObj[index].Active = true;
        if (index == 0)
            Object.Active = false;
    }
}
