/*
 * Build switches off the stage's camera and draws through a LowResolutionRig instead: its scene
 * camera sees the island and props, and its interface camera takes the text. AddLighting comes
 * before the island and props because it makes the three lit materials, and the same instances go
 * to LightingControl and to the objects that wear them. CornerLayer divides the work between
 * cameras: the scene camera leaves it out, and the compass camera draws nothing else.
 */
namespace Blokkar.Content;

/// <summary>The low-resolution path: a circling camera, what follows it, the rotators, and text drawn into the scene buffer.</summary>
static class PixelsExhibit
{
    const int SkyFaceSize = 32;

    /// <summary>For what the corner camera alone draws, over the scene.</summary>
    const int CornerLayer = Layers.Item;

    public static void Build(ExhibitStage stage)
    {
        stage.Camera.Object.Active = false;
        var rig = new LowResolutionRig();
        var eye = rig.SceneCamera;
        (eye.FieldOfView, eye.Path) = (45, RenderPath.Rich);
        // Without this the compass cube would also appear in the scene camera's own view.
        eye.CullingMask &= ~Layers.Mask(CornerLayer);

        var materials = AddLighting(stage);
        Island.AddTo(stage.Root, materials[0]);
        AddOrbit(stage.Root, eye);
        AddProps(stage.Root, materials[1], materials[2]);
        AddCompass(stage.Root, materials[2]);

        // The canvas belongs to the rig's interface camera, so its text goes through the rig and
        // not straight to the screen.
        var canvas = Widgets.ScreenCanvas("Pixel text");
        (canvas.Require<Canvas>().Mode, canvas.Require<Canvas>().Camera) = (CanvasMode.Camera, rig.InterfaceCamera);
        canvas.Heading(WorkshopText.LowResolution, size: 2).Outlined().At(Anchor.Top, 60, -10, 300, 24);
        canvas.Label(WorkshopText.OneSmallBuffer).Outlined().At(Anchor.Top, 60, -36, 300, 12);
    }

    static Material[] AddLighting(ExhibitStage stage)
    {
        // Alike for now but separate instances, as LightingControl receives each in a role of its
        // own. Their order matters: Build takes 0 for the island, 1 and 2 for the props.
        Material[] materials = [new(Shader.Lit), new(Shader.Lit), new(Shader.Lit)];
        var sky = stage.Root.Add(new Sky { Material = new Material(Sky.Box) { Color = Color.Hex(0xFFF0DC) } });
        // The probes are painted in code. AmbientProbe is a gradient in four steps, with y / 3
        // giving 0, 1/3, 2/3 and 1. EdgeLitProbe has a pale rim, since 0 and 7 are the only
        // multiples of 7 among its 8 columns and rows. SkyBoxMap holds six faces side by side, 192
        // by 32 in all.
        stage.Root.Add(new LightingControl
        {
            mainSceneLight = stage.Sun.Object,
            modifiedMaterials = materials,
            LitMat = materials[0],
            AmbientMat = materials[1],
            EdgeLitMat = materials[2],
            SkyboxMat = sky.Material,
            LitProbe = Texture.Paint(8, 8, (x, y) => Color.Grey(0.9f + 0.1f * Scatter.At(x, y, 1))),
            AmbientProbe = Texture.Paint(1, 4, (_, y) => Color.Lerp(Color.Hex(0x4A7CD8), Color.Hex(0x9CE4FF), y / 3f)),
            EdgeLitProbe = Texture.Paint(8, 8, (x, y) => Color.Hex(x % 7 == 0 || y % 7 == 0 ? 0xFFF0A8u : 0xF0A028u)),
            SkyBoxMap = Texture.Paint(SkyFaceSize * 6, SkyFaceSize, SkyTexel),
        });
        return materials;
    }

    static Color SkyTexel(int x, int y)
    {
        // Dividing x by 32 gives the face. Face 2 is evenly at height 1 and face 3 at 0, while the
        // others climb from 0 at y = 0 to 1 at y = 31. Row 15 has height 0.48, which lies 0.64 of
        // the way from 0.1 to 0.7, so its colour is about two thirds blue.
        var height = (x / SkyFaceSize) switch { 2 => 1, 3 => 0, _ => y / (SkyFaceSize - 1f) };
        return Color.Lerp(Color.Hex(0xFFD9B0), Color.Hex(0x3F84DC), Maths.InverseLerp(0.1f, 0.7f, height));
    }

    static void AddOrbit(SceneObject root, Camera eye)
    {
        var mist = new Material(Shader.UnlitTransparent with { Decal = true }) { Color = Color.Grey(1, 0.1f) };
        var haze = root.Prop("Haze", new(0, 1, 0), 3.6f, mist, Primitives.Plane);
        var pivot = root.Child("Orbit");
        pivot.Add(new AutoСontroller { speed = 8, camRig = root.Child("Rig").Transform, smog = haze.Transform });
        // The parent is set before the local pose, so the offset counts from the pivot, and
        // turning the pivot swings the camera round the island.
        eye.Transform.SetParent(pivot.Transform);
        (eye.Transform.LocalPosition, eye.Transform.LocalEuler) = (new Vector3(-1, 3, -8), new Vector3(18, 0, 0));
    }

    static void AddProps(SceneObject root, Material blue, Material gold)
    {
        root.Prop("Spinner", new(1, 0.55f, -1.1f), 0.5f, gold).Add(new Rotation { rotSpeedY = 40, rotSpeedX = 8, rotLengthX = 4 });
        root.Prop("Nodder", new(-1.3f, 0.4f, -0.6f), 0.5f, blue).Add(new For2DRot());
        // Six small cubes in a row from x = -1.5 to 1.5.
        for (var i = 0; i < 6; i++)
            root.Prop("Drifter", new(i * 0.6f - 1.5f, 2.2f, 0), 0.12f, gold).Add(new RandomRotation { driftSpeed = 0.2f });

        var torch = root.Child("Torch", new(-0.2f, 0.3f, -1.3f));
        // The parent does the turning and the picture hangs below it. The picture's material is
        // two-sided, so it shows from behind as well.
        torch.Add(new FaceCamera());
        var picture = new Material(Shader.Unlit with { TwoSided = true }, HouseholdArt.Torch.ToTexture());
        torch.Prop("Picture", default, 0.6f, picture, Primitives.Quad);
    }

    /// <summary>A cube in the corner of the view, under an object that copies the camera and has a camera of its own.</summary>
    static void AddCompass(SceneObject root, Material material)
    {
        var follower = root.Child("Camera double");
        follower.Add(new MatchOrientation());
        follower.Add(new MirrorMainCamera());
        // Clearing depth alone keeps the colours already drawn and lets the cube cover them.
        follower.Add(new Camera { Depth = -2, Clear = CameraClear.Depth, CullingMask = Layers.Mask(CornerLayer), FieldOfView = 20 });
        follower.Add(new SetChild());

        // At distance 9 a view of 20 degrees reaches 1.59 down from its middle, so y = -1.2 puts
        // the cube about three quarters of the way to the lower edge.
        var cube = follower.Prop("Compass", new(1.9f, -1.2f, 9), 0.3f, material);
        cube.Layer = CornerLayer;
        cube.Add(new AspectRatioFix());
        cube.Add(new Rotation { rotSpeedX = 0, rotSpeedY = 0, rotSpeedZ = 0 });
    }
}
