/*
 * Shows the texture of a LightTextureVisualizer at ten times its size, beside three sliders that
 * start from the component's own values and write straight back to its fields.
 */
namespace Blokkar.Content;

/// <summary>The light colour table, with the three values that it is made from.</summary>
static class LightTableExhibit
{
    public static void Build(ExhibitStage stage)
    {
        var table = stage.Root.Add(new LightTextureVisualizer());
        var panel = stage.Screen.Panel("Table").At(Anchor.Left, 0, 0, 172, 0).Fitted().AsColumn(padding: 6);
        // The sprite is made once, from the texture that the component holds right after Add, so
        // that texture must exist by then.
        panel.Picture(new Sprite(table.lightTexture), scale: 10);
        panel.Note(WorkshopText.LightAxes);
        stage.Controls.Slider(WorkshopText.Gamma, 0, 1, table.gamma, value => table.gamma = value);
        stage.Controls.Slider(WorkshopText.Sky, 0, 1, table.skyLightMultiplier, value => table.skyLightMultiplier = value);
        stage.Controls.Slider(WorkshopText.Block, 0, 3, table.blockLightMultiplier, value => table.blockLightMultiplier = value);
    }
}
