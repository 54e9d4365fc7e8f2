namespace Blokkar;

/// <summary>Carries a new world's name and seed offset over the change of scene, for a world that does not take the launcher's.</summary>
public sealed class WorldSettingsManager : Component
{
    public static WorldSettingsManager? Instance;

    public Vector3Int seedOffset;
    public string worldName = "";

    bool isCarrying;

    /// <summary>The values go to the next scene only: a later one, such as a mini-game's fixed level, keeps its own.</summary>
    public void Carry(string name, Vector3Int offset) => (worldName, seedOffset, isCarrying) = (name, offset, true);

    /// <summary>Keeps the values from the next scene, when the world they were for will not open after all.</summary>
    public void Drop() => isCarrying = false;

    public Task LoadWorldSettings(WorldSaveData record) => Workers.Run(_ => Carry(record.worldName, record.seedOffset));

    protected override void Wake()
    {
        if (Instance.IsAlive())
            Object.Destroy();
        else
            (Instance, Object.SurvivesLoads) = (this, true);
    }

    protected override void Start() => Scenes.Loaded += HandOver;

    protected override void OnDestroy() => Scenes.Loaded -= HandOver;

    void HandOver()
    {
        if (isCarrying && World.Instance.IsAlive())
            (World.Instance.mapSeedOffset, World.Instance.worldName) = (seedOffset, worldName);
        isCarrying = false;
    }
}
