namespace Blokkar;

/// <summary>Hides an object's renderers, and stops a bot, while the player is far away.</summary>
public sealed class LodScript : Component
{
    const float Interval = 0.2f;

    /// <summary>Left empty, all of the object and its children.</summary>
    public List<MeshRenderer> r = [];
    public float maxDis = 30;

    /// <summary>The object is hidden.</summary>
    public bool stop;
    public bool isBot;
    public NavAgent? agent;
    public Component? botAi;

    float elapsedTime;

    protected override void Start()
    {
        if (r.Count == 0)
            r = Object.GetAllInChildren<MeshRenderer>();
    }

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime < Interval)
            return;
        elapsedTime = 0;
        if (stop == LocalPlayer.DistanceTo(Transform.Position) >= maxDis)
            return;

        stop = !stop;
        if (isBot)
            agent!.Enabled = botAi!.Enabled = !stop;
        foreach (var renderer in r)
            renderer.Enabled = !stop;
    }
}
