namespace Blokkar;

/// <summary>Blanks the version label.</summary>
public sealed class VersionText : Component
{
    public required Label text;

    protected override void Wake() => text.Text = "";
}
