namespace Vespers.Engine.Navigation;

public sealed partial class NavGraph
{
    /// <summary>Floors below a point count this share of their height difference when picking the nearest node.</summary>
    private const float BelowWeight = 0.5f;

    /// <summary>The nearest node a body may use (not cut; standing if asked), and the point of the graph nearest the point.</summary>
    public NavHit GetNearest(Vector3 point, NavPathOptions options = default, float maxDistance = NavPathOptions.DefaultSnapDistance)
    {
        ApplyChanges();
        return Hit(Nearest(point, maxDistance, anyNode: false, options.standingOnly, area: -1), point);
    }

    /// <summary>The nearest node of any kind, walkable or not, and the point of the graph nearest the point.</summary>
    public NavHit GetNearestNode(Vector3 point, float maxDistance = NavPathOptions.DefaultSnapDistance)
    {
        ApplyChanges();
        return Hit(Nearest(point, maxDistance, anyNode: true, standingOnly: false, area: -1), point);
    }

    /// <summary>The connected area of the walkable node nearest the point, or -1 when there is none near.</summary>
    public int GetArea(Vector3 point, NavPathOptions options = default)
    {
        ApplyChanges();
        int node = Nearest(point, options.Snap, anyNode: false, options.standingOnly, area: -1);
        return node < 0 ? -1 : hierarchy.AreaOf(node, options.standingOnly);
    }

    /// <summary>Whether a body can walk from one point to the other: both near the graph, in the same connected area.</summary>
    public bool IsReachable(Vector3 from, Vector3 to, NavPathOptions options = default)
    {
        int a = GetArea(from, options);
        return a >= 0 && a == GetArea(to, options);
    }

    /// <summary>
    /// Searches a path now and writes it into <paramref name="path"/> (a new one when null). An end out of reach
    /// gives a partial path to the reachable point nearest it, found without searching the whole area.
    /// </summary>
    public NavPath FindPath(Vector3 start, Vector3 end, NavPathOptions options = default, NavPath? path = null)
    {
        ApplyChanges();
        path ??= new NavPath();
        path.Begin(start, end, options);
        bool standing = options.standingOnly;
        int from = Nearest(start, options.Snap, false, standing, -1);
        if (from < 0)
        {
            path.Finish(NavPathStatus.Failed);
            return path;
        }
        int area = hierarchy.AreaOf(from, standing);
        int to = Nearest(end, options.Snap, false, standing, -1);
        bool partial = to < 0 || hierarchy.AreaOf(to, standing) != area;
        if (partial)
            to = NearestInArea(end, area, standing);
        bool reached = pathfinder.Find(from, to, start, end, standing, path);
        path.Finish(reached && !partial ? NavPathStatus.Complete : NavPathStatus.Partial);
        return path;
    }

    private NavHit Hit(int node, Vector3 point)
    {
        if (node < 0)
            return NavHit.None;
        var closest = grid.ClosestPoint(node, point);
        return new NavHit(node, closest, grid.Usable(node, false), Vector3.Distance(point, closest));
    }

    /// <summary>The best node by <see cref="Score"/> within a distance, searched ring by ring of cells around the point.</summary>
    internal int Nearest(Vector3 point, float maxDistance, bool anyNode, bool standingOnly, int area)
    {
        if (grid.nodeCount == 0)
            return -1;
        grid.CellOf(point.X, point.Z, out int cx0, out int cz0);
        float outside = OutsideDistance(point);
        int best = -1, rings = (int)MathF.Ceiling(maxDistance / grid.cellSize) + 1;
        float bestScore = maxDistance;
        for (int r = 0; r <= rings; r++)
        {
            if (Math.Max(r - 1, 0) * grid.cellSize + outside > bestScore)
                break;
            for (int dz = -r; dz <= r; dz++)
            {
                int step = dz == -r || dz == r ? 1 : 2 * r;
                for (int dx = -r; dx <= r; dx += Math.Max(step, 1))
                {
                    int cx = cx0 + dx, cz = cz0 + dz;
                    if (!grid.InGrid(cx, cz))
                        continue;
                    int column = grid.ColumnIndex(cx, cz);
                    for (int n = grid.columnStart[column]; n < grid.columnStart[column + 1]; n++)
                    {
                        if (!anyNode && (!grid.Usable(n, standingOnly) || area >= 0 && hierarchy.AreaOf(n, standingOnly) != area))
                            continue;
                        float score = Score(point, n);
                        if (score < bestScore || score == bestScore && best < 0)
                        {
                            best = n;
                            bestScore = score;
                        }
                    }
                }
            }
        }
        return best;
    }

    /// <summary>The usable node of an area nearest a point, searched cluster ring by cluster ring, skipping clusters with no piece of the area.</summary>
    private int NearestInArea(Vector3 point, int area, bool standingOnly)
    {
        grid.CellOf(point.X, point.Z, out int cx, out int cz);
        int kx0 = cx / grid.clusterSize, kz0 = cz / grid.clusterSize;
        float clusterSide = grid.clusterSize * grid.cellSize, outside = OutsideDistance(point), bestScore = float.PositiveInfinity;
        int best = -1, rings = Math.Max(grid.clustersX, grid.clustersZ);
        for (int r = 0; r <= rings; r++)
        {
            if (Math.Max(r - 1, 0) * clusterSide + outside > bestScore)
                break;
            for (int dz = -r; dz <= r; dz++)
            {
                int step = dz == -r || dz == r ? 1 : 2 * r;
                for (int dx = -r; dx <= r; dx += Math.Max(step, 1))
                {
                    int kx = kx0 + dx, kz = kz0 + dz;
                    if ((uint)kx >= (uint)grid.clustersX || (uint)kz >= (uint)grid.clustersZ)
                        continue;
                    int cluster = kz * grid.clustersX + kx;
                    if (!hierarchy.ClusterInArea(cluster, area, standingOnly))
                        continue;
                    var c = hierarchy.clusters[cluster];
                    for (int n = c.first; n < c.end; n++)
                    {
                        if (!grid.Usable(n, standingOnly) || hierarchy.AreaOf(n, standingOnly) != area)
                            continue;
                        float score = Score(point, n);
                        if (score < bestScore)
                        {
                            best = n;
                            bestScore = score;
                        }
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Distance from the point to the node's cell, floors under the point counting only part of their depth.</summary>
    private float Score(Vector3 point, int node)
    {
        var closest = grid.ClosestPoint(node, point);
        float dx = point.X - closest.X, dz = point.Z - closest.Z, dy = point.Y - closest.Y;
        float vertical = dy > 0f ? dy * BelowWeight : -dy;
        return MathF.Sqrt(dx * dx + dz * dz + vertical * vertical);
    }

    private float OutsideDistance(Vector3 point)
    {
        float x0 = grid.originX, z0 = grid.originZ, x1 = x0 + grid.cellsX * grid.cellSize, z1 = z0 + grid.cellsZ * grid.cellSize;
        float dx = MathF.Max(MathF.Max(x0 - point.X, point.X - x1), 0f), dz = MathF.Max(MathF.Max(z0 - point.Z, point.Z - z1), 0f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
