/*
 * Update runs Search twice a second and sets each light's intensity every frame. Search passes
 * each cell of a box around the object to Consider, which collects glowing blocks in lamps, then
 * gives the lights the nearest ones. While LightingManager.voxelShader is true, neither happens.
 */
namespace Blokkar;

/// <summary>Under the rich shaders, moves a few point lights to the glowing blocks nearest its object, and lets them flicker.</summary>
public sealed class NearbyLamps : Component
{
    const int Reach = 18;
    const int HeightReach = 8;
    const float SearchSeconds = 0.5f;
    const float Brightness = 0.75f;
    const float Flicker = 0.07f;

    public required World world;
    public required Light[] lights;

    readonly List<(float Distance, Vector3 Place)> lamps = [];
    float nextSearch;

    protected override void Update()
    {
        if (LightingManager.voxelShader)
            return;
        if (Time.Now >= nextSearch)
            Search();
        foreach (var light in lights)
        {
            // A lamp fades before it leaves the search, so that none is seen to go out.
            var place = light.Transform.Position;
            // Counts down with distance: 1 at 10.8 blocks, 0.5 at 14.4 and 0 at 18. The lamp's
            // place shifts the phase of the sine, so that neighbours do not flicker in step.
            var nearness = Maths.InverseLerp(Reach, Reach * 0.6f, Vector3.Distance(place, Transform.Position));
            light.Intensity = nearness * (Brightness + Flicker * MathF.Sin(Time.Now * 9 + place.X * 3 + place.Z * 5));
        }
    }

    /// <summary>
    /// Visits 37 x 37 x 17 = 23,273 cells, so a larger reach costs steeply more.
    /// </summary>
    void Search()
    {
        nextSearch = Time.Now + SearchSeconds;
        lamps.Clear();
        var middle = Vector3Int.Floor(Transform.Position);
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var z = -Reach; z <= Reach; z++)
            {
                for (var y = -HeightReach; y <= HeightReach; y++)
                    Consider(middle + new Vector3Int(x, y, z));
            }
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < lights.Length; i++)
        {
            // With fewer lamps than lights, the surplus lights are switched off.
            lights[i].Object.Active = i < lamps.Count;
            if (i < lamps.Count)
                lights[i].Transform.Position = lamps[i].Place;
        }
    }

    void Consider(Vector3Int cell)
    {
        // The squared distance sorts in the same order as the true one and needs no root.
        if (world.TypeAt(cell).Data() is { lightEmission: > 0, liquid: false })
            lamps.Add((Vector3.DistanceSquared(cell.Centre, Transform.Position), cell.Centre + Vector3.Up / 4));
    }
}
