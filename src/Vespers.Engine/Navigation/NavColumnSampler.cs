namespace Vespers.Engine.Navigation;

/// <summary>
/// Finds the floors of one grid column: the tops of walkable boxes under the cell's centre that are not buried in
/// another box, each with the free height over a disc of the body's radius and what that allows.
/// </summary>
internal sealed class NavColumnSampler
{
    private const float MergeTolerance = 0.05f;
    private const float Touch = 0.01f;
    private const float NoCeiling = 1000f;

    private readonly NavBox[] boxes;
    private readonly NavBoxIndex index;
    private readonly NavBuildSettings settings;
    private readonly float minUpCosine;
    private readonly List<float> tops = [];

    public NavColumnSampler(NavBox[] boxes, NavBoxIndex index, NavBuildSettings settings)
    {
        this.boxes = boxes;
        this.index = index;
        this.settings = settings;
        minUpCosine = MathF.Cos(settings.maxSlope * Mathf.Deg2Rad);
    }

    /// <summary>Appends the column's floors from the lowest up.</summary>
    public void Sample(float x, float z, List<float> heights, List<float> clearances, List<NavNodeKind> kinds)
    {
        var near = index.Near(x, z);
        tops.Clear();
        foreach (int i in near)
        {
            if (boxes[i].walkable && boxes[i].TopAt(x, z, minUpCosine, out float top))
                tops.Add(top);
        }
        if (tops.Count == 0)
            return;
        tops.Sort();

        for (int t = 0; t < tops.Count; t++)
        {
            float floor = tops[t];
            if (t + 1 < tops.Count && tops[t + 1] - floor <= MergeTolerance)
                continue;
            if (Buried(near, x, z, floor))
                continue;
            float free = Clearance(near, x, z, floor);
            heights.Add(floor);
            clearances.Add(free);
            kinds.Add(free >= settings.standHeight ? NavNodeKind.Stand : free >= settings.crawlHeight ? NavNodeKind.Crawl : NavNodeKind.Unwalkable);
        }
    }

    /// <summary>
    /// Another box covers the floor at the centre, or hangs over it lower than a crawling body: no one stands
    /// there (the ground under the low end of a ramp, the floor under a wall or a step).
    /// </summary>
    private bool Buried(ReadOnlySpan<int> near, float x, float z, float floor)
    {
        foreach (int i in near)
        {
            if (boxes[i].SpanAt(x, z, out float lo, out float hi) && lo < floor + settings.crawlHeight && hi > floor + MergeTolerance)
                return true;
        }
        return false;
    }

    /// <summary>The lowest underside over the disc of anything rising above a step from this floor.</summary>
    private float Clearance(ReadOnlySpan<int> near, float x, float z, float floor)
    {
        float free = NoCeiling;
        float stepTop = floor + settings.maxStep + Touch;
        foreach (int i in near)
        {
            if (boxes[i].SpanNear(x, z, settings.agentRadius, out float lo, out float hi) && hi > stepTop)
                free = MathF.Min(free, lo - floor);
        }
        return MathF.Max(free, 0f);
    }
}
