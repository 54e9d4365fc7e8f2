namespace Blokkar;

/// <summary>Checks the name and the seed of a new world, and hands them to the launcher.</summary>
public sealed class WorldCreationMenuManager : Component
{
    public required InputField worldNameInputField;
    public required InputField worldSeedInputField;
    public required fovSlider launcher;

    /// <summary>Says why a name is refused.</summary>
    public required SceneObject badNameText;

    public bool multiplayerMode;

    /// <summary>The seed offset of a text; a random one for the empty text.</summary>
    public static Vector3Int GenerateSeed(string seed) => seed == "" ? WorldSeeds.Draw() : WorldSeeds.FromText(seed);

    public void OnWorldNameInputChanged(string newName)
    {
        var allowed = WorldNames.IsAllowed(newName.Trim());
        badNameText.Active = !allowed && newName != "";
        var done = Object.Find("Done")!.Require<UIButton>();
        if (allowed)
            done.Enable();
        else
            done.Disable();
    }

    /// <summary>Puts a name in the field, made free where a world has it already.</summary>
    public void Suggest(string name) => worldNameInputField.Text = WorldNames.Free(name);

    /// <summary>
    /// Settles name and seed for <see cref="fovSlider.bb"/>, which opens the scene. Answers false when the name is refused.
    /// </summary>
    public bool CreateWorld()
    {
        var name = worldNameInputField.Text.Trim();
        if (!WorldNames.IsAllowed(name))
            return false;
        Suggest(name);
        launcher.nameNew();

        var seedOffset = GenerateSeed(worldSeedInputField.Text);
        launcher.chosenSeed = worldSeedInputField.Text == "" ? null : seedOffset;
        WorldSettingsManager.Instance?.Carry(worldNameInputField.Text, seedOffset);
        return true;
    }

    protected override void Start() => Suggest(worldNameInputField.Text);
}
