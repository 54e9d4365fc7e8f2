namespace Blokkar;

/// <summary>Holds an unconfirmed blueprint on the ground ahead of the player.</summary>
public sealed class BlueprintSite : Component
{
    const float Distance = 8;

    /// <summary>How far above and below the player's feet the ground is looked for.</summary>
    const int Climb = 3, Drop = 16;

    public required Player player;
    public required HouseClick buttons;

    protected override void Update()
    {
        if (buttons.house != null)
            Transform.Position = GroundAhead();
    }

    Vector3Int GroundAhead()
    {
        var ahead = Vector3Int.Floor(player.Transform.Position + player.moveDir.Forward * Distance + Vector3.Up / 2);
        for (var cell = ahead + Vector3Int.Up * Climb; cell.y > ahead.y - Drop; cell += Vector3Int.Down)
        {
            if (!World.Instance.IsSolid(cell) && World.Instance.IsSolid(cell + Vector3Int.Down))
                return cell;
        }
        return ahead;
    }
}
