/*
 * Build joins the block and item tables into one lookup by type name, takes a model from it for
 * each item name, and sets turning stands in a grid that share the one array of models. The wear
 * bar is separate and follows its slider.
 */
namespace Blokkar.Content;

/// <summary>The model of every <see cref="ItemType"/>, and a plain wear bar.</summary>
static class ItemsExhibit
{
    const int Columns = 6;
    const float Spacing = 0.85f;

    public static void Build(ExhibitStage stage)
    {
        // ToDictionary throws if a name occurs twice across the two tables.
        var rows = BlockTable.Blocks.textureDataList.Concat(BlockTable.Items.textureDataList).ToDictionary(row => row.blockType.ToString());
        // A name without a row throws here, even the first one, which gets no stand below.
        var models = Array.ConvertAll(Enum.GetNames<ItemType>(), name => rows[name].blockData.model);
        foreach (var (place, kind) in Enum.GetValues<ItemType>().Skip(1).Index())
        {
            // Six to a row: place 7 is column 1 of row 1, so (-0.5, 0) times 0.85 gives x =
            // -0.425, y = 0.
            var stand = stage.Root.Child(kind.ToString(), new Vector3(place % Columns - 1.5f, 1 - place / Columns, 0) * Spacing);
            stand.Add(new itemMeshing { itemType = kind, items = models });
            stand.Add(new Animator(new AnimationClip(6, loop: true) { IsLinear = true }.Rotate("", (0, default), (6, new(0, 360, 0)))));
        }

        var filling = stage.Controls.Bar(Theme.Good);
        var bar = filling.Object.Add(new DurabilityBar { image = filling, fill = 1 });
        stage.Controls.Slider(WorkshopText.Wear, 0, 1, 0, wear => bar.fill = 1 - wear);
    }
}
