using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>How much hunger each food stills, of the 20 that a player has.</summary>
public static class FoodValues
{
    public static float Of(BlockType type) => type switch
    {
        Potato => 2,
        Apple or Carrot => 3,
        Bread => 4,
        Meat => 7,
        Cake => 10,
        HoneyApple => 20,
        _ => 0,
    };
}
