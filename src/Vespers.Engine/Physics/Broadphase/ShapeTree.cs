using System.Runtime.CompilerServices;

namespace Vespers.Engine;

/// <summary>
/// A bounding-volume hierarchy over collider pieces (a whole shape, or one triangle of a mesh), built top
/// down with binned surface-area splits; pieces are stored in leaf order. Queries share one walk stack, so a
/// visitor must not query the same tree again. Moving pieces are refitted in place; adding or
/// removing pieces needs a rebuild. Queries walk it without allocating.
/// </summary>
internal sealed partial class ShapeTree
{
    private const int LeafSize = 4;
    private const int BinCount = 12;

    private Node[] nodes = new Node[8];
    private int nodeCount;
    private Item[] items = new Item[8];
    private Item[] sorted = new Item[8];
    private int itemCount;
    private int[] order = new int[8];
    private int[] position = new int[8];
    private float[] keys = new float[8];
    private readonly Bin[] bins = new Bin[BinCount];
    private int[] stack = new int[64];
    private float[] entries = new float[64];

    public int Count => itemCount;

    public void Clear()
    {
        itemCount = 0;
        nodeCount = 0;
    }

    /// <summary>Adds a piece and returns its index, which stays valid until the next <see cref="Clear"/>.</summary>
    public int Add(int slot, int part, Vector3 min, Vector3 max)
    {
        if (itemCount == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[itemCount] = new Item { slot = slot, part = part, min = min, max = max };
        return itemCount++;
    }

    public void SetBounds(int index, Vector3 min, Vector3 max)
    {
        items[index].min = min;
        items[index].max = max;
        ref var placed = ref sorted[position[index]];
        placed.min = min;
        placed.max = max;
    }

    /// <summary>Recomputes every node's box from its pieces' boxes, keeping the tree's shape.</summary>
    public void Refit()
    {
        for (int i = nodeCount - 1; i >= 0; i--)
        {
            ref var node = ref nodes[i];
            if (node.count > 0)
            {
                ref var first = ref sorted[node.start];
                var min = first.min;
                var max = first.max;
                for (int k = 1; k < node.count; k++)
                {
                    ref var item = ref sorted[node.start + k];
                    min = Vector3.Min(min, item.min);
                    max = Vector3.Max(max, item.max);
                }
                node.min = min;
                node.max = max;
            }
            else
            {
                ref var left = ref nodes[i + 1];
                ref var right = ref nodes[node.start];
                node.min = Vector3.Min(left.min, right.min);
                node.max = Vector3.Max(left.max, right.max);
            }
        }
    }

    /// <summary>
    /// Visits the pieces whose boxes, grown by <paramref name="inflate"/> on every side, the ray reaches within
    /// <paramref name="maxDistance"/>, roughly nearest first. A sphere sweep passes its radius as the growth.
    /// </summary>
    public void Ray<T>(Vector3 origin, Vector3 direction, float maxDistance, float inflate, ref T visitor) where T : struct, ITreeVisitor
    {
        if (nodeCount == 0)
            return;
        var grow = new Vector3(inflate);
        var inverse = new Vector3(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        int top = 0;
        if (!Slab(nodes[0].min - grow, nodes[0].max + grow, origin, inverse, maxDistance, out float rootEntry))
            return;
        stack[top] = 0;
        entries[top++] = rootEntry;
        while (top > 0)
        {
            top--;
            if (entries[top] > maxDistance)
                continue;
            int index = stack[top];
            ref var node = ref nodes[index];
            if (node.count > 0)
            {
                for (int k = node.start; k < node.start + node.count; k++)
                {
                    ref var item = ref sorted[k];
                    if (Slab(item.min - grow, item.max + grow, origin, inverse, maxDistance, out _) && !visitor.Visit(item.slot, item.part, ref maxDistance))
                        return;
                }
                continue;
            }
            int near = index + 1;
            int far = node.start;
            bool hitNear = Slab(nodes[near].min - grow, nodes[near].max + grow, origin, inverse, maxDistance, out float tNear);
            bool hitFar = Slab(nodes[far].min - grow, nodes[far].max + grow, origin, inverse, maxDistance, out float tFar);
            if (hitNear && hitFar && tFar < tNear)
            {
                (near, far) = (far, near);
                (tNear, tFar) = (tFar, tNear);
            }
            if (top + 2 > stack.Length)
                Grow();
            if (hitFar)
            {
                stack[top] = far;
                entries[top++] = tFar;
            }
            if (hitNear)
            {
                stack[top] = near;
                entries[top++] = tNear;
            }
        }
    }

    /// <summary>Visits the pieces whose boxes overlap the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public void Overlap<T>(Vector3 min, Vector3 max, ref T visitor) where T : struct, ITreeVisitor
    {
        if (nodeCount == 0)
            return;
        float unused = 0f;
        int top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            int index = stack[--top];
            ref var node = ref nodes[index];
            if (!Touches(node.min, node.max, min, max))
                continue;
            if (node.count > 0)
            {
                for (int k = node.start; k < node.start + node.count; k++)
                {
                    ref var item = ref sorted[k];
                    if (Touches(item.min, item.max, min, max) && !visitor.Visit(item.slot, item.part, ref unused))
                        return;
                }
                continue;
            }
            if (top + 2 > stack.Length)
                Grow();
            stack[top++] = node.start;
            stack[top++] = index + 1;
        }
    }

    private void Grow()
    {
        Array.Resize(ref stack, stack.Length * 2);
        Array.Resize(ref entries, entries.Length * 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Slab(Vector3 min, Vector3 max, Vector3 origin, Vector3 inverse, float maxDistance, out float enter)
    {
        var t1 = (min - origin) * inverse;
        var t2 = (max - origin) * inverse;
        var near = Vector3.Min(t1, t2);
        var far = Vector3.Max(t1, t2);
        enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f));
        float exit = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, maxDistance));
        return enter <= exit;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Touches(Vector3 aMin, Vector3 aMax, Vector3 bMin, Vector3 bMax)
        => aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z;

    private static float Inverse(float d) => 1f / (MathF.Abs(d) < 1E-20f ? (d < 0f ? -1E-20f : 1E-20f) : d);

    private struct Node
    {
        public Vector3 min;

        /// <summary>A leaf's first slot in the order; an inner node's right child (its left child follows it).</summary>
        public int start;

        public Vector3 max;

        /// <summary>Pieces in a leaf; 0 for an inner node.</summary>
        public int count;
    }

    private struct Item
    {
        public int slot;
        public int part;
        public Vector3 min;
        public Vector3 max;
    }
}
