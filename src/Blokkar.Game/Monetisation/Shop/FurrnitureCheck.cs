namespace Blokkar;

/// <summary>Keeps a piece of furniture locked until its set is bought.</summary>
public sealed class FurrnitureCheck : Component
{
    public required string nameText;
    public required SceneObject lockObj;

    /// <summary>What takes the presses that hand the piece out.</summary>
    public required Component[] modernUI;

    protected override void Start()
    {
        var have = Till.Owns(nameText);
        lockObj.Active = !have;
        foreach (var part in modernUI)
            part.Enabled = have;
    }
}
