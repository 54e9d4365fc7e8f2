namespace Blokkar.Content;

/// <summary>
/// The pixelated look: a scene camera and an interface camera draw into the small scene buffer, which the main camera shows on a quad.
/// Screen canvases still lie over it at full resolution; a canvas of <see cref="InterfaceCamera"/> is pixelated with the scene.
/// </summary>
public sealed class LowResolutionRig
{
    public LowResolutionRig()
    {
        var backdrop = Layers.Mask(Layers.Backdrop);
        SceneCamera = AddCamera(CameraLocationTracker.DefaultTag, new Camera { Depth = -3, CullingMask = ~backdrop });
        SceneCamera.Object.Add(new SetRes());
        SceneCamera.Object.Add(new CameraLocationTracker());

        InterfaceCamera = AddCamera(SetRes.UiCameraTag, new Camera { Depth = -1, CullingMask = 0, Clear = CameraClear.Nothing });
        InterfaceCamera.Object.Add(new SetSceneBuffer());

        var screen = AddCamera(Camera.MainTag, new Camera { CullingMask = backdrop, Clear = CameraClear.Color, Near = 0.3f, Far = 1 });
        var quad = screen.Object.Child("Scene buffer");
        quad.Layer = Layers.Backdrop;
        quad.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = new Material(Shader.Picture) });
        quad.Add(new GetRes());
    }

    /// <summary>The camera to place and move.</summary>
    public Camera SceneCamera { get; }

    public Camera InterfaceCamera { get; }

    static Camera AddCamera(string tag, Camera camera) => new SceneObject(tag) { Tag = tag }.Add(camera);
}
