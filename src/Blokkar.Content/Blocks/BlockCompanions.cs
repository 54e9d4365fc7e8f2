/*
 * Links block types to the object templates that accompany them. One dictionary is filled when the
 * class is initialised, first from the bestiary's eggs and then from the entries below, and For
 * reads it. An entry pairs a model with the behaviours it needs, such as Swings for a closed door
 * or Flickers for a flame. A type that BlockDesigns declares as a Fixture needs an entry here to
 * have something to show.
 */
using static Blokkar.Content.Furniture;

namespace Blokkar.Content;

/// <summary>The object that goes with a type: the model that stands in a fixture's cell, or the creature that an egg hatches.</summary>
static class BlockCompanions
{
    /// <summary>
    /// The constructor copies the bestiary's entries, so additions here leave that dictionary
    /// unchanged. The bracketed entries assign and do not add: a type listed twice, or already
    /// present in the bestiary, silently keeps the last template.
    /// </summary>
    static readonly Dictionary<BlockType, Template> ByType = new(Bestiary.ByEgg)
    {
        [BlockType.Egg] = PetEggs.Common,
        [BlockType.RareEgg] = PetEggs.Rare,

        [BlockType.Door] = Standing(FurnitureModels.Door, Swings),
        [BlockType.HouseDoor] = Standing(FurnitureModels.HouseDoor, Swings),
        [BlockType.DoorOpen] = Standing(FurnitureModels.OpenDoor),
        [BlockType.Bed] = Standing(FurnitureModels.Bed, IsLong, PassesTime),
        [BlockType.BigBed] = Standing(FurnitureModels.BigBed, IsLong, PassesTime),
        [BlockType.Chest] = Standing(FurnitureModels.Chest),
        [BlockType.WoodenChair] = Standing(FurnitureModels.Chair),
        [BlockType.GamingChair] = Standing(FurnitureModels.GamingChair),
        [BlockType.SmallSofa] = Standing(FurnitureModels.Sofa),
        [BlockType.AntiqueSofa] = Standing(FurnitureModels.AntiqueSofa),
        [BlockType.AntiqueTable] = Standing(FurnitureModels.AntiqueTable),

        [BlockType.Torch] = Standing(HouseholdModels.Torch, Flickers),
        [BlockType.CampFire] = Standing(HouseholdModels.CampFire, Flickers, Burns, PassesTime),
        [BlockType.SmallLamp] = Standing(HouseholdModels.Lantern),
        [BlockType.TableLamp] = Standing(HouseholdModels.TableLamp),
        [BlockType.StreetLamp] = Standing(HouseholdModels.StreetLamp),
        [BlockType.ModernStreetLamp] = Standing(HouseholdModels.ModernStreetLamp),
        [BlockType.PlantPotSmall] = Standing(HouseholdModels.SmallPot),
        [BlockType.PlantPotBig] = Standing(HouseholdModels.BigPot),
        [BlockType.Microwave] = Standing(HouseholdModels.Microwave),
        [BlockType.Laptop] = Standing(HouseholdModels.Laptop),
        [BlockType.TV] = Standing(HouseholdModels.Television),
        [BlockType.Turret] = Standing(HouseholdModels.Turret, Watches),

        [BlockType.Propulsor] = Booster(StructureIndirectPrefab.PropulsorPool, Palette.Emerald, upwards: 36, forwards: 0),
        [BlockType.SpeedPropulsor] = Booster(StructureIndirectPrefab.SpeedPropulsorPool, Palette.Amber, upwards: 6, forwards: 36),
    };

    /// <summary>
    /// Gives null for a type without a companion, as ordinary blocks are.
    /// </summary>
    public static Template? For(BlockType type) => ByType.GetValueOrDefault(type);
}
