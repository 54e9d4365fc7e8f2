namespace Blokkar;

/// <summary>What the player must do in the world to end a step of the tutorial.</summary>
public enum TutorialGoal
{
    Move,
    Break,
    Place,
    CollectLog,
    OpenInventory,
    OpenRecipes,
    CraftTable,
    OpenTable,
    Fight,
    CollectPickaxe,
    CollectStone,
    Hunt,
}
