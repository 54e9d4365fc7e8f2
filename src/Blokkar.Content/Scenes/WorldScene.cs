/*
 * Turns a design into a world scene by passing one WorldRig through a row of builders, which fill
 * in its parts or read those of earlier ones. Register defers this work until the scene is built.
 */
namespace Blokkar.Content;

/// <summary>Assembles every world scene from its design, one builder an area.</summary>
public static class WorldScene
{
    public static readonly WorldDesign World2 = new("World2", Terrains.Overworld) { NightMonsters = true, Neighbours = Biome.Plains };
    public static readonly WorldDesign Superflat = new("Superflat", Terrains.Superflat);

    public static void Register(WorldDesign design) => Scenes.Register(design.Name, () => Build(design));

    public static WorldRig Build(WorldDesign design)
    {
        var rig = new WorldRig(design);
        OnlineServices.AddWallet();
        // The order counts: the screens read the world and the player, and the adverts read the
        // screens.
        WorldTemplate.AddTo(rig);
        SkyTemplate.AddTo(rig);
        PlayerTemplate.AddTo(rig);
        WorldScreens.AddTo(rig);
        WorldAdverts.AddTo(rig);
        CreatureSpawners.AddTo(rig);
        Arsenal.AddTo(rig);
        Portals.AddTo(rig);
        if (design.Kind == WorldKind.Sandbox)
            HouseScreens.AddTo(rig.Player);

        foreach (var extra in design.Extras)
            extra(rig);
        return rig;
    }
}
