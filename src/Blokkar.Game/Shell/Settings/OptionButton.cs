namespace Blokkar;

/// <summary>A button that steps through the values of the option that its flag names.</summary>
/// <typeparam name="TScreen">Each kind of screen has its own <see cref="toggleButtons"/>.</typeparam>
public abstract class OptionButton<TScreen> : Component where TScreen : OptionValues
{
    /// <summary>The preference that tells whether each texture pack is owned; the first pack always is.</summary>
    static readonly string?[] PackPreferences = [null, "Medieval", "Cartoon"];

    public required TScreen optionManager;
    public required List<Phrase> visualNames;

    /// <summary>What each label stands for: for the texture option, the number of the pack.</summary>
    public required List<int> values;
    public int currentIndex;
    public bool shader, post, motionblur, texture, guiscale, control, color, autoJump, coords, view, autoRun, langue, cloud;

    /// <summary>Asks the button to take its option's value again.</summary>
    public bool reDo;

    (Phrase Name, int Pack)[]? allPacks;

    public static List<OptionButton<TScreen>> toggleButtons => Engine.State<List<OptionButton<TScreen>>>();

    public int Value => values[currentIndex];

    int StoredIndex => this switch
    {
        { cloud: true } => optionManager.cloud,
        { langue: true } => optionManager.langue,
        { autoRun: true } => optionManager.autoRun,
        { view: true } => optionManager.view,
        { coords: true } => optionManager.coords,
        { autoJump: true } => optionManager.AutoJump,
        { color: true } => optionManager.targetColor,
        { control: true } => optionManager.controls,
        { guiscale: true } => optionManager.GUIScale,
        { texture: true } => values.IndexOf(optionManager.texture),
        { motionblur: true } => optionManager.MotionBlur ? 0 : 1,
        { post: true } => optionManager.post ? 0 : 1,
        { shader: true } => optionManager.Shader,
        _ => currentIndex,
    };

    public void NextValue()
    {
        currentIndex = (currentIndex + 1) % values.Count;
        Refresh();
    }

    public void SetValue(int value)
    {
        if (values.IndexOf(value) is >= 0 and var index)
            currentIndex = index;
        Refresh();
    }

    protected override void Start() => toggleButtons.Add(this);

    protected override void OnDestroy() => toggleButtons.Remove(this);

    /// <summary>Shows the option's value, or the first one where the button does not offer it.</summary>
    protected void Load()
    {
        if (texture)
            OfferOwnedPacks();
        currentIndex = StoredIndex is >= 0 and var index && index < values.Count ? index : 0;
        Refresh();
    }

    protected virtual void Refresh() => Object.GetInChildren<Label>()!.Phrase = visualNames[currentIndex];

    // From the full list every time, since the shop may have sold a pack since the last.
    void OfferOwnedPacks()
    {
        allPacks ??= [.. visualNames.Zip(values)];
        var owned = allPacks.Where(entry => PackPreferences[entry.Pack] is not { } preference || Prefs.GetInt(preference) != 0).ToList();
        (visualNames, values) = (owned.ConvertAll(entry => entry.Name), owned.ConvertAll(entry => entry.Pack));
    }
}
