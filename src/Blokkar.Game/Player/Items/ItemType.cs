namespace Blokkar;

/// <summary>The item kinds that <see cref="itemMeshing"/> can show.</summary>
public enum ItemType
{
    Nothing,
    Stick,
    WoodenSword,
    StoneSword,
    IronSword,
    GoldSword,
    DiamondSword,
    NetheriteSword,
    Torch,
    Door,
    WoodenPickaxe,
    StonePickaxe,
    IronPickaxe,
    GoldPickaxe,
    DiamondPickaxe,
    NetheritePickaxe,
    Trident,
    Bow,
    Meat,
}
