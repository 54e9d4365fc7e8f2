namespace VantelFramework;

/// <summary>The rows or cells that a window makes from one template, and throws away when it redraws.</summary>
public sealed class Rows<T>(Template template, SceneObject parent) where T : Component
{
    readonly List<T> shown = [];

    public IReadOnlyList<T> Shown => shown;

    public T Add()
    {
        var row = template.Instantiate(parent.Transform).Require<T>();
        shown.Add(row);
        return row;
    }

    public void Clear()
    {
        // Destruction waits for the frame's end, and the layout must not count them until then.
        foreach (var row in shown)
        {
            row.Object.Active = false;
            row.Object.Destroy();
        }
        shown.Clear();
    }
}
