namespace Blokkar.Platform;

/// <summary>Ray casts, and the link between physics and the world's cells.</summary>
public static class Physics
{
    /// <summary>What a ray meets unless told otherwise: every layer but "Ignore Raycast".</summary>
    public const int DefaultLayers = ~(1 << Layers.IgnoreRaycast);

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>
    /// Tells whether a unit cell is solid; supplied by the world while there is one. The cells are on the layer "Ground".
    /// </summary>
    public static Func<Vector3Int, bool>? SolidCells
    {
        get => Engine.State<PhysicsWorld>().SolidCells;
        set => Engine.State<PhysicsWorld>().SolidCells = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int layers = DefaultLayers) =>
        Raycast(origin, direction, out _, length, layers);

    /// <summary>
    /// Finds the nearest solid collider or cell along a ray, leaving out those that the ray starts in.
    /// Colliders are met where they stood at the last physics step.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float length, int layers = DefaultLayers)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        if (!float.IsFinite(direction.LengthSquared() + origin.LengthSquared()))
            return false;

        bool found = false;
        bool meetsCells = Layers.Holds(layers, Layers.Ground);
        if (meetsCells && Platform.SolidCells.Raycast(origin, direction, length, out float distance, out var normal))
        {
            hit = new RaycastHit(origin + direction * distance, normal, distance, null);
            (found, length) = (true, distance);
        }

        return Engine.State<PhysicsWorld>().Raycast(origin, direction, length, layers, ref hit) || found;
    }
}

/// <summary>Where a ray met something; <paramref name="Collider"/> is null for a cell of the world.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider);
