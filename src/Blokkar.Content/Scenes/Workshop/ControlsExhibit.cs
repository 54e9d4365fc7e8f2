/*
 * Shows the widget kit at work on a spinning cube. Build makes the cube, its animator and its
 * material, then passes them to the page of inputs, whose toggle and slider drive the same
 * animator. The second page holds the lists, and a panel in the corner holds the sample lines and
 * the language button.
 */
namespace Blokkar.Content;

/// <summary>A lit cube, every control of the widget kit, and a line in each language.</summary>
static class ControlsExhibit
{
    public static void Build(ExhibitStage stage)
    {
        var material = new Material(Shader.LitRich, Crate().ToTexture());
        var cube = stage.Root.Child("Cube", new Vector3(2.6f, 1.05f, 0));
        cube.Transform.LocalScale = new Vector3(1.2f);
        cube.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
        // The yaw goes from 155 to 515, exactly one full turn, so the loop joins without a jump,
        // and the linear pace keeps it from slowing at the seam.
        var spin = cube.Add(
            new Animator(new AnimationClip(12, loop: true) { IsLinear = true }.Rotate("", (0, new(20, 155, 0)), (12, new(20, 515, 0)))));

        var panel = stage.Screen.Panel().At(Anchor.Left, 0, 0, 166, UiWindow.MaxHeight).AsColumn(padding: 6);
        var tabs = panel.Tabs(WorkshopText.Inputs, WorkshopText.Lists);
        var lines = stage.Screen.Panel("Languages").At(Anchor.BottomRight, 0, 0, 160, 0).Fitted().AsColumn(spacing: 1, padding: 6);
        foreach (var line in WorkshopText.Sample.ToArray())
            lines.Label(line, Anchor.Left);
        var flag = lines.Row().IconButton("Language", Icons.Flags[0]);
        flag.Clicked +=
            flag.Object.Add(new LangueButton { image = flag.Object.Find("Picture")!.Require<Image>(), sprites = Icons.Flags }).nextValue;
        // The flag's parent is the row, so the translated text stands beside the button.
        flag.Object.Parent!.Label("").Object.Add(new TextTraduction { textsTrad = KitText.Settings.ToArray() });

        AddInputs(tabs.Pages[0].AsColumn(), spin, material, stage.Screen.Parent!.Confirmation(OnlineText.Confirm, KitText.Delete));
        AddLists(tabs.Pages[1].AsColumn());
    }

    static void AddInputs(SceneObject page, Animator spin, Material material, ConfirmDialog dialog)
    {
        var status = page.Label(WorkshopText.RichText.With('\u2603'));
        var row = page.Row();
        row.Button(KitText.Play, () => status.Phrase = WorkshopText.Clicked, Icons.Play).Primary();
        // The status changes only in the dialog's callback, once the question has been confirmed.
        row.Button(KitText.Delete, () => dialog.Ask(WorkshopText.Really, () => status.Phrase = WorkshopText.Confirmed), Icons.Trash)
            .Danger();
        page.Button(WorkshopText.Disabled).Require<UIButton>().isDisabled = true;
        page.Toggle(WorkshopText.SpinTheCube, isOn: true, on => spin.Enabled = on);

        // The slider stands above the bar but has to fill it, so its callback captures this
        // variable before the bar exists. It must not run until the bar is assigned below. A speed
        // of 5 fills half the bar, and the starting 0.1 matches a speed of 1.
        Image? bar = null;
        page.Slider(WorkshopText.Speed, 0, 10, 1, speed => (spin.Speed, bar!.FillAmount) = (speed, speed / 10));
        bar = page.Bar(Theme.Good, 0.1f);
        page.Field(WorkshopText.TypeHere).Changed += typed => status.Plain().Text = typed;

        var last = page.Row().Sized(0, 0);
        var model = last.Panel("Slot", Theme.Slot).Sized(32, 32).Child("Model");
        (model.Transform.LocalScale, model.Transform.LocalEuler) = (new Vector3(16), new Vector3(-20, 40, -16));
        // A second material with another shader, sharing the crate's texture with the large cube.
        model.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(Shader.Lit, material.MainTexture) });
        last.Label(WorkshopText.MeshBesideText, Anchor.Left).Sized(0, 0);
    }

    static void AddLists(SceneObject page)
    {
        var grid = page.Grid(13, 13, spacing: 2);
        // Reads the icons by reflection, so a new public sprite field shows up by itself. Passing
        // null as the target works only for static fields. Fields of other types are dropped, and
        // a sprite held by two fields is shown once.
        foreach (var icon in typeof(Icons).GetFields().Select(member => member.GetValue(null)).OfType<Sprite>().Distinct())
            grid.Box().Picture(icon);
        var status = page.Note(WorkshopText.PickARow);
        var rows = page.List().Content.Object;
        foreach (var name in Enumerable.Range(1, 20).Select(number => WorkshopText.Row.With(number)))
            rows.Card(name.English, () => status.Phrase = WorkshopText.Picked.With(name)).Sized(0, 16).Object.Label(name).Stretched();
    }

    /// <summary>
    /// Later strokes cover earlier ones, so the braces and frames lie over the speckled planks.
    /// Columns 0, 4, 8 and 12 take a different shade, as seams between the planks.
    /// </summary>
    static PixelCanvas Crate() =>
        new PixelCanvas(16, 16).Paint((x, _) => Palette.Wood[x % 4 == 0 ? 1 : 2]).Speckle(Palette.Wood[3], 0.15f, 3)
        .Line(1, 14, 14, 1, Palette.Wood[4]).Line(2, 14, 14, 2, Palette.Wood[0]).Frame(1, 1, 14, 14, Palette.Wood[3])
        .Frame(0, 0, 16, 16, Palette.Wood[0]);
}
