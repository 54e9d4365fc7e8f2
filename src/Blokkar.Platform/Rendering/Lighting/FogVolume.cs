namespace Blokkar.Platform;

/// <summary>While enabled, fades distant surfaces into its material's colour. Of several, the highest priority holds.</summary>
public sealed class FogVolume : Component
{
    public Material Material { get; set; } = new(Shader.Unlit);
    public int Priority { get; set; }

    /// <summary>The distance at which nothing but fog is left.</summary>
    public float Distance { get; set; } = 100;

    /// <summary>The share of <see cref="Distance"/> that stays clear.</summary>
    public float ClearShare { get; set; } = 0.6f;

    /// <summary>A murk, as under water: it closes in above and below too, and hides the sky.</summary>
    public bool Murky { get; set; }

    public static FogVolume? Active
    {
        get
        {
            FogVolume? best = null;
            foreach (var volume in Graphics.State.FogVolumes)
                best = best is null || volume.Priority >= best.Priority ? volume : best;
            return best;
        }
    }

    protected override void OnEnable() => Graphics.State.FogVolumes.Add(this);

    protected override void OnDisable() => Graphics.State.FogVolumes.Remove(this);
}
