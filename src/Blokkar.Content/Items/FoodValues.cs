using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>How much hunger each food stills, of the 100 that a player has.</summary>
public static class FoodValues
{
    public static float Of(BlockType type) => type switch
    {
        Potato => 10,
        Apple or Carrot => 15,
        Bread => 20,
        Meat => 35,
        Cake => 50,
        HoneyApple => 100,
        _ => 0,
    };
}
