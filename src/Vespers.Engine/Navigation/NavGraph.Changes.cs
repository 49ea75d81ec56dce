using System.Runtime.InteropServices;

namespace Vespers.Engine.Navigation;

public sealed partial class NavGraph
{
    private readonly List<NavCut> cuts = [];
    private readonly List<NavLink?> links = [];
    private readonly List<int> flipped = [];
    private readonly List<int> cover = [];
    private byte[] marks = [];

    /// <summary>Takes in every change of the cuts and links since the last call: the shapes, switches and ends as they are now.</summary>
    public void ApplyChanges()
    {
        for (int i = cuts.Count - 1; i >= 0; i--)
        {
            var cut = cuts[i];
            if (cut.dirty || !cut.CurrentShape().Equals(cut.applied))
                Apply(cut);
            if (!cut.wanted)
                cuts.RemoveAt(i);
        }
        for (int slot = 0; slot < links.Count; slot++)
        {
            var link = links[slot];
            if (link != null && link.Changed())
                Apply(link);
        }
    }

    internal void Add(NavCut cut)
    {
        cut.wanted = true;
        cut.dirty = true;
        if (!cuts.Contains(cut))
            cuts.Add(cut);
    }

    internal void Remove(NavCut cut)
    {
        cut.wanted = false;
        cut.dirty = true;
    }

    internal void Add(NavLink link)
    {
        link.wanted = true;
        link.dirty = true;
        if (Holds(link))
            return;
        link.slot = links.IndexOf(null);
        if (link.slot < 0)
        {
            link.slot = links.Count;
            links.Add(link);
        }
        else
        {
            links[link.slot] = link;
        }
    }

    internal void Remove(NavLink link)
    {
        link.wanted = false;
        link.dirty = true;
    }

    /// <summary>Blocks the nodes under the cut's current shape and frees those it left, then rebuilds the clusters whose nodes flipped.</summary>
    internal void Apply(NavCut cut)
    {
        var shape = cut.CurrentShape();
        cover.Clear();
        Cover(shape, cover);
        if (marks.Length < grid.nodeCount)
            marks = new byte[grid.nodeCount];
        foreach (int n in cut.covered)
            marks[n] |= 1;
        foreach (int n in cover)
            marks[n] |= 2;
        flipped.Clear();
        foreach (int n in cut.covered)
        {
            if (marks[n] == 1 && --grid.cutCount[n] == 0)
                flipped.Add(n);
        }
        foreach (int n in cover)
        {
            if (marks[n] == 2 && grid.cutCount[n]++ == 0)
                flipped.Add(n);
        }
        foreach (int n in cut.covered)
            marks[n] = 0;
        foreach (int n in cover)
            marks[n] = 0;
        cut.covered.Clear();
        cut.covered.AddRange(cover);
        cut.applied = shape;
        cut.dirty = false;
        if (flipped.Count == 0)
            return;
        hierarchy.NodesChanged(CollectionsMarshal.AsSpan(flipped));
        version++;
    }

    /// <summary>Joins the link's ends to the nodes nearest them (or takes it off the graph) and rebuilds the clusters of its old and new ends.</summary>
    internal void Apply(NavLink link)
    {
        int oldStart = link.startNode, oldEnd = link.endNode;
        hierarchy.RemoveLinkEntries(link);
        Resolve(link);
        if (!link.wanted && Holds(link))
        {
            links[link.slot] = null;
            link.slot = -1;
        }
        hierarchy.LinkChanged(oldStart, oldEnd, link);
        version++;
    }

    /// <summary>The link has its slot in this graph (a slot from a graph built before means nothing here).</summary>
    private bool Holds(NavLink link) => link.slot >= 0 && link.slot < links.Count && ReferenceEquals(links[link.slot], link);

    private void Resolve(NavLink link)
    {
        link.dirty = false;
        link.startEntry = -1;
        link.endEntry = -1;
        if (!link.wanted || link.isDestroyed)
        {
            link.startNode = -1;
            link.endNode = -1;
            return;
        }
        link.appliedStart = link.startPosition;
        link.appliedEnd = link.endPosition;
        link.appliedActive = link.active;
        link.appliedBidirectional = link.bidirectional;
        link.appliedCostFactor = link.costFactor;
        float snap = settings.linkSnapDistance;
        link.startNode = Nearest(link.appliedStart, snap, anyNode: false, standingOnly: false, area: -1);
        link.endNode = Nearest(link.appliedEnd, snap, anyNode: false, standingOnly: false, area: -1);
        if (link.isConnected)
        {
            float walked = Vector3.Distance(link.appliedStart, link.appliedEnd) * Math.Max(link.costFactor, 0f);
            link.edgeCost = MathF.Max(walked, grid.Octile(link.startNode, link.endNode));
        }
    }

    /// <summary>After a rebuild, before the clusters are built: finds what every cut covers and joins every link.</summary>
    private void ResolveAll()
    {
        cuts.RemoveAll(c => !c.wanted);
        foreach (var cut in cuts)
        {
            cut.applied = cut.CurrentShape();
            cut.dirty = false;
            cut.covered.Clear();
            Cover(cut.applied, cut.covered);
        }
        for (int slot = 0; slot < links.Count; slot++)
        {
            var link = links[slot];
            if (link == null)
                continue;
            Resolve(link);
            if (!link.wanted)
            {
                links[slot] = null;
                link.slot = -1;
            }
        }
    }

    /// <summary>After the clusters (and the landmarks, which must not see cuts) are built: blocks what the cuts cover.</summary>
    private void LayCuts()
    {
        flipped.Clear();
        foreach (var cut in cuts)
        {
            foreach (int n in cut.covered)
            {
                if (grid.cutCount[n]++ == 0)
                    flipped.Add(n);
            }
        }
        if (flipped.Count > 0)
            hierarchy.NodesChanged(CollectionsMarshal.AsSpan(flipped));
    }

    /// <summary>The nodes whose centre lies within a body's radius of the shape, on the floors it reaches.</summary>
    private void Cover(in NavCutShape shape, List<int> into)
    {
        if (shape.empty || grid.nodeCount == 0)
            return;
        float r = settings.agentRadius, cs = grid.cellSize;
        var min = shape.Min - new Vector2(r);
        var max = shape.Max + new Vector2(r);
        int x0 = Math.Max((int)MathF.Floor((min.X - grid.originX) / cs), 0), x1 = Math.Min((int)MathF.Floor((max.X - grid.originX) / cs), grid.cellsX - 1);
        int z0 = Math.Max((int)MathF.Floor((min.Y - grid.originZ) / cs), 0), z1 = Math.Min((int)MathF.Floor((max.Y - grid.originZ) / cs), grid.cellsZ - 1);
        for (int cz = z0; cz <= z1; cz++)
        {
            for (int cx = x0; cx <= x1; cx++)
            {
                if (shape.Distance(new Vector2(grid.CentreX(cx), grid.CentreZ(cz))) > r)
                    continue;
                int column = grid.ColumnIndex(cx, cz);
                for (int n = grid.columnStart[column]; n < grid.columnStart[column + 1]; n++)
                {
                    if (grid.y[n] >= shape.minY && grid.y[n] <= shape.maxY)
                        into.Add(n);
                }
            }
        }
    }
}
