namespace Blokkar.Platform;

/// <summary>Everything enabled that takes part in drawing, as the device reads it.</summary>
public sealed class GraphicsState
{
    public List<Camera> Cameras { get; } = [];
    public List<MeshRenderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<PostVolume> PostVolumes { get; } = [];
    public List<FogVolume> FogVolumes { get; } = [];
    public List<Sky> Skies { get; } = [];

    internal IGraphicsDevice? Device;
    internal Func<Vector3, Vector2>? LightProbe;
    internal Action<Camera>? CameraRendered;
    internal readonly List<Action<Texture>> Captures = [];
}

/// <summary>The drawing step of the frame, and what it works with.</summary>
public static class Graphics
{
    public static GraphicsState State => Engine.State<GraphicsState>();

    public static IGraphicsDevice? Device
    {
        get => State.Device;
        set => State.Device = value;
    }

    /// <summary>Answers the (sky, block) light at a position, for lit meshes without a light of their own. Daylight when null.</summary>
    public static Func<Vector3, Vector2>? LightProbe
    {
        get => State.LightProbe;
        set => State.LightProbe = value;
    }

    /// <summary>Raised for each enabled camera once the frame is drawn, with or without a device.</summary>
    public static event Action<Camera> CameraRendered
    {
        add => State.CameraRendered += value;
        remove => State.CameraRendered -= value;
    }

    /// <summary>Hands over the picture of the next frame that is drawn.</summary>
    public static void Capture(Action<Texture> receive) => State.Captures.Add(receive);

    /// <summary>A fault in drawing is logged like any component's, and the frame goes on.</summary>
    internal static void Draw() => Log.Guard(DrawCameras);

    static void DrawCameras()
    {
        var state = State;
        SortByDepth(state.Cameras);
        if (state.Device is { } device)
        {
            device.DrawFrame();
            DeliverCaptures(device, state.Captures);
        }
        for (var i = 0; i < state.Cameras.Count; i++)
            state.CameraRendered?.Invoke(state.Cameras[i]);
    }

    static void DeliverCaptures(IGraphicsDevice device, List<Action<Texture>> captures)
    {
        if (captures.Count == 0)
            return;
        var picture = device.ReadPixels();
        Action<Texture>[] waiting = [.. captures];
        captures.Clear();
        foreach (var receive in waiting)
            receive(picture);
    }

    // An insertion sort, since cameras of equal depth must keep their order.
    static void SortByDepth(List<Camera> cameras)
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        }
    }
}
