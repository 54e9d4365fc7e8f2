namespace Blokkar.Platform;

/// <summary>Shared meshes, one unit across and centred on the origin. Never change them.</summary>
public static class Primitives
{
    const int Segments = 16;
    const int Rings = 8;

    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    /// <summary>Upright, and seen by a camera that looks along +z.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Side(Vector3.Zero, new Vector3(1, 1, 0), -Vector3.UnitZ).Build();

    /// <summary>Level, and seen from above.</summary>
    public static Mesh Plane { get; } = new MeshBuilder().Side(Vector3.Zero, new Vector3(1, 0, 1), Vector3.Up).Build();

    public static Mesh Sphere { get; } = Lathe([.. Enumerable.Range(0, Rings + 1).Select(SphereOutline)]);

    public static Mesh Cylinder { get; } = Lathe([new(0, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0.5f)]);

    static Vector2 SphereOutline(int ring) => new Vector2(MathF.Sin(MathF.PI * ring / Rings), -MathF.Cos(MathF.PI * ring / Rings)) / 2;

    /// <summary>Turns an outline of (radius, height) points, bottom first, about the y axis.</summary>
    static Mesh Lathe(Vector2[] outline)
    {
        var builder = new MeshBuilder();
        var bands = outline.Length - 1;
        for (var band = 0; band < bands; band++)
        {
            for (var i = 0; i < Segments; i++)
            {
                var texture = new Rect((float)i / Segments, (float)band / bands, 1f / Segments, 1f / bands);
                builder.Quad(Point(band, i), Point(band + 1, i), Point(band + 1, i + 1), Point(band, i + 1), texture);
            }
        }
        return builder.Build();

        Vector3 Point(int ring, int segment)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / Segments);
            return new Vector3(cos * outline[ring].X, outline[ring].Y, sin * outline[ring].X);
        }
    }
}
