namespace Blokkar.Tests;

/// <summary>Finds blocks in real terrain, and walks and digs stairs to them with the keyboard and the mouse.</summary>
sealed class Miner(GameDriver game)
{
    /// <summary>Digging a cell takes about as long as walking this many.</summary>
    const int DigCost = 4;
    const int MostPlacesTried = 400_000;

    static readonly Vector3Int Up = Vector3Int.Up;
    static readonly Vector3Int[] Sides = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    public BlockType Tool { get; set; }

    /// <summary>Breaks the nearest blocks of a type until the pockets hold enough of what they yield.</summary>
    public void Gather(BlockType type, int count)
    {
        while (game.Carried(type == BlockType.Stone ? BlockType.Cobblestone : type) < count)
        {
            Equip(Tool);
            var path = PathTo(feet => Targets(feet, type).Any(), type);
            if (Follow(path))
                Targets(path[^1], type).ToList().ForEach(Clear);
        }
    }

    /// <summary>
    /// Digs and walks along a path, and stops where the way ahead has changed since it was planned: a path may cross itself, so
    /// that an earlier step has dug away a later one's floor, and liquids flow meanwhile. False when it stopped short.
    /// </summary>
    bool Follow(List<Vector3Int> path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            if (!IsFloor(to - Up) || !Passage(from, to).All(IsSafe))
                return false;
            Array.ForEach(Passage(from, to), Clear);
            game.WalkTo(to.Centre, within: 0.15f, seconds: 5);
            game.Land();
        }
        return true;
    }

    /// <summary>
    /// The cells of a type that can be broken from a place, upper first. The eyes look at a lower one through the cell above it,
    /// which breaks first, so that one must be safe too.
    /// </summary>
    IEnumerable<Vector3Int> Targets(Vector3Int feet, BlockType type) => Beside(feet).Where(cell =>
        TypeAt(cell) == type && IsSafe(cell) && (cell.y > feet.y || TypeAt(cell + Up) == BlockType.Air || IsSafe(cell + Up)));

    /// <summary>Places a block beside the player, making room for it if need be.</summary>
    public Vector3Int SetUp(BlockType type)
    {
        var cell = Sides.Select(side => game.FeetCell + side).First(spot => IsFloor(spot - Up) && IsSafe(spot) && IsSafe(spot + Up));
        Clear(cell + Up);
        Clear(cell);
        Equip(type);
        game.Place(cell);
        Assert.Equal(type, TypeAt(cell));
        return cell;
    }

    /// <summary>Takes something in hand, first swapping it into the hotbar if it lies further back.</summary>
    public void Equip(BlockType type)
    {
        var slot = game.Inventory.slots.FindIndex(each => each.type == type);
        if (slot >= SlotIndex.HotbarSize)
        {
            game.Press(Key.E);
            Array.ForEach([slot, SlotIndex.HotbarSize - 1, slot], each => game.ClickSlot(each));
            game.Press(Key.E);
        }
        game.TakeInHand(type);
    }

    static IEnumerable<Vector3Int> Beside(Vector3Int feet) => Sides.SelectMany(side => new[] { feet + side + Up, feet + side });

    /// <summary>The cells that a step needs free, in the order in which they come into view.</summary>
    static Vector3Int[] Passage(Vector3Int from, Vector3Int to) => (to.y - from.y) switch
    {
        > 0 => [from + Up * 2, to, to + Up],
        < 0 => [to + Up * 2, to + Up, to],
        _ => [to + Up, to],
    };

    BlockType TypeAt(Vector3Int cell) => game.World.TypeAt(cell);

    bool IsFloor(Vector3Int cell) => game.World.IsSolid(cell) && BlockMapping.ShapeOf(TypeAt(cell)) == BlockShapes.FullBlock;

    bool IsSafe(Vector3Int cell) => !TypeAt(cell).Gameplay().isImpossible && TypeAt(cell) != BlockType.Nothing
        && !Sides.Append(Up).Append(default).Any(side => TypeAt(cell + side).Data().liquid);

    /// <summary>Breaks a cell, and whatever is in front of it.</summary>
    void Clear(Vector3Int cell)
    {
        if (TypeAt(cell) == BlockType.Air)
            return;
        game.LookAt(cell);
        game.Hold(MouseButton.Left);
        game.WaitUntil(() => TypeAt(cell) == BlockType.Air, $"{TypeAt(cell)} at {cell} to break from {game.Position}");
        game.Release(MouseButton.Left);
        game.Step(2);
    }

    List<Vector3Int> PathTo(Func<Vector3Int, bool> isGoal, BlockType type)
    {
        Dictionary<Vector3Int, Vector3Int?> cameFrom = [];
        PriorityQueue<(Vector3Int To, Vector3Int? From), int> open = new([((game.FeetCell, null), 0)]);
        while (cameFrom.Count < MostPlacesTried && open.TryDequeue(out var step, out var cost))
        {
            var feet = step.To;
            if (!cameFrom.TryAdd(feet, step.From))
                continue;
            if (isGoal(feet))
                return [.. Trail(feet).Reverse()];

            // Turning back would dig away the stair just taken.
            var ways = Sides.Where(side => step.From is not { } from || (from.x, from.z) != (feet.x + side.x, feet.z + side.z));
            foreach (var to in ways.SelectMany(side => new[] { feet + side, feet + side - Up, feet + side + Up }))
            {
                if (!cameFrom.ContainsKey(to) && IsFloor(to - Up) && Passage(feet, to) is var cells && cells.All(IsSafe))
                    open.Enqueue((to, feet), cost + 1 + DigCost * cells.Count(game.World.IsSolid));
            }
        }
        throw new InvalidOperationException($"No {type} can be reached from {game.FeetCell}.");

        IEnumerable<Vector3Int> Trail(Vector3Int end)
        {
            for (Vector3Int? place = end; place is { } at; place = cameFrom[at])
                yield return at;
        }
    }
}
