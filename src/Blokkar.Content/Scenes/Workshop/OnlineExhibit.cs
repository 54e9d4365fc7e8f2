using VantelFramework;

namespace Blokkar.Content;

/// <summary>The test button that opens the online framework's own scene.</summary>
static class OnlineExhibit
{
    public static void Build(ExhibitStage stage) => stage.Controls.Button(WorkshopText.OpenTheDemo, stage.Root.Add(new OpenMailboxButton()).testChangeScene);
}
