using System.Diagnostics.CodeAnalysis;

namespace Blokkar.Platform;

/// <summary>A reference to something destroyed is not null; these tell both cases apart from the living.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? thing) => thing is { Object.IsDestroyed: false };
}
