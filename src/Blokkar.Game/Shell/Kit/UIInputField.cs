/*
 * Paints the border white on selection and grey on deselection, after the base field has done its
 * own work. Selection also adjusts the caret's height, if a caret is found.
 */
namespace Blokkar;

/// <summary>A text field whose border, the images under its second child, lights up while it is being typed in.</summary>
public sealed class UIInputField : InputField
{
    public static readonly Color RestingBorder = Color.Grey(0.63f);

    const float CaretBottom = 0.3699999f;
    const float CaretTop = -0.6300001f;
    const float CaretScale = 0.9f;

    protected override void OnSelect()
    {
        base.OnSelect();
        PaintBorder(Color.White);
        if (Object.Find("Text Area/Caret")?.Get<UiRect>() is not { } caret)
            return;
        // Only the vertical offsets are replaced; the horizontal ones stay as they were.
        caret.SetOffsets(caret.OffsetMin with { Y = CaretBottom }, caret.OffsetMax with { Y = CaretTop });
        caret.Transform.LocalScale = caret.Transform.LocalScale with { Y = CaretScale };
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        PaintBorder(RestingBorder);
    }

    void PaintBorder(Color colour)
    {
        // With fewer than two children there is no border, and nothing is painted.
        if (Transform.Children is [_, var border, ..])
            border.Object.GetAllInChildren<Image>().ForEach(image => image.Color = colour);
    }
}
