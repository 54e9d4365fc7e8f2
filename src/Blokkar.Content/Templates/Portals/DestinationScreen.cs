namespace Blokkar.Content;

/// <summary>A portal's list of the other lands.</summary>
sealed class DestinationScreen(Traveller traveller, SceneObject grid) : Component
{
    public static SceneObject AddTo(PlayerRig rig, Traveller traveller)
    {
        UiWindow window = null!;
        window = rig.Menus.Window("Destinations", PortalText.WhereTo, 330, 194, back: () => window.Object.Active = false);
        window.Object.Active = false;
        window.Object.Require<FocusScope>().SpacePresses = false;
        window.Object.Add(new PlayerDialog { player = rig.Player });
        window.Object.Add(new DestinationScreen(traveller, window.Body.Grid(100, 66, columns: 3)));
        window.Body.Label(PortalText.PocketsStay).Sized(0, 0);
        return window.Object;
    }

    protected override void Wake()
    {
        foreach (var destination in Destination.All.Where(IsListed))
        {
            var way = Object.Add(new TeleportDimension { worldToTel = destination.Scene, Enabled = false });
            grid.Tile(destination.Land.Name, destination.Land.Picture, clicked: way.Teleport);
        }
    }

    /// <summary>No star leads to the flat land: it is only listed as the way home for worlds that began there.</summary>
    bool IsListed(Destination destination) =>
        destination.Scene != Scenes.ActiveName && (destination.Star != BlockType.Nothing || traveller.HasVisited(destination.Scene));
}
