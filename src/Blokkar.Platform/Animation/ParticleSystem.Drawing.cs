/*
 * Turns the live particles into one mesh, rebuilt for the camera passed to PrepareFor because flat
 * particles must face it. Positions are already in world space, moved on by LateUpdate; here age
 * alone gives size and turn. Each particle becomes a copy of ParticleMesh, a streak or a square,
 * gathered in a static builder that all systems share, so clearing, filling and building must not
 * interleave between systems.
 */
using System.Runtime.InteropServices;

namespace Blokkar.Platform;

public sealed partial class ParticleSystem
{
    static readonly MeshBuilder Batch = new();
    static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 2, 1));

    /// <summary>
    /// A mesh of quads, one unit across, that each particle is a copy of. Without one it is a square that faces the camera.
    /// </summary>
    public Mesh? ParticleMesh { get; set; }

    /// <summary>Draws a square as a streak along its motion, as long as the way it goes in this many seconds.</summary>
    public float Streak { get; set; }

    public override void PrepareFor(Camera camera)
    {
        // With no particles left, an old mesh still has to be rebuilt once to empty it.
        if (particles.Count == 0 && Mesh!.VertexCount == 0)
            return;

        var (right, up, forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        Batch.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            // With Size 0.2 and EndSize 0.5, a particle halfway through its life measures 0.2 *
            // 0.75 = 0.15.
            float size = particle.Size * float.Lerp(1, EndSize, life);
            var color = particle.Color;
            float turn = particle.Spin * particle.Age;
            if (ParticleMesh is not null)
            {
                // A mesh takes precedence, so Streak has no effect on it.
                AddCopy(ParticleMesh, particle.Position, size, turn, color);
            }
            else if (Streak > 0 && Vector3.Cross(particle.Velocity, forward) is var across && across != Vector3.Zero)
            {
                // The cross product is zero for a settled particle or one flying straight along
                // the view, which has no width direction and falls through to the square.
                AddQuad(particle.Position, Vector3.Normalize(across) * size, particle.Velocity * Streak, color);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(turn);
                AddQuad(particle.Position, (right * cos + up * sin) * size, (up * cos - right * sin) * size, color);
            }
        }

        Batch.Build(Mesh);
    }

    static void AddQuad(Vector3 middle, Vector3 width, Vector3 height, Color color)
    {
        var corner = middle - (width + height) / 2;
        Batch.Quad(corner, corner + height, corner + height + width, corner + width, color: color);
    }

    static void AddCopy(Mesh shape, Vector3 middle, float size, float turn, Color color)
    {
        // Centring comes first so that scale and turn act about the shape's middle.
        var place = Matrix4x4.CreateTranslation(-shape.Bounds.Centre) * Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromAxisAngle(TumbleAxis, turn) * Matrix4x4.CreateTranslation(middle);
        var corners = shape.Vertices;
        for (int i = 0; i + 3 < corners.Length; i += 4)
        {
            // Vertices i and i + 2 are opposite corners, so their difference spans the quad's
            // texture area.
            var (from, span) = (shape.Uv[i], shape.Uv[i + 2] - shape.Uv[i]);
            Batch.Quad(
                Vector3.Transform(corners[i], place),
                Vector3.Transform(corners[i + 1], place),
                Vector3.Transform(corners[i + 2], place),
                Vector3.Transform(corners[i + 3], place),
                new Rect(from.X, from.Y, span.X, span.Y),
                color);
        }
    }
}
