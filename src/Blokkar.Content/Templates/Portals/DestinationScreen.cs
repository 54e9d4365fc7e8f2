namespace Blokkar.Content;

/// <summary>A portal's list of lands. One that is still locked shows its star, and tells how to make it.</summary>
sealed class DestinationScreen(Player player, Traveller traveller, Label message) : Component
{
    readonly List<(Destination Destination, SceneObject Tile, SceneObject Padlock)> tiles = [];

    public static SceneObject AddTo(PlayerRig rig, Traveller traveller)
    {
        UiWindow window = null!;
        window = rig.Menus.Window("Destinations", PortalText.WhereTo, 330, 208, back: () => window.Object.Active = false);
        window.Object.Active = false;
        window.Object.Add(new PlayerDialog { player = rig.Player });
        var grid = window.Body.Grid(100, 66, columns: 3);
        var screen = window.Object.Add(new DestinationScreen(rig.Player, traveller, window.Body.Label("").Sized(0, 0)));
        foreach (var destination in Destination.All)
            screen.AddTile(grid, destination);
        return window.Object;
    }

    protected override void OnEnable()
    {
        message.Phrase = PortalText.PocketsTravel;
        foreach (var (destination, tile, padlock) in tiles)
        {
            // No star leads to the flat land: it is only listed as the way home for worlds that began there.
            tile.Active = destination.Star != BlockType.Nothing || traveller.HasVisited(destination.Scene);
            padlock.Active = destination.Scene != Scenes.ActiveName && !destination.IsOpenTo(player, traveller);
        }
    }

    void AddTile(SceneObject grid, Destination destination)
    {
        var way = Object.Add(new TeleportDimension { worldToTel = destination.Scene, Enabled = false });
        SceneObject padlock = null!;
        var tile = grid.Tile(destination.Land.Name, destination.Land.Picture, clicked: Choose).Object;
        padlock = tile.Panel("Padlock", Theme.Plate).At(Anchor.Top, 0, -15, 40, 22);
        padlock.Require<Image>().BlocksPointer = false;
        padlock.Picture(Icons.Lock).At(Anchor.Left, 5);
        if (BlockDesigns.All.First(design => design.Type == destination.Star).Icon is { } star)
            padlock.Picture(star.ToSprite()).At(Anchor.Right, -4);
        tiles.Add((destination, tile, padlock));

        void Choose()
        {
            if (destination.Scene == Scenes.ActiveName)
                Refuse(PortalText.YouAreHere);
            else if (padlock.Active)
                Refuse(destination.HowToOpen());
            else
                way.Teleport();
        }
    }

    void Refuse(Phrase why)
    {
        message.Phrase = why;
        Audio.Play(UiSounds.Refuse);
    }
}
