/*
 * Walks the canvas's tree depth first, parents before children, and hands each live element its
 * placement. Arrange starts the walk and refills two lists: the elements from back to front, and
 * the models with their position among them. Build arranges, then merges both lists into the
 * batch. GraphicAt reads the same list from its end without arranging, so it answers for the last
 * pass.
 */
namespace Blokkar.Platform;

// The pass over the tree, which places every object that can be seen, and what is made of its result.
public sealed partial class Canvas
{
    /// <summary>An object scaled below this is hidden: the pass leaves out its whole branch.</summary>
    const float HiddenScale = 0.001f;

    const float FocusFrameMargin = 2;

    readonly List<UiElement> shown = [];
    /// <summary>
    /// Before is the number of elements shown when the model was met: with 3, it is drawn after
    /// shown[2] and before shown[3].
    /// </summary>
    readonly List<(int Before, MeshRenderer Renderer, Placement Placement)> models = [];
    readonly UiBatch batch = new();

    /// <summary>What the last pass reached, from back to front.</summary>
    public IReadOnlyList<UiElement> Shown => shown;

    internal int Pass { get; private set; }

    /// <summary>Where an object under a canvas is now, whether it is shown or not.</summary>
    public static Placement Locate(SceneObject target)
    {
        // Climbs to the canvas, then places each object on the way back down. CanvasGroup and
        // other effects are not applied here, unlike in Visit.
        if (target.Get<Canvas>() is { } canvas)
            return canvas.RootPlacement();
        var parent = target.Parent ?? throw new InvalidOperationException($"\"{target}\" is not under a canvas.");
        var around = Locate(parent);
        // The layout runs before the child's UiRect is read, in the same order as in the pass.
        parent.Get<Layout>()?.Arrange(around.Size);
        return around.Of(target, target.Get<UiRect>());
    }

    /// <summary>Arranges the canvas and answers what there is to draw. The batch is reused by the next call.</summary>
    public UiBatch Build()
    {
        Arrange();
        batch.Clear();
        var model = 0;
        // Runs one step past the last element, for models met after it. Models are already sorted
        // by Before, since shown only grows during a pass, so one index is enough.
        for (var i = 0; i <= shown.Count; i++)
        {
            for (; model < models.Count && models[model].Before == i; model++)
                batch.AddModel(models[model].Renderer, models[model].Placement);
            if (i < shown.Count && shown[i] is Graphic { Placed.Tint.A: > 0 } graphic && !graphic.IsClippedAway)
                graphic.Draw(batch);
        }

        if (FocusFrame is not null && Engine.State<Focus>() is { IsVisible: true, Current: { IsShown: true } focused }
            && focused.Placed.Canvas == this)
        {
            // Added last, so it lies over the rest: a control of 40 by 10 gets a frame from (-2,
            // -2) to (42, 12).
            var margin = new Vector2(FocusFrameMargin);
            batch.AddSliced(focused.Placed, FocusFrame, Rect.Between(-margin, focused.Placed.Size + margin), Color.White);
        }
        return batch;
    }

    internal void Arrange()
    {
        Pass++;
        shown.Clear();
        models.Clear();
        if (!IsHidden(Transform))
            Visit(Object, RootPlacement());
    }

    internal Graphic? GraphicAt(Vector2 screenPoint)
    {
        // The topmost graphic wins. For a World canvas the loop never starts, and the answer is
        // null.
        for (var i = shown.Count - 1; i >= 0 && Mode != CanvasMode.World; i--)
            if (shown[i] is Graphic { BlocksPointer: true, Placed.BlocksPointer: true, IsLive: true } graphic
                && graphic.Placed.Contains(screenPoint))
                return graphic;
        return null;
    }

    /// <summary>
    /// Absolute values keep a mirrored object, with a scale of -1, visible.
    /// </summary>
    static bool IsHidden(Transform transform) =>
        Math.Abs(transform.LocalScale.X) < HiddenScale || Math.Abs(transform.LocalScale.Y) < HiddenScale;

    void Visit(SceneObject target, Placement placement)
    {
        // Effects come first, in a loop of their own, so that a CanvasGroup also governs
        // components that stand before it on the object.
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiElement { IsLive: true } element)
                element.Affect(ref placement);
        // A transparent branch that still blocks the pointer is kept, as GraphicAt must find it.
        if (placement.Tint.A <= 0 && !placement.BlocksPointer)
            return;

        for (var i = 0; i < components.Count; i++)
            if (components[i].IsLive)
                Take(components[i], placement);

        // A nested canvas is left out with its branch, being the root of its own pass.
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Object is { Active: true } child && !IsHidden(children[i]) && child.Get<Canvas>() is null)
                Visit(child, placement.Of(child, child.Get<UiRect>()));
    }

    void Take(Component component, in Placement placement)
    {
        switch (component)
        {
            case UiElement element:
                element.Place(placement);
                shown.Add(element);
                break;
            case Layout layout:
                layout.Arrange(placement.Size);
                break;
            case MeshRenderer renderer:
                renderer.DrawnByCanvas = true;
                models.Add((shown.Count, renderer, placement));
                break;
        }
    }
}
