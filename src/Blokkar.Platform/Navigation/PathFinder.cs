namespace Blokkar.Platform;

/// <summary>One leg of a path: where it ends, and whether it is jumped.</summary>
readonly record struct PathStep(Vector3 To, bool IsJump);

/// <summary>A* over the walkable cells, with jump links over gaps, up steps and down drops.</summary>
sealed class PathFinder
{
    /// <summary>A search gives up after this many cells, so that a goal out of reach cannot stall a frame.</summary>
    const int Budget = 1500;
    const int MaxDrop = 3;

    /// <summary>Makes a short way round more attractive than a jump.</summary>
    const float JumpCost = 2;

    readonly PriorityQueue<Vector3Int, float> open = new();
    readonly Dictionary<Vector3Int, Node> nodes = [];
    Func<Vector3Int, bool>? avoids;
    Vector3Int goal;

    /// <summary>Fills in the path to the goal or, when there is none, to the cell that comes nearest.</summary>
    public void Find(Vector3Int start, Vector3Int destination, NavAgent agent, List<PathStep> path)
    {
        (goal, avoids) = (destination, agent.Avoids);
        open.Clear();
        nodes.Clear();
        nodes[start] = default;
        open.Enqueue(start, 0);

        var best = start;
        for (int visited = 0; visited < Budget && best != goal && open.TryDequeue(out var cell, out _);)
        {
            if (nodes[cell].IsClosed)
                continue;

            nodes[cell] = nodes[cell] with { IsClosed = true };
            visited++;
            if (Between(cell, goal) < Between(best, goal))
                best = cell;
            if (Walk(cell))
                Jump(cell, agent.JumpDistance);
        }

        path.Clear();
        for (var cell = best; cell != start; cell = nodes[cell].From)
            path.Add(new PathStep(NavGrid.FloorOf(cell), nodes[cell].IsJump));
        path.Reverse();
    }

    static float Between(Vector3Int from, Vector3Int to) => Vector3.Distance(NavGrid.FloorOf(from), NavGrid.FloorOf(to));

    /// <summary>Offers the eight neighbours, cutting no corner, and tells whether the cell lies at an edge of its floor.</summary>
    bool Walk(Vector3Int cell)
    {
        bool atEdge = false;
        for (int z = -1; z <= 1; z++)
        {
            for (int x = -1; x <= 1; x++)
            {
                var next = cell + new Vector3Int(x, 0, z);
                if (!CanStand(next))
                    atEdge = true;
                else if (x == 0 || z == 0 || (CanStand(cell + new Vector3Int(x, 0, 0)) && CanStand(cell + new Vector3Int(0, 0, z))))
                    Offer(cell, next, jump: false);
            }
        }

        return atEdge;
    }

    void Jump(Vector3Int cell, float distance)
    {
        int reach = (int)distance;
        for (int z = -reach; z <= reach; z++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                if ((x == 0 && z == 0) || x * x + z * z > distance * distance)
                    continue;

                for (int y = 1; y >= -MaxDrop; y--)
                {
                    var landing = cell + new Vector3Int(x, y, z);
                    if (CanStand(landing))
                    {
                        Offer(cell, landing, jump: true);
                        break;
                    }
                }
            }
        }
    }

    bool CanStand(Vector3Int cell) => NavGrid.IsWalkable(cell) && avoids?.Invoke(cell) != true;

    void Offer(Vector3Int from, Vector3Int to, bool jump)
    {
        float length = Between(from, to);
        float cost = nodes[from].Cost + (jump ? length * 1.5f + JumpCost : length);
        if ((nodes.TryGetValue(to, out var known) && known.Cost <= cost) || (jump && !NavGrid.CanJump(from, to)))
            return;

        nodes[to] = new Node(from, cost, jump, IsClosed: false);
        open.Enqueue(to, cost + Between(to, goal));
    }

    readonly record struct Node(Vector3Int From, float Cost, bool IsJump, bool IsClosed);
}
