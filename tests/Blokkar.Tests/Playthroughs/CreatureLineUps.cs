/*
 * Creates all creatures, picks those belonging to one picture, lines them up by height and
 * photographs them with a camera of its own. PictureOf sorts them by their behaviour component,
 * HeightOf gives the order, and Pose places them and stops their movement. The counts in the test
 * data must match the number of kinds in each group, so a new creature means a change there.
 */
namespace Blokkar.Tests;

/// <summary>Group portraits of all the creatures, to judge their looks by.</summary>
public sealed class CreatureLineUps
{
    [Theory]
    [InlineData("creatures-passive", 13, 7, 1.45f)]
    [InlineData("creatures-hostile", 11, 6, 1.7f)]
    [InlineData("creatures-bosses", 3, 3, 3.3f)]
    public void EveryCreatureHasALookOfItsOwn(string picture, int count, int perRow, float spacing)
    {
        using var game = GameDriver.Playing(creative: true);
        // They appear together behind the player and at one height, which makes the tops measured
        // by HeightOf comparable.
        var all = Bestiary.ByEgg.Values.Concat(Bosses.All).Select(kind => kind.Instantiate(game.Position + Vector3.Back * 20)).ToList();
        game.Step();
        var group = all.Where(creature => PictureOf(creature) == picture).OrderBy(HeightOf).ToList();

        // The smallest stand in front, the others on a wall behind them.
        var stage = game.Position + Vector3.Forward * 8;
        // The wall is two high and starts ten cells ahead. The second row stands at 8 + 2.2 and
        // two up, and so on top of it.
        if (count > perRow)
            game.Fill(BlockType.Stone, game.FeetCell + new Vector3Int(-9, 0, 10), game.FeetCell + new Vector3Int(9, 1, 11));
        foreach (var (index, creature) in group.Index())
        {
            var (row, place) = Math.DivRem(index, perRow);
            int inRow = Math.Min(perRow, count - row * perRow);
            // Centres each row on the stage. For 13 creatures, 7 to a row, the back row holds 6,
            // and its first stands at -2.5 * 1.45 * 1.2 = -4.35. The back row is spread a fifth
            // wider.
            Pose(creature, stage + new Vector3((place - (inRow - 1) / 2f) * spacing * (1 + 0.2f * row), 2 * row, 2.2f * row));
        }

        var camera = new SceneObject("Portrait camera") { Transform = { Position = stage + new Vector3(0, 4, -14) } };
        camera.Transform.LookAt(stage + Vector3.Up * 2.3f);
        camera.Add(new Camera { FieldOfView = 24, Depth = 100, CullingMask = Layers.Mask(Layers.Default, Layers.Ground, Layers.Enemy) });
        game.WaitForChunks();
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Enabled = false;
        game.Picture(picture);

        // Two creatures sharing the texture at index 1 count as one, so a copied look fails here,
        // as does a missing creature.
        Assert.Equal(count, group.DistinctBy(creature => creature.Require<ICreature>().textures[1]).Count());
    }

    /// <summary>
    /// A creature that is neither a boss nor an enemy counts as passive, so a new kind of behaviour
    /// lands in that picture by default.
    /// </summary>
    static string PictureOf(SceneObject creature) => creature.Require<ICreature>() switch
    {
        MutantBossAi => "creatures-bosses",
        EnemyEntity or EnemyBaseAi => "creatures-hostile",
        _ => "creatures-passive",
    };

    static float HeightOf(SceneObject creature) => creature.GetAllInChildren<MeshRenderer>().Max(part => part.Bounds.Max.Y);

    /// <summary>
    /// Turns the creature 28 degrees from facing the camera, then switches off what could move it
    /// before the picture is taken.
    /// </summary>
    static void Pose(SceneObject creature, Vector3 place)
    {
        (creature.Transform.Position, creature.Transform.Euler) = (place, new Vector3(0, 208, 0));
        foreach (var mover in creature.Components.Where(part => part is ICreature or Rigidbody or MobUndergroundExit or flyingMob))
            mover.Enabled = false;
    }
}
