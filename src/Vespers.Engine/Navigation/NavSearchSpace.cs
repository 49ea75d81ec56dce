namespace Vespers.Engine.Navigation;

/// <summary>
/// The state of one search over an index space: cost so far, parent and the edge taken per index, and an open
/// list as a binary heap with decrease-key, ordered by estimate, then by remaining estimate. A stamp per index
/// replaces clearing, so a search costs what it touches; nothing is allocated once the space is big enough.
/// </summary>
internal sealed class NavSearchSpace
{
    private const int ClosedMark = -1;

    private int[] stamp = [];
    private float[] g = [];
    private float[] f = [];
    private float[] h = [];
    private int[] parent = [];
    private int[] via = [];
    private int[] heapIndex = [];
    private int[] heap = [];
    private int heapCount;
    private int current;

    public NavSearchSpace(int size) => EnsureSize(size);

    /// <summary>Indices settled so far in this search.</summary>
    public int expanded { get; private set; }

    public void EnsureSize(int size)
    {
        if (size <= stamp.Length)
            return;
        size = Math.Max(size, stamp.Length * 2);
        Array.Resize(ref stamp, size);
        Array.Resize(ref g, size);
        Array.Resize(ref f, size);
        Array.Resize(ref h, size);
        Array.Resize(ref parent, size);
        Array.Resize(ref via, size);
        Array.Resize(ref heapIndex, size);
        Array.Resize(ref heap, size);
    }

    public void Begin()
    {
        heapCount = 0;
        expanded = 0;
        if (++current == int.MaxValue)
        {
            Array.Clear(stamp);
            current = 1;
        }
    }

    public bool Closed(int i) => stamp[i] == current && heapIndex[i] == ClosedMark;

    public float G(int i) => stamp[i] == current ? g[i] : float.PositiveInfinity;

    public int Parent(int i) => parent[i];

    /// <summary>What the search stored about the edge it reached the index by.</summary>
    public int Via(int i) => via[i];

    /// <summary>Offers a way to <paramref name="i"/>; keeps it when it is the cheapest yet and the index is still open.</summary>
    public void Relax(int i, float cost, float estimate, int from, int edge)
    {
        if (stamp[i] != current)
        {
            stamp[i] = current;
            Set(i, cost, estimate, from, edge);
            heapIndex[i] = heapCount;
            heap[heapCount++] = i;
            SiftUp(heapIndex[i]);
        }
        else if (heapIndex[i] != ClosedMark && cost < g[i])
        {
            Set(i, cost, estimate, from, edge);
            SiftUp(heapIndex[i]);
        }
    }

    /// <summary>Takes the open index of the lowest estimate and closes it.</summary>
    public bool TryPop(out int i)
    {
        if (heapCount == 0)
        {
            i = -1;
            return false;
        }
        i = heap[0];
        heapIndex[i] = ClosedMark;
        expanded++;
        if (--heapCount > 0)
        {
            heap[0] = heap[heapCount];
            heapIndex[heap[0]] = 0;
            SiftDown(0);
        }
        return true;
    }

    private void Set(int i, float cost, float estimate, int from, int edge)
    {
        g[i] = cost;
        h[i] = estimate;
        f[i] = cost + estimate;
        parent[i] = from;
        via[i] = edge;
    }

    private bool Before(int a, int b) => f[a] < f[b] || f[a] == f[b] && h[a] < h[b];

    private void SiftUp(int position)
    {
        int item = heap[position];
        while (position > 0)
        {
            int up = (position - 1) >> 1;
            int other = heap[up];
            if (!Before(item, other))
                break;
            heap[position] = other;
            heapIndex[other] = position;
            position = up;
        }
        heap[position] = item;
        heapIndex[item] = position;
    }

    private void SiftDown(int position)
    {
        int item = heap[position];
        while (true)
        {
            int child = position * 2 + 1;
            if (child >= heapCount)
                break;
            if (child + 1 < heapCount && Before(heap[child + 1], heap[child]))
                child++;
            if (!Before(heap[child], item))
                break;
            heap[position] = heap[child];
            heapIndex[heap[position]] = position;
            position = child;
        }
        heap[position] = item;
        heapIndex[item] = position;
    }
}
