namespace Blokkar.Content;

/// <summary>The parts of a world's sky that the player, the settings and the mini-games are wired to.</summary>
public sealed class SkyRig
{
    public required LightingManager Clock { get; init; }
    public required WeatherManager Weather { get; init; }

    /// <summary>The volume of the open air, which the post-processing option switches.</summary>
    public required PostVolume Post { get; init; }

    public required PostVolume PostWater { get; init; }
    public required PostVolume PostLava { get; init; }
    public required SceneObject UnderwaterFog { get; init; }
    public required SceneObject LavaFog { get; init; }
    public required fogDistance FogDistance { get; init; }

    /// <summary>Holds both cloud layers, for the cloud option to hide.</summary>
    public required SceneObject Clouds { get; init; }

    public required AudioSource Music { get; init; }

    /// <summary>Hangs the fog, which the clouds keep around, under the player, and sets up the cut-scene of beds and camp fires.</summary>
    public void Follow(SceneObject player, SceneObject hud)
    {
        FogDistance.Transform.SetParent(player.Transform, keepWorldPose: false);
        Clock.Object.Add(new specialBlocksEnabler { player = player, canvas = hud, fog = FogDistance.Object });
    }
}
