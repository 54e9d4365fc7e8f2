namespace Blokkar.Platform;

/// <summary>The layers that cameras and rays select objects by. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;

    /// <summary>Objects that are hidden inside optimisation triggers.</summary>
    public const int Optimised = 3;

    public const int Ui = 5;
    public const int Ground = 6;
    public const int Item = 7;
    public const int Enemy = 8;
    public const int Drop = 9;
    public const int Clouds = 10;

    /// <summary>Colliders that hide the renderers they touch.</summary>
    public const int Occluder = 11;

    public const int LocalPlayerModel = 12;
    public const int CheckPoint = 13;
    public const int Obstacle = 14;
    public const int Helico = 15;

    /// <summary>The quad that shows the low-resolution scene buffer.</summary>
    public const int Backdrop = 20;

    public const int Everything = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;
}
