namespace Blokkar;

/// <summary>The shaders of block meshes: atlas in channel 0, (sky, block) light in channel 1, occlusion flags in channel 2.</summary>
public static class VoxelShaders
{
    /// <summary>Solid blocks, and leaves with their holes cut out.</summary>
    public static readonly Shader Opaque = new("surface", "LIT", "VOXEL", "CUTOUT");

    /// <summary>Plants, glass and lava: cut out, and blended where they are partly clear.</summary>
    public static readonly Shader Transparent =
        new("surface", "LIT", "VOXEL", "CUTOUT", "GLASS") { Queue = RenderQueue.Cutout, Blend = Blend.Alpha };

    public static readonly Shader Water = new("surface", "LIT", "VOXEL", "WATER") { Queue = RenderQueue.Liquid, Blend = Blend.Alpha };

    /// <summary>A block in the interface: shaded by its faces alone, whatever the hour.</summary>
    public static readonly Shader Icon = new("surface", "ICON", "CUTOUT", "NO_FOG");

    /// <summary>The main block material's shader for each value of the shader option.</summary>
    public static readonly Shader[] MainByOption = [Opaque, Opaque.With("RICH")];

    public static readonly Shader[] SecondByOption = [Transparent, Transparent.With("RICH")];

    /// <summary>The same for props that stand in the world.</summary>
    public static readonly Shader[] PropByOption = [Shader.Lit, Shader.LitRich];
}
