namespace Vespers.Engine.Navigation;

/// <summary>
/// A* over the fine grid kept inside a rectangle of cells, with a budget of settled nodes: the way to search
/// short trips exactly, where the coarse graph's single portal per border could force a detour.
/// </summary>
internal sealed class NavWindowSearch
{
    private readonly NavGrid grid;
    private readonly NavSearchSpace space;
    private int x0, z0, x1, z1;

    public NavWindowSearch(NavGrid grid)
    {
        this.grid = grid;
        space = new NavSearchSpace(Math.Max(grid.nodeCount, 1));
    }

    public int expanded => space.expanded;

    /// <summary>Searches within the cells [x0, x1] × [z0, z1]; false when the goal is not reached within the budget.</summary>
    public bool Find(int from, int to, bool standingOnly, int minX, int minZ, int maxX, int maxZ, int budget)
    {
        x0 = minX;
        z0 = minZ;
        x1 = maxX;
        z1 = maxZ;
        space.Begin();
        space.Relax(from, 0f, grid.Octile(from, to), -1, -1);
        while (space.expanded < budget && space.TryPop(out int node))
        {
            if (node == to)
                return true;
            float cost = space.G(node);
            for (int d = 0; d < NavDirections.Count; d++)
            {
                int next = grid.Step(node, d, standingOnly);
                if (next < 0 || space.Closed(next) || !Inside(next))
                    continue;
                space.Relax(next, cost + grid.StepCost(node, next, d), grid.Octile(next, to), node, d);
            }
        }
        return false;
    }

    /// <summary>The node before this one on the way found; -1 at the start.</summary>
    public int Parent(int node) => space.Parent(node);

    private bool Inside(int node)
    {
        int cx = grid.CellX(node), cz = grid.CellZ(node);
        return cx >= x0 && cx <= x1 && cz >= z0 && cz <= z1;
    }
}
