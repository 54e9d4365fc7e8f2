namespace Blokkar;

/// <summary>The world launcher. Its statics tell the world scene which world to open.</summary>
public sealed partial class fovSlider : Component
{
    public static Vector3Int seed;
    public static string worldName = "";
}
