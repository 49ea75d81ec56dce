namespace Vespers.Engine.Navigation;

/// <summary>Searches of the grid kept inside one cluster: a flood from a node to the cluster's entries, or A* between two nodes.</summary>
internal sealed class NavLocalSearch
{
    private readonly NavGrid grid;
    private readonly NavSearchSpace space;
    private readonly int[] targetMark;
    private int mark;
    private int first, end;

    public NavLocalSearch(NavGrid grid, int maxClusterNodes)
    {
        this.grid = grid;
        space = new NavSearchSpace(Math.Max(maxClusterNodes, 1));
        targetMark = new int[Math.Max(maxClusterNodes, 1)];
    }

    public int expanded => space.expanded;

    /// <summary>Settles the nodes of the origin's cluster by cost from it, until every target is settled (all of them when none are given).</summary>
    public void Flood(int node, bool standingOnly, ReadOnlySpan<int> targets = default)
    {
        Begin(node);
        int remaining = 0;
        if (++mark == int.MaxValue)
        {
            Array.Clear(targetMark);
            mark = 1;
        }
        foreach (int target in targets)
        {
            if (target >= first && target < end && targetMark[target - first] != mark)
            {
                targetMark[target - first] = mark;
                remaining++;
            }
        }
        bool all = targets.IsEmpty;
        space.Relax(node - first, 0f, 0f, -1, -1);
        while (space.TryPop(out int i))
        {
            if (!all && targetMark[i] == mark && --remaining == 0)
                return;
            Expand(i, standingOnly, -1);
        }
    }

    /// <summary>A* from one node to another of the same cluster without leaving it; false when there is no such way.</summary>
    public bool Find(int from, int to, bool standingOnly)
    {
        Begin(from);
        space.Relax(from - first, 0f, grid.Octile(from, to), -1, -1);
        while (space.TryPop(out int i))
        {
            if (first + i == to)
                return true;
            Expand(i, standingOnly, to);
        }
        return false;
    }

    public bool Reached(int node) => node >= first && node < end && space.Closed(node - first);

    /// <summary>The settled cost from the origin, or infinity.</summary>
    public float Cost(int node) => Reached(node) ? space.G(node - first) : float.PositiveInfinity;

    /// <summary>The node before this one on the cheapest way from the origin; -1 at the origin.</summary>
    public int Parent(int node)
    {
        int p = space.Parent(node - first);
        return p < 0 ? -1 : first + p;
    }

    private void Begin(int node)
    {
        int cluster = grid.ClusterOf(node);
        first = grid.ClusterFirstNode(cluster);
        end = grid.ClusterEndNode(cluster);
        space.Begin();
    }

    private void Expand(int i, bool standingOnly, int goal)
    {
        int node = first + i;
        float cost = space.G(i);
        for (int d = 0; d < NavDirections.Count; d++)
        {
            int next = grid.Step(node, d, standingOnly);
            if (next < first || next >= end)
                continue;
            int j = next - first;
            if (space.Closed(j))
                continue;
            float estimate = goal < 0 ? 0f : grid.Octile(next, goal);
            space.Relax(j, cost + grid.StepCost(node, next, d), estimate, i, d);
        }
    }
}
