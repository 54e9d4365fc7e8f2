namespace Blokkar.Content;

/// <summary>Lets a finger or a gamepad write in a text field. It lies over every screen, and shows a copy of the field.</summary>
sealed class OnScreenKeyboard(InputField field, Phrase title) : Component
{
    const int SortOrder = 80;
    const int Columns = 10;
    const float KeyWidth = 30;
    const float KeyHeight = 24;
    const float KeySpacing = 2;
    const string Characters = "1234567890" + "qwertyuiop" + "asdfghjkl'" + "zxcvbnm-_#";

    readonly List<Label> keyCaps = [];
    InputField copy = null!;
    bool writesCapitals;

    public static void Open(InputField field, Phrase title) =>
        Widgets.ScreenCanvas("Keyboard", SortOrder).Add(new OnScreenKeyboard(field, title));

    protected override void Wake()
    {
        var window = Object.Window("Keyboard window", title, 334, 192, Close);
        AddCopy(window.Body.Row());
        var keys = AddKeys(window.Body);
        var scope = window.Object.Require<FocusScope>();
        (scope.KeepsAllKeys, scope.Preferred) = (true, keys.Find("q")!.Require<Button>());

        var bottom = window.Body.Row();
        bottom.Button("abc/ABC", SwitchCase).Named("Capitals").Sized(70);
        bottom.Button(ControlsText.Space, () => copy.Write(" "));
        bottom.Button(KitText.Done, Close, Icons.Check).WithLook(Theme.ButtonPrimary).Sized(90);
    }

    protected override void Start()
    {
        // A real keyboard beside a touch screen goes on working.
        if (!Ui.ShowsFocus)
            Ui.Focused = copy;

        copy.Text = field.Text;
    }

    // The screen that asked may go away by itself, as the pause menu does when the player dies.
    protected override void Update()
    {
        if (!field.IsShown)
            Close();
    }

    void AddCopy(SceneObject row)
    {
        copy = row.BareField(title, "", field.MaxLength).Named("Typed text");
        copy.Changed += text => field.Text = text;
        copy.Submitted += _ => Close();
        row.IconButton("Erase", Icons.Left, copy.Erase).Sized(KeyWidth);
        row.IconButton("Clear", Icons.Trash, () => copy.Text = "").Sized(KeyWidth);
    }

    SceneObject AddKeys(SceneObject body)
    {
        var keys = body.Grid(KeyWidth, KeyHeight, Columns, KeySpacing);
        foreach (var character in Characters)
        {
            var key = keys.Button($"{character}");
            key.Clicked += () => copy.Write(key.Caption().Text);
            keyCaps.Add(key.Caption());
        }

        return keys;
    }

    void SwitchCase()
    {
        writesCapitals = !writesCapitals;
        keyCaps.ForEach(cap => cap.Text = writesCapitals ? cap.Text.ToUpperInvariant() : cap.Text.ToLowerInvariant());
    }

    void Close()
    {
        field.EndEdit();
        Object.Destroy();
    }
}
