namespace Blokkar.Platform;

/// <summary>Where an object stands, and its place in the tree of objects.</summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;

    // A stale transform has only stale descendants, so marking can stop at the first one.
    bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 Scale => Parent == null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>The place among the parent's children, which is also the order of drawing in the interface.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent?.children ?? Object.Stage.Roots;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    /// <summary>Turns about an axis of the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Rotations.Around(axis, degrees) * Rotation;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Becomes the last child of another object, or a root; keeps its pose in the world unless told to keep its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"\"{Object.Name}\" cannot become its own descendant.", nameof(parent));

        var pose = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (pose.Position, pose.Rotation);
            if (pose.Scale / (parent?.Scale ?? Vector3.One) is var scale && scale.AllFinite)
                LocalScale = scale;
        }
        Object.RefreshActivity();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
    }

    internal void Detach() => Siblings.Remove(this);

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent != null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }
    }
}
