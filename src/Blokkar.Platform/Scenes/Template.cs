namespace Blokkar.Platform;

/// <summary>A recipe for an object and its branch, which can be made any number of times.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy where the recipe puts it, relative to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Make(parent, null);

    /// <summary>Makes a copy at a place in the world, where it already stands when its components wake.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, Transform? parent = null) =>
        Make(parent, (position, rotation ?? Quaternion.Identity));

    /// <summary>Builds the recipe into an object that exists, so that one template can extend another.</summary>
    public void BuildInto(SceneObject target) => build(target);

    SceneObject Make(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var made = new SceneObject(name, parent);
        made.Stage.BeginBuild();
        try
        {
            build(made);
            if (pose is var (position, rotation))
                (made.Transform.Position, made.Transform.Rotation) = (position, rotation);
        }
        finally
        {
            made.Stage.EndBuild();
        }
        return made;
    }
}
