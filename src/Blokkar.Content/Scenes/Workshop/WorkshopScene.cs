namespace Blokkar.Content;

/// <summary>One showpiece of the workshop. Its name is the text of its button.</summary>
public sealed record Exhibit(Phrase Name, Action<ExhibitStage> Build);

/// <summary>What an exhibit is given: a camera that looks at the origin, a sun, and the part of the screen beside the list.</summary>
public sealed record ExhibitStage(SceneObject Root, Camera Camera, Light Sun, SceneObject Screen)
{
    /// <summary>A column of controls in the top right corner, made on first use.</summary>
    public SceneObject Controls => field ??= Screen.Panel("Controls").At(Anchor.TopRight, 0, 0, 130, 0).Fitted().AsColumn(padding: 6);
}

/// <summary>A showroom for the toolkit and for components that no other scene needs. Each exhibit gets the scene afresh.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    const float ListWidth = 86;

    internal static readonly Exhibit[] Exhibits =
    [
        new(WorkshopText.Controls, ControlsExhibit.Build),
        new(WorkshopText.HudHelpers, HudExhibit.Build),
        new(OnlineText.Player, PlayerExhibit.Build),
        new(WorkshopText.LightTable, LightTableExhibit.Build),
        new(WorkshopText.ChunkTools, ChunkToolsExhibit.Build),
        new(WorkshopText.Items, ItemsExhibit.Build),
        new(WorkshopText.Terrain, TerrainExhibit.Build),
        new(WorkshopText.MenuKit, MenuKitExhibit.Build),
        new(WorkshopText.Adverts, AdvertsExhibit.Build),
        new(OnlineText.Online, OnlineExhibit.Build),
        new(WorkshopText.FreeCamera, FreeCameraExhibit.Build),
        new(WorkshopText.Props, PropsExhibit.Build),
        new(WorkshopText.Capsule, CapsuleExhibit.Build),
        new(WorkshopText.Lights, LightsExhibit.Build),
        new(WorkshopText.Pixels, PixelsExhibit.Build),
        new(WorkshopText.CreatureRigs, CreatureRigsExhibit.Build),
    ];

    public static void Build()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Transform = { Position = new Vector3(0, 2, -6) } };
        eye.Transform.LookAt(Vector3.Zero);
        var camera = eye.Add(new Camera { Clear = CameraClear.Color, Background = Color.Hex(0x4F86B8), FieldOfView = 45 });
        var sun = new SceneObject("Sun") { Transform = { Euler = new Vector3(50, 30, 0) } }.Add(new Light());

        var canvas = Widgets.ScreenCanvas("Workshop", sortOrder: 5);
        canvas.Add(new FocusScope { Cancel = Leave });
        var chosen = Engine.State<Choice>();
        var side = canvas.Panel("Exhibits").At(Anchor.Left, 4, 0, ListWidth, UiWindow.MaxHeight).AsColumn(padding: 5);
        side.Heading(WorkshopText.Workshop);
        var view = side.List();
        view.Position = chosen.Scroll;
        var list = view.Content.Object;
        foreach (var (index, exhibit) in Exhibits.Index())
            list.Button(exhibit.Name, () => Show(index, view.Position)).Sized(0, 17)
                .WithLook(index == chosen.Index ? Theme.ButtonPrimary : Theme.Button);
        side.Button(KitText.Back, Leave, Icons.Back);

        Input.CursorLocked = false;
        var screen = canvas.Box("Exhibit").Stretched(ListWidth + 8, 4, 4, 4);
        Exhibits[chosen.Index].Build(new ExhibitStage(new SceneObject("Exhibit"), camera, sun, screen));
    }

    static void Show(int index, float scroll)
    {
        var chosen = Engine.State<Choice>();
        (chosen.Index, chosen.Scroll) = (index, scroll);
        Scenes.Load(Name);
    }

    static void Leave() => Scenes.Load(MainMenuScene.Name);

    sealed class Choice
    {
        public int Index;
        public float Scroll;
    }
}
