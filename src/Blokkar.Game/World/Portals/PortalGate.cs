namespace Blokkar;

/// <summary>The veil of the portal that stands by a land's spawn. It is no block, so nothing can destroy the way back.</summary>
public sealed class PortalGate : Component
{
    /// <summary>The veil's width, height and depth, from the middle of its lower edge.</summary>
    public static readonly Vector3 Size = new(3, 4, 1);

    /// <summary>From the spawn, which it stands a dozen steps from.</summary>
    const float NoticeDistance = 15;

    /// <summary>How far before the veil a player who comes back is set down: clear of it, with their body's width to spare.</summary>
    const float ArrivalDistance = 1;

    public required Player player;
    public required TerrainGenerator terrain;

    /// <summary>What is seen of the portal, once its place is known.</summary>
    public required SceneObject look;

    /// <summary>The screen of destinations, which opens when the player steps into the veil.</summary>
    public required SceneObject destinations;

    /// <summary>Unknown until play begins.</summary>
    bool? wasInside;

    /// <summary>The player is close by and looks this way.</summary>
    public bool IsNoticed => look.Active && Transform.Position - player.Transform.Position is var way
        && way.Length() < NoticeDistance && Vector3.Dot(way.Flat.Normalized, player.moveDir.Forward) > 0.9f;

    protected override void Update()
    {
        if (terrain.LandmarkCell is not { } ground)
            return;
        Transform.Position = ground.Centre + Vector3.Up / 2;
        look.Active = true;
        if (!player.TakesInput || !player.hasSetPos)
            return;

        var offset = Vector3.Abs(player.PositionToSave + Vector3.Up - Transform.Position - Vector3.Up * Size.Y / 2);
        var isInside = offset.X < Size.X / 2 && offset.Y < Size.Y / 2 && offset.Z < Size.Z / 2;

        // A player who comes back arrives in the veil that they left by. They are set down in front of it, where it does not fill
        // their sight, unless something has been built there, and look towards the spawn, since the land may end behind the portal.
        if (isInside && wasInside == null)
        {
            var before = player.PositionToSave with { Z = Transform.Position.Z - ArrivalDistance };
            if (!World.Instance.IsSolid(before) && !World.Instance.IsSolid(before + Vector3.Up))
            {
                player.ArriveAt(before);
                isInside = false;
            }
            player.Face(Vector3.Back);
        }
        else if (isInside && wasInside == false)
            destinations.Active = true;
        wasInside = isInside;
    }
}
