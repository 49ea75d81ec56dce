/*
 * Turns the added pieces into a binary tree that Ray, Overlap and Refit walk. Build fills order
 * with piece indices, and BuildNode recursively partitions ranges of it, so each node covers one
 * contiguous run. SplitBySurfaceArea picks the cut, and SplitAtMedian takes over when it yields an
 * empty side. Build must run after pieces are added and before queries or SetBounds, which rely on
 * the sorted copy and the position map written at its end.
 */
namespace Vespers.Engine;

/// <summary>Building the tree: binned surface-area splits, with a median split where binning cannot tell pieces apart.</summary>
internal sealed partial class ShapeTree
{
    public void Build()
    {
        nodeCount = 0;
        if (itemCount == 0)
            return;
        if (order.Length < itemCount)
        {
            order = new int[items.Length];
            position = new int[items.Length];
            keys = new float[items.Length];
            sorted = new Item[items.Length];
        }
        for (int i = 0; i < itemCount; i++)
            order[i] = i;
        // A binary tree with at most one leaf per piece has at most 2n - 1 nodes, so BuildNode
        // never has to grow the array.
        int needed = 2 * itemCount;
        if (nodes.Length < needed)
            nodes = new Node[needed];
        BuildNode(0, itemCount);
        for (int i = 0; i < itemCount; i++)
        {
            sorted[i] = items[order[i]];
            // Inverse of order: SetBounds uses it to find a piece's copy in sorted from the index
            // Add returned.
            position[order[i]] = i;
        }
    }

    /// <summary>
    /// Nodes are numbered parent first, then the whole left subtree, then the right. The left child
    /// is therefore at index + 1, and Refit can go backwards and meet children before their
    /// parents.
    /// </summary>
    private int BuildNode(int start, int count)
    {
        int index = nodeCount++;
        var min = items[order[start]].min;
        var max = items[order[start]].max;
        // Bounds of the centres, not of the boxes, set the bin range, so large overlapping pieces
        // can still be told apart.
        var centerMin = (min + max) * 0.5f;
        var centerMax = centerMin;
        for (int i = start + 1; i < start + count; i++)
        {
            ref var item = ref items[order[i]];
            min = Vector3.Min(min, item.min);
            max = Vector3.Max(max, item.max);
            var c = (item.min + item.max) * 0.5f;
            centerMin = Vector3.Min(centerMin, c);
            centerMax = Vector3.Max(centerMax, c);
        }
        nodes[index].min = min;
        nodes[index].max = max;
        if (count <= LeafSize)
        {
            nodes[index].start = start;
            nodes[index].count = count;
            return index;
        }
        int half = SplitBySurfaceArea(start, count, centerMin, centerMax);
        if (half <= 0 || half >= count)
            half = SplitAtMedian(start, count, centerMax - centerMin);
        // Zero marks an inner node; the array is reused between builds and may still hold an old
        // leaf's count.
        nodes[index].count = 0;
        BuildNode(start, half);
        nodes[index].start = BuildNode(start + half, count - half);
        return index;
    }

    /// <summary>
    /// Sorts the pieces into bins along each axis and splits where the two halves' surface areas times their
    /// piece counts add up least; returns the size of the first half (0 when no split helps).
    /// </summary>
    private int SplitBySurfaceArea(int start, int count, Vector3 centerMin, Vector3 centerMax)
    {
        float bestCost = float.PositiveInfinity;
        int bestAxis = -1;
        int bestBin = 0;
        Span<float> rightArea = stackalloc float[BinCount];
        Span<int> rightCount = stackalloc int[BinCount];
        for (int axis = 0; axis < 3; axis++)
        {
            float low = Axis(centerMin, axis);
            float extent = Axis(centerMax, axis) - low;
            if (extent < 1E-6f)
                continue;
            // The bins are shared by all axes and nodes, so they are emptied before each axis is
            // counted.
            Array.Clear(bins);
            for (int i = start; i < start + count; i++)
            {
                ref var item = ref items[order[i]];
                ref var bin = ref bins[BinOf(item, axis, low, extent)];
                bin.Add(item.min, item.max);
            }
            var accumulated = default(Bin);
            // Sweeps from the right so that entry b describes bins b to the last; the forward
            // sweep below then prices each cut between b and b + 1 without rescanning.
            for (int b = BinCount - 1; b > 0; b--)
            {
                accumulated.Merge(bins[b]);
                rightArea[b] = accumulated.Area;
                rightCount[b] = accumulated.count;
            }
            accumulated = default;
            for (int b = 0; b < BinCount - 1; b++)
            {
                accumulated.Merge(bins[b]);
                if (accumulated.count == 0 || rightCount[b + 1] == 0)
                    continue;
                float cost = accumulated.Area * accumulated.count + rightArea[b + 1] * rightCount[b + 1];
                if (cost < bestCost)
                {
                    bestCost = cost;
                    bestAxis = axis;
                    bestBin = b;
                }
            }
        }
        if (bestAxis < 0)
            return 0;
        float splitLow = Axis(centerMin, bestAxis);
        float splitExtent = Axis(centerMax, bestAxis) - splitLow;
        int left = start;
        int right = start + count - 1;
        while (left <= right)
        {
            // Uses the same binning as the cost sweep, so the pieces fall on the sides that were
            // priced. After a swap, left stays put because the piece brought in is still untested.
            if (BinOf(items[order[left]], bestAxis, splitLow, splitExtent) <= bestBin)
                left++;
            else
            {
                (order[left], order[right]) = (order[right], order[left]);
                right--;
            }
        }
        return left - start;
    }

    /// <summary>
    /// Halves the range by count, so even pieces with identical centres are divided and the
    /// recursion ends: 5 pieces become 2 and 3.
    /// </summary>
    private int SplitAtMedian(int start, int count, Vector3 spread)
    {
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (int i = start; i < start + count; i++)
        {
            ref var item = ref items[order[i]];
            // Twice the centre, which sorts the same as the centre itself.
            keys[i] = Axis(item.min, axis) + Axis(item.max, axis);
        }
        Array.Sort(keys, order, start, count);
        return count / 2;
    }

    private static int BinOf(in Item item, int axis, float low, float extent)
    {
        float center = (Axis(item.min, axis) + Axis(item.max, axis)) * 0.5f;
        // The highest centre computes to bin 12 of 12, so it is clamped into bin 11.
        return Math.Clamp((int)((center - low) / extent * BinCount), 0, BinCount - 1);
    }

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private struct Bin
    {
        public Vector3 min;
        public Vector3 max;
        public int count;

        public readonly float Area
        {
            get
            {
                var d = max - min;
                // Half the true surface area; the common factor does not change which cost is
                // least.
                return count == 0 ? 0f : d.X * d.Y + d.Y * d.Z + d.Z * d.X;
            }
        }

        public void Add(Vector3 itemMin, Vector3 itemMax)
        {
            min = count == 0 ? itemMin : Vector3.Min(min, itemMin);
            max = count == 0 ? itemMax : Vector3.Max(max, itemMax);
            count++;
        }

        public void Merge(in Bin other)
        {
            // An empty bin's zeroed box would otherwise stretch the result to the world origin.
            if (other.count == 0)
                return;
            min = count == 0 ? other.min : Vector3.Min(min, other.min);
            max = count == 0 ? other.max : Vector3.Max(max, other.max);
            count += other.count;
        }
    }
}
