namespace Blokkar;

/// <summary>The moves that creatures of every kind share.</summary>
public static class Creatures
{
    /// <summary>The tag of renderers that keep their own look when their creature is skinned or hurt.</summary>
    public const string KeepsLookTag = "noText";

    /// <summary>How often a creature measures its distances and takes stock of its health.</summary>
    public const float TickSeconds = 0.1f;

    const float TurnRate = 3;
    const float EarVolume = 0.2f;

    /// <summary>
    /// Gives the renderers one material of their own, showing a skin, and drops from the list those that keep their look.
    /// </summary>
    public static Material Dress(SceneObject creature, List<MeshRenderer> renderers, Texture skin)
    {
        if (renderers.Count == 0)
            renderers.AddRange(creature.GetAllInChildren<MeshRenderer>());

        var material = renderers[0].Material.Clone();
        material.MainTexture = skin;
        renderers.RemoveAll(renderer => renderer.Object.Tag == KeepsLookTag);
        foreach (var renderer in renderers)
            renderer.Material = material;
        return material;
    }

    /// <summary>The local player's object; null in a scene without one, where creatures only wander.</summary>
    public static SceneObject? Quarry => GameManager.Instance?.localPlayer?.Object;

    /// <summary>Hunters leave the player be: in creative mode, and in the grace and the calm after a respawn.</summary>
    public static bool SparePlayer => CreativeSurvivalMode.creative || PlayerHealthHunger.InGrace || PlayerHealthHunger.InCalm;

    /// <summary>Removes the hunters within a distance across the ground of a point, but not bosses nor the player's own.</summary>
    public static void SendAway(Vector3 point, float distance)
    {
        bool IsNear(Component hunter) => (hunter.Transform.Position - point).Flat.Length() < distance;
        foreach (var hunter in Scenes.FindAll<EnemyEntity>().Where(hunter => !hunter.released && !hunter.pet && IsNear(hunter)))
            hunter.Object.Destroy();
        foreach (var hunter in Scenes.FindAll<RigidHunter>().Where(hunter => hunter is not MutantBossAi && IsNear(hunter)))
            hunter.Object.Destroy();
    }

    /// <summary>Zero without a target, so that a creature with nobody to leave behind is neither hidden nor removed.</summary>
    public static float Distance(Transform body, SceneObject? target) =>
        target is null ? 0 : Vector3.Distance(body.Position, target.Transform.Position);

    /// <summary>A routine that shows the hurt skin for a while.</summary>
    public static IEnumerator<Wait> Flash(Material material, Texture[] textures, float seconds)
    {
        material.MainTexture = textures[1];
        yield return Wait.Seconds(seconds);
        material.MainTexture = textures[0];
    }

    /// <summary>One frame of an easy turn towards a rotation.</summary>
    public static Quaternion Turn(Quaternion from, Quaternion to) => Rotations.Slerp(from, to, Time.Delta * TurnRate);

    /// <summary>One frame of a turn about the vertical towards a point.</summary>
    public static void Face(Transform body, Vector3 point)
    {
        if ((point - body.Position).Flat.Normalized is var heading && heading != Vector3.Zero)
            body.Rotation = Turn(body.Rotation, Rotations.Look(heading));
    }

    /// <summary>Takes health from the player, and pushes them up and away from a point.</summary>
    public static void HitPlayer(Vector3 from, float damage, float push)
    {
        if (GameManager.Instance?.localPlayer is not { } player)
            return;

        PlayerHealthHunger.health -= damage;
        player.AddForce(player.Transform.Position - from + Vector3.Up, push);
    }

    /// <summary>The way the player looks, which is the way their hits knock a creature.</summary>
    public static Vector3 PlayerView => Camera.Main?.Transform.Forward ?? Vector3.Zero;

    /// <summary>Plays a clip at the camera, where it outlives the object that caused it.</summary>
    public static void PlayAtCamera(AudioClip? clip)
    {
        if (clip is not null && Camera.Main is { } camera)
            Audio.PlayAt(clip, camera.Transform.Position, EarVolume);
    }
}
