namespace Blokkar;

/// <summary>The companion object of a placed block: its model, animation and cut-scene camera. It goes with its block.</summary>
public sealed class checkPrefabsBlocks : Component
{
    /// <summary>The animator's integer that follows <see cref="Block.state"/>.</summary>
    public const string StateParameter = "state";

    /// <summary>On parts that keep their own shader, such as flames.</summary>
    public const string KeepsShaderTag = "noText";

    const float SightDistance = 40;

    /// <summary>The directions in which a viewer can look.</summary>
    internal const int Forward = 0, Back = 1, Right = 2, Left = 3;

    public Block block = null!;
    public BlockType type;

    /// <summary>Turns to face the viewer when it starts.</summary>
    public bool rotation;
    public bool animations;

    /// <summary>Has a <see cref="camPos"/>, which shows while this bed or camp fire changes the time of day.</summary>
    public bool setsCamera;
    public SceneObject? camPos;

    /// <summary>Nothing but particles, whose materials are left alone.</summary>
    public bool particle;

    /// <summary>The model's shader for each value of the shader option.</summary>
    public Shader[] shader = VoxelShaders.PropByOption;

    /// <summary>Removes itself out of sight, instead of hiding its <see cref="child"/>.</summary>
    public bool destroy;

    /// <summary>Belongs to a pool, and so is never destroyed.</summary>
    public bool pool;
    public SceneObject? child;

    /// <summary>Faces a viewer who looks this way, instead of the real one.</summary>
    internal int? direction;

    Animator? anim;
    MeshRenderer[] material = [];
    int? previousShader;

    /// <summary>The direction that the main camera looks in most; a tie gives the last.</summary>
    public static int GetPlayerDirection() => Camera.Main?.Transform.Forward.Flat.Normalized switch
    {
        { } view when view.Z > MathF.Abs(view.X) => Forward,
        { } view when -view.Z > MathF.Abs(view.X) => Back,
        { } view when view.X > MathF.Abs(view.Z) => Right,
        _ => Left,
    };

    public static float GetRotation(int direction) => direction switch { Forward => -90, Back => 90, Left => 180, _ => 0 };

    /// <summary>Takes the object away, and leaves the block as it is.</summary>
    public void Dismiss()
    {
        Object.Active = false;
        if (!pool)
            Object.Destroy();
    }

    protected override void Start()
    {
        child ??= Transform.Children.ElementAtOrDefault(1)?.Object;
        if (rotation)
            Transform.Euler = new Vector3(0, GetRotation(direction ?? GetPlayerDirection()), 0);
        anim = animations ? Require<Animator>() : null;
        if (!particle)
            material = [.. Object.GetAllInChildren<MeshRenderer>().Where(FollowsShaderOption)];
    }

    protected override void Update()
    {
        var isInSight = LocalPlayer.DistanceTo(Transform.Position) <= SightDistance;
        if (block.type != type && !pool || destroy && !isInSight)
        {
            Dismiss();
            return;
        }

        child?.Active = isInSight;
        anim?.SetInt(StateParameter, block.state);
        if (setsCamera)
            FollowCutScene(camPos!);
        if (previousShader == OptionManager.shader)
            return;
        previousShader = OptionManager.shader;
        foreach (var part in material)
            part.Material.Shader = shader[OptionManager.shader];
    }

    static bool FollowsShaderOption(MeshRenderer part) => part is not ParticleSystem && part.Object.Tag != KeepsShaderTag;

    void FollowCutScene(SceneObject view)
    {
        if (!specialBlocksEnabler.enabler)
            view.Active = false;
        else if (block.selected)
            (view.Active, block.selected) = (true, false);
    }
}
