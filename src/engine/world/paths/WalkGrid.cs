namespace Wexo.Engine;

/// <summary>Finds ways over flat ground between obstacles. A way keeps clear of them where there is room, and turns seldom.</summary>
public sealed class WalkGrid
{
    private const float Cell = 0.25f;

    // Over half a cell, so that every point of a free cell is clear of the obstacle.
    private const float Margin = 0.13f;
    private const float ElbowRoom = 0.9f;
    private const float CrowdingCost = 4;
    private const float SqueezeCost = 30;
    private const float Blocked = float.PositiveInfinity;
    private const float StraightnessWorth = 1.03f;

    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Vector2 _origin;
    private readonly int _width;
    private readonly float[] _costs;
    private readonly Dictionary<int, Search> _searches = [];

    /// <param name="ground">Where one may walk at all.</param>
    /// <param name="obstacles">Never crossed.</param>
    /// <param name="squeezes">Crossed only to reach a point inside, as a chair is.</param>
    public WalkGrid(IReadOnlyList<Rect> ground, IEnumerable<Rect> obstacles, IEnumerable<Rect> squeezes)
    {
        Rect bounds = ground.Aggregate((a, b) => a.Union(b)).Grown(Cell);
        (_origin, _width) = (bounds.Min, (int)MathF.Ceiling(bounds.Width / Cell));
        _costs = new float[_width * (int)MathF.Ceiling(bounds.Height / Cell)];
        Array.Fill(_costs, Blocked);
        foreach (int cell in ground.SelectMany(CellsIn)) _costs[cell] = 1;
        foreach (Rect obstacle in obstacles) Stamp(obstacle, Blocked);
        foreach (Rect squeeze in squeezes) Stamp(squeeze, SqueezeCost);
    }

    /// <summary>The corners of the way, both ends included; null when there is none. Ways to one goal share their search.</summary>
    public List<Vector2>? Find(Vector2 from, Vector2 to)
    {
        if (FreeCellNear(from) is not { } start || FreeCellNear(to) is not { } goal) return null;
        if (!_searches.TryGetValue(goal, out Search? search)) _searches[goal] = search = new Search(this, goal);
        if (!search.Reaches(start)) return null;

        List<Vector2> corners = [from];
        for (int before = -1, cell = start; cell != goal; (before, cell) = (cell, search.Next[cell]))
        {
            if (before < 0 || search.Next[cell] - cell != cell - before) corners.Add(CentreOf(cell));
        }

        corners.AddRange(CentreOf(goal), to);
        return Straightened(corners);
    }

    private Vector2 CentreOf(int cell) => _origin + new Vector2(cell % _width + 0.5f, cell / _width + 0.5f) * Cell;

    private int CellAt(Vector2 point) => (int)((point.Y - _origin.Y) / Cell) * _width + (int)((point.X - _origin.X) / Cell);

    private IEnumerable<int> CellsIn(Rect area)
    {
        Vector2 first = Vector2.Max((area.Min - _origin) / Cell - new Vector2(0.5f), Vector2.Zero);
        Vector2 last = Vector2.Min((area.Max - _origin) / Cell - new Vector2(0.5f), new Vector2(_width - 1, _costs.Length / _width - 1));
        for (int y = (int)MathF.Ceiling(first.Y); y <= last.Y; y++)
        {
            for (int x = (int)MathF.Ceiling(first.X); x <= last.X; x++) yield return y * _width + x;
        }
    }

    private void Stamp(Rect area, float costInside)
    {
        Rect inside = area.Grown(Margin);
        foreach (int cell in CellsIn(area.Grown(ElbowRoom)))
        {
            Vector2 centre = CentreOf(cell);
            float crowding = Math.Max(0, 1 - Vector2.Distance(centre, area.ClosestTo(centre)) / ElbowRoom);
            _costs[cell] = Math.Max(_costs[cell], inside.Contains(centre) ? costInside : 1 + CrowdingCost * crowding * crowding);
        }
    }

    private int? FreeCellNear(Vector2 point) => CellsIn(Rect.Around(point, new Vector2(Cell * 2.5f)))
        .Where(cell => _costs[cell] < Blocked).Cast<int?>().MinBy(cell => Vector2.DistanceSquared(CentreOf(cell!.Value), point));

    private List<Vector2> Straightened(List<Vector2> corners)
    {
        var soFar = new float[corners.Count];
        for (int i = 1; i < corners.Count; i++) soFar[i] = soFar[i - 1] + CostOf(corners[i - 1], corners[i]);

        List<Vector2> kept = [corners[0]];
        for (int at = 0; at < corners.Count - 1; kept.Add(corners[at]))
        {
            int next = corners.Count - 1;
            while (next > at + 1 && !IsShortCut(at, next)) next--;
            at = next;
        }

        return kept;

        bool IsShortCut(int from, int to) =>
            CostOf(corners[from], corners[to]) is var cost and < Blocked && cost <= (soFar[to] - soFar[from]) * StraightnessWorth + Cell;
    }

    // An end may lie in the margin of an obstacle, as a seat does at its desk, so the blocked cells at the ends are let pass.
    private float CostOf(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        int samples = (int)(length / Cell * 3) + 1;
        (int first, int last) = (CellAt(from), CellAt(to));
        float sum = 0;
        for (int i = 0; i < samples && sum < Blocked; i++)
        {
            int cell = CellAt(Vector2.Lerp(from, to, (i + 0.5f) / samples));
            sum += cell == first || cell == last ? Math.Min(_costs[cell], SqueezeCost) : _costs[cell];
        }

        return sum * length / samples;
    }

    /// <summary>The cheapest ways to one cell, spread only as far as has been asked.</summary>
    private sealed class Search
    {
        private readonly WalkGrid _grid;
        private readonly float[] _best;
        private readonly PriorityQueue<int, float> _frontier = new();

        public Search(WalkGrid grid, int goal)
        {
            (_grid, _best, Next) = (grid, new float[grid._costs.Length], new int[grid._costs.Length]);
            Array.Fill(_best, Blocked);
            _best[goal] = 0;
            _frontier.Enqueue(goal, 0);
        }

        /// <summary>For each cell, the one after it on the way to the goal.</summary>
        public int[] Next { get; }

        public bool Reaches(int start)
        {
            while (_frontier.TryPeek(out int cell, out float cost) && cost < _best[start])
            {
                _frontier.Dequeue();
                if (cost == _best[cell]) Spread(cell, cost);
            }

            return _best[start] < Blocked;
        }

        private void Spread(int cell, float cost)
        {
            (float[] costs, int width) = (_grid._costs, _grid._width);
            foreach ((int x, int y) in Steps)
            {
                int neighbour = cell + x + y * width;
                float total = cost + Math.Max(costs[cell], costs[neighbour]) * (x * y == 0 ? 1 : 1.4142f);
                if (total >= _best[neighbour] || costs[cell + x] == Blocked || costs[cell + y * width] == Blocked) continue;
                (_best[neighbour], Next[neighbour]) = (total, cell);
                _frontier.Enqueue(neighbour, total);
            }
        }
    }
}
