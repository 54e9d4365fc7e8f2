namespace Blokkar;

/// <summary>
/// Puts the fog at the wall of its object's shell, or at the edge of the drawn world where that is nearer. Where the place leaves the
/// sight open, height pushes both out: from above, the ground that one looks at lies farther off than one's own height.
/// </summary>
public sealed class FogShell : Component
{
    /// <summary>Blocks a second: a greater distance glides in, which covers the chunks that are still to come.</summary>
    const float Speed = 40;

    /// <summary>A jump or a step down a ledge lifts no fog.</summary>
    const float LeastLift = 4;

    /// <summary>How far down the ground is looked for: over a deeper drop, one counts as this high.</summary>
    const int GroundSearch = 96;

    /// <summary>The drawn radius, in chunks, beyond which height adds no rings: each ring costs the renderer dearly.</summary>
    const int WidestLookout = 5;

    public required FogVolume fog;
    public required World world;

    /// <summary>How far one sees in this place at least and at most, whatever the fog option says.</summary>
    public (float Min, float Max) sight = (0, float.MaxValue);

    /// <summary>How much farther one sees for being high above the ground.</summary>
    public float Lift { get; private set; }

    bool IsSightFixed => sight.Min >= sight.Max;

    /// <summary>The player may be half a chunk off the middle, so only whole rings of chunks are sure to be drawn.</summary>
    float WantedDistance =>
        Math.Min(Math.Clamp(Transform.LocalScale.X + Lift, sight.Min, sight.Max), Math.Max(1, world.DrawnRings) * world.chunkSize);

    protected override void Start()
    {
        LookOut();
        fog.Distance = WantedDistance;
    }

    protected override void LateUpdate()
    {
        LookOut();
        fog.Distance = Math.Min(WantedDistance, fog.Distance + Speed * Time.RealDelta);
    }

    /// <summary>
    /// Measures the height above the ground, and streams a ring of chunks for every chunk of it. A ring is dropped only a little
    /// below the height that added it, so that a flight over hills does not drop and rebuild it over and over.
    /// </summary>
    void LookOut()
    {
        Lift = IsSightFixed ? 0 : MathF.Max(0, HeightAboveGround() - LeastLift);
        int rings = (int)MathF.Ceiling(Lift / world.chunkSize), shown = world.lookoutRings;
        if (rings < shown && shown > 1 && Lift > (shown - 1) * world.chunkSize - LeastLift)
            rings = shown;
        world.lookoutRings = Math.Clamp(rings, 0, Math.Max(0, WidestLookout - world.renderDistance));
    }

    /// <summary>Where the ground is not shown yet, as while the world starts, it is taken to be underfoot.</summary>
    float HeightAboveGround()
    {
        var feet = Transform.Position;
        var cell = Vector3Int.Floor(feet);
        if (!world.IsShown(cell))
            return 0;

        for (int depth = 0; depth < GroundSearch; depth++, cell.y--)
        {
            if (world.IsSolid(cell))
                return MathF.Max(0, feet.Y - (cell.y + 1));
        }

        return GroundSearch;
    }
}
