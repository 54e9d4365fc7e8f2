namespace Blokkar;

/// <summary>The world launcher. Its statics tell the world scene which world to open.</summary>
public sealed class fovSlider : Component
{
    public const string DefaultScene = "World2";
    public const string SuperflatScene = "Superflat";

    /// <summary>The value of <see cref="ff"/> that makes a new world flat.</summary>
    public const int Flat = 7;

    const int NotFlat = 2;
    const float LaunchDelay = 0.5f;

    public static Vector3Int seed;
    public static string worldName = "";
    public static bool isMulti;

    public int ff;

    /// <summary>The scene of a new world.</summary>
    public string dim = DefaultScene;

    public fovSlider? forSuperflat;
    public InputField? worldNameInputField;

    /// <summary>The seed offset that the player asked for; without one, the launcher draws.</summary>
    public Vector3Int? chosenSeed;

    public string NewWorldScene => ff == Flat ? SuperflatScene : dim;

    /// <summary>Creates a world and opens it.</summary>
    public void bb()
    {
        if (isMulti)
        {
            Log.Info("create room");
            seed = new Vector3Int(-250, 150, 0);
            return;
        }
        seed = chosenSeed ?? WorldSeeds.Draw();
        LoadAsyncScene(NewWorldScene);
    }

    /// <summary>Opens a saved world at once.</summary>
    public void JoinWorld(string nameOffset, Vector3Int seedoffset, string scene = DefaultScene)
    {
        (worldName, seed) = (nameOffset, seedoffset);
        Scenes.Load(scene);
    }

    public void tuto() => LoadAsyncScene("Tutorial");

    public void nameNew() => worldName = worldNameInputField?.Text ?? "";

    public void creative(bool crea) => CreativeSurvivalMode.creative = crea;

    public void texture(int i) => SaveData.texture = i;

    public void dimension(string dime) => dim = dime;

    /// <summary>Despite its name, this takes the choice of a flat world back.</summary>
    public void superflat() => forSuperflat?.ff = NotFlat;

    public void multiplayer() => isMulti = true;

    public void cancelMultiplayer() => isMulti = false;

    protected override void Start()
    {
        dim = DefaultScene;
        texture(0);
        WorldUpdateChunks.optimisationUnderground = false;
        creative(true);
        nameNew();
    }

    void LoadAsyncScene(string name) => CallAfter(LaunchDelay, () =>
    {
        SceneLoading.Preload();
        StartRoutine(SceneLoading.LoadAfterCleaning(name));
    });
}
