namespace Vespers.Engine.Navigation;

/// <summary>
/// A square block of columns: its connected pieces, its entries and the cost of the way between every two of
/// them inside it, for standing bodies and for bodies that may crawl.
/// </summary>
internal sealed class NavCluster
{
    public NavCluster(int index, int first, int end)
    {
        this.index = index;
        this.first = first;
        this.end = end;
    }

    public readonly int index;
    public readonly int first;
    public readonly int end;

    /// <summary>Some usable node of it is crawl-only, so the two kinds of body see it differently.</summary>
    public bool hasCrawl;

    public int standPieces;
    public int crawlPieces;

    /// <summary>Area label of each connected piece.</summary>
    public int[] standArea = [];

    public int[] crawlArea = [];

    public readonly List<int> entries = [];

    /// <summary>Cost between entries (row by slot), infinite where there is no way inside the cluster.</summary>
    public float[] standCost = [];

    public float[] crawlCost = [];

    public int[] AreaLabels(bool standingOnly) => standingOnly ? standArea : crawlArea;

    public float[] Costs(bool standingOnly) => standingOnly ? standCost : crawlCost;
}
