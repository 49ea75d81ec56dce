namespace Vespers.Engine.Navigation;

/// <summary>
/// Whether a straight walk between two nodes stays on the graph: it steps through every cell the segment
/// crosses by following the node's link that way, so it keeps to its floor and climbs steps and ramps, and
/// fails at a missing link (a wall, a drop), a blocked node, or a crawl-only node when standing is required.
/// Through an exact corner it takes the diagonal link, which exists only when both sides are open.
/// </summary>
internal static class NavLineOfSight
{
    private const float TieTolerance = 1E-5f;

    public static bool Clear(NavGrid grid, Vector3 from, int fromNode, Vector3 to, int toNode, bool requireStanding)
    {
        int cx = grid.CellX(fromNode), cz = grid.CellZ(fromNode);
        int tx = grid.CellX(toNode), tz = grid.CellZ(toNode);
        if (cx == tx && cz == tz)
            return fromNode == toNode;

        float u0 = Inside((from.X - grid.originX) / grid.cellSize, cx), v0 = Inside((from.Z - grid.originZ) / grid.cellSize, cz);
        float u1 = Inside((to.X - grid.originX) / grid.cellSize, tx), v1 = Inside((to.Z - grid.originZ) / grid.cellSize, tz);
        float du = u1 - u0, dv = v1 - v0;
        int sx = tx > cx ? 1 : tx < cx ? -1 : 0, sz = tz > cz ? 1 : tz < cz ? -1 : 0;
        float nextX = sx == 0 ? float.PositiveInfinity : ((sx > 0 ? cx + 1 : cx) - u0) / du;
        float nextZ = sz == 0 ? float.PositiveInfinity : ((sz > 0 ? cz + 1 : cz) - v0) / dv;
        float stepX = sx == 0 ? float.PositiveInfinity : 1f / MathF.Abs(du);
        float stepZ = sz == 0 ? float.PositiveInfinity : 1f / MathF.Abs(dv);

        int node = fromNode;
        int budget = Math.Abs(tx - cx) + Math.Abs(tz - cz);
        while (cx != tx || cz != tz)
        {
            int mx = 0, mz = 0;
            if (MathF.Abs(nextX - nextZ) <= TieTolerance)
            {
                mx = sx;
                mz = sz;
                nextX += stepX;
                nextZ += stepZ;
            }
            else if (nextX < nextZ)
            {
                mx = sx;
                nextX += stepX;
            }
            else
            {
                mz = sz;
                nextZ += stepZ;
            }
            if (mx == 0 && mz == 0 || (budget -= Math.Abs(mx) + Math.Abs(mz)) < 0)
                return false;
            node = grid.Step(node, NavDirections.Of(mx, mz), requireStanding);
            if (node < 0)
                return false;
            cx += mx;
            cz += mz;
        }
        return node == toNode;
    }

    /// <summary>A coordinate in cell units, kept inside its cell.</summary>
    private static float Inside(float coordinate, int cell) => Math.Clamp(coordinate, cell + 1E-4f, cell + 1f - 1E-4f);
}
