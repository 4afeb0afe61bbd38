namespace Velmora.Engine;

/// <summary>A level floor in square cells that agents find their way over. Areas are given in the world's x and z.</summary>
public sealed class NavigationGrid : Component
{
    private readonly PriorityQueue<int, float> open = new();
    private bool[] isFree = [];
    private float[] cost = [];
    private int[] cameFrom = [];
    private int columns;
    private bool isStale = true;

    /// <summary>The floor.</summary>
    public required Rect Area { get; init; }

    /// <summary>Walls and furniture that are always there. What comes and goes is a <see cref="NavigationObstacle"/>.</summary>
    public IReadOnlyList<Rect> Walls { get; init; } = [];

    /// <summary>The width of a cell.</summary>
    public float CellSize { get; init; } = 0.25f;

    /// <summary>How far the middle of an agent keeps from walls and obstacles.</summary>
    public float Clearance { get; init; } = 0.25f;

    /// <summary>Counts the changes to the obstacles, after which a way may no longer be open.</summary>
    internal int Version { get; private set; }

    /// <summary>Whether an agent may stand at a point.</summary>
    public bool IsFree(Vector3 point)
    {
        Refresh();
        return Area.Contains(point.XZ) && isFree[CellAt(point.XZ)];
    }

    /// <summary>Fills a list with the corners of the way to a point, or to as near to it as one can get.</summary>
    public void FindWay(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Refresh();
        corners.Clear();
        int start = NearestFree(from.XZ);
        int end = Search(start, to.XZ);
        for (int cell = end; cell >= 0; cell = cameFrom[cell])
            corners.Add(new(Middle(cell).X, from.Y, Middle(cell).Y));
        if (end == CellAt(to.XZ) && Area.Contains(to.XZ))
            corners[0] = to with { Y = from.Y };
        corners.Reverse();

        // Keep only the corners that the one before cannot see past.
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !IsInSight(from, corners[i + 1]))
                from = corners[kept++] = corners[i];
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }

    internal static void ObstaclesChanged()
    {
        foreach (var grid in Roster<NavigationGrid>.All)
            (grid.isStale, grid.Version) = (true, grid.Version + 1);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        isStale = true;
        Roster<NavigationGrid>.All.Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisabled() => Roster<NavigationGrid>.All.Remove(this);

    private void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        columns = (int)MathF.Ceiling(Area.Width / CellSize);
        int cells = columns * (int)MathF.Ceiling(Area.Height / CellSize);
        if (isFree.Length != cells)
            (isFree, cost, cameFrom) = (new bool[cells], new float[cells], new int[cells]);
        Array.Fill(isFree, true);
        foreach (var wall in Walls.Concat(Roster<NavigationObstacle>.All.Select(obstacle => obstacle.Footprint)))
            Block(Rect.Between(wall.Min - new Vector2(Clearance), wall.Max + new Vector2(Clearance)));
    }

    private void Block(Rect area)
    {
        var (first, last) = (CellAt(area.Min), CellAt(area.Max));
        for (int row = first / columns; row <= last / columns; row++)
        {
            for (int cell = row * columns + first % columns; cell <= row * columns + last % columns; cell++)
                isFree[cell] &= !area.Contains(Middle(cell));
        }
    }

    /// <summary>Spreads out from a cell, towards the goal first, and returns the reached cell nearest to the goal.</summary>
    private int Search(int start, Vector2 goal)
    {
        Array.Fill(cost, float.MaxValue);
        (cost[start], cameFrom[start]) = (0, -1);
        open.Clear();
        open.Enqueue(start, 0);
        int target = NearestFree(goal);
        int best = start;
        while (best != target && open.TryDequeue(out int cell, out _))
        {
            if (cell == target || Vector2.Distance(Middle(cell), goal) < Vector2.Distance(Middle(best), goal))
                best = cell;
            for (int step = 0; step < 9; step++)
            {
                var (dx, dy) = (step % 3 - 1, step / 3 - 1);
                if (!IsOpen(cell, dx, dy) || !IsOpen(cell, dx, 0) || !IsOpen(cell, 0, dy))
                    continue;
                int next = cell + dy * columns + dx;
                float reached = cost[cell] + new Vector2(dx, dy).Length() * CellSize;
                if (reached >= cost[next])
                    continue;
                (cost[next], cameFrom[next]) = (reached, cell);
                open.Enqueue(next, reached + Vector2.Distance(Middle(next), goal));
            }
        }
        return best;
    }

    private bool IsOpen(int cell, int dx, int dy)
    {
        int next = cell + dy * columns + dx;
        return (uint)(cell % columns + dx) < columns && (uint)next < isFree.Length && isFree[next];
    }

    private bool IsInSight(Vector3 from, Vector3 to)
    {
        int steps = (int)(Vector3.Distance(from, to) / CellSize * 3) + 1;
        for (int step = 1; step <= steps; step++)
        {
            if (!IsFree(Vector3.Lerp(from, to, (float)step / steps)))
                return false;
        }
        return true;
    }

    private int NearestFree(Vector2 point)
    {
        int best = CellAt(point);
        if (isFree[best])
            return best;
        float bestDistance = float.MaxValue;
        for (int cell = 0; cell < isFree.Length; cell++)
        {
            if (isFree[cell] && Vector2.DistanceSquared(Middle(cell), point) < bestDistance)
                (best, bestDistance) = (cell, Vector2.DistanceSquared(Middle(cell), point));
        }
        return best;
    }

    private int CellAt(Vector2 point)
    {
        var place = (point - Area.Min) / CellSize;
        return Math.Clamp((int)place.Y, 0, isFree.Length / columns - 1) * columns
            + Math.Clamp((int)place.X, 0, columns - 1);
    }

    private Vector2 Middle(int cell) => Area.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * CellSize;
}
