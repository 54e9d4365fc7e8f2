namespace Blokkar;

/// <summary>Puts the fog at the wall of its object's shell, or at the edge of the drawn world where that is nearer.</summary>
public sealed class FogShell : Component
{
    /// <summary>Blocks a second: a greater distance glides in, which covers the chunks that are still to come.</summary>
    const float Speed = 40;

    public required FogVolume fog;
    public required World world;

    /// <summary>How far one sees in this place at least and at most, whatever the fog option says.</summary>
    public (float Min, float Max) sight = (0, float.MaxValue);

    /// <summary>The player may be half a chunk off the middle, so only whole rings of chunks are sure to be drawn.</summary>
    float WantedDistance =>
        Math.Min(Math.Clamp(Transform.LocalScale.X, sight.Min, sight.Max), Math.Max(1, world.renderDistance) * world.chunkSize);

    protected override void Start() => fog.Distance = WantedDistance;

    protected override void LateUpdate() =>
        fog.Distance = Math.Min(WantedDistance, fog.Distance + Speed * Time.RealDelta);
}
