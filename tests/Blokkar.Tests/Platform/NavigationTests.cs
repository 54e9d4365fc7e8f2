/*
 * Walks an agent over small maps of solid cells and checks each frame that it stands nowhere it
 * should not, then checks where it ended and whether it jumped. The text map feeds both
 * Physics.SolidCells and the agent's Avoids rule.
 */
namespace Blokkar.Tests;

public sealed class NavigationTests
{
    /// <summary>Maps seen from above: a digit is the floor's height, '~' a floor to avoid, and a space a bottomless gap.</summary>
    [Theory]
    [InlineData("1111111", true, false)]
    [InlineData("1119111/1119111/1111111", true, false)]
    [InlineData("11   11", true, true)]
    [InlineData("1123411", true, true)]
    [InlineData("111~111", true, true)]
    [InlineData("11    1", false, false)]
    [InlineData("1113111", false, false)]
    public void AnAgentWalksRoundWallsJumpsGapsAndStepsAndStopsShortOfWhatItCannotCross(string map, bool arrives, bool jumps)
    {
        using var game = new GameDriver();
        string[] rows = map.Split('/');
        // A digit n fills the cells from y = 0 to n - 1, so a '1' has its floor at height 1, where
        // the agent starts.
        Physics.SolidCells = cell => cell.y >= 0 && cell.y < Tile(cell) switch { ' ' => 0, '~' => 1, var digit => digit - '0' };
        var agent = new SceneObject("Agent") { Transform = { Position = new Vector3(0.5f, 1, 0.5f) } }
            .Add(new NavAgent { Avoids = cell => Tile(cell) == '~' });
        var goal = new Vector3(6.3f, 1, 0.7f);

        agent.SetDestination(goal);
        bool jumped = false;
        game.WaitUntil(() =>
        {
            var cell = Vector3Int.Floor(agent.Transform.Position);
            jumped |= agent.IsJumping;
            Assert.False(Physics.SolidCells(cell), $"The agent is inside the block at {cell}.");
            Assert.True(agent.IsJumping || Tile(cell) is not (' ' or '~'), $"The agent walks on {cell}.");
            // The remaining distance also runs out when the agent stops short, so arrival is
            // checked apart, against the exact goal.
            return agent.RemainingDistance <= 0;
        });

        Assert.Equal((arrives, jumps), (agent.Transform.Position == goal, jumped));

        // Columns run along x and rows along z. Outside the map, a negative index included, the
        // tile is a gap.
        char Tile(Vector3Int cell) => rows.ElementAtOrDefault(cell.z)?.ElementAtOrDefault(cell.x) is > '\0' and var tile ? tile : ' ';
    }

    [Fact]
    public void TheNearestFloorIsFoundOnlyWithinTheDistance()
    {
        using var game = new GameDriver();
        Physics.SolidCells = cell => cell.y < 0;

        // The floor lies at height 0: 0.9 above it is within the distance of 1, while 1.1 is not.
        Assert.True(NavGrid.TryFindNearest(new Vector3(3.2f, 0.9f, -1.5f), 1, out var point));
        Assert.Equal(new Vector3(3.2f, 0, -1.5f), point);
        Assert.False(NavGrid.TryFindNearest(new Vector3(3.2f, 1.1f, -1.5f), 1, out _));
    }
}
