namespace Blokkar;

/// <summary>Keeps its object's label at the entry of its own list of translations that the language button has chosen.</summary>
public sealed class TextTraduction : Component
{
    public required string[] textsTrad;
    public Label? text;

    protected override void Start() => text = Get<Label>();

    protected override void LateUpdate() => text?.Text = textsTrad[LangueButton.langueIndex];
}
