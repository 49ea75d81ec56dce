namespace Vespers.Engine.Navigation;

/// <summary>The shared side of two neighbouring clusters and the crossings over it.</summary>
internal sealed class NavBorder
{
    public NavBorder(int low, int high, bool alongX)
    {
        this.low = low;
        this.high = high;
        this.alongX = alongX;
    }

    /// <summary>The cluster on the lower side (west or south).</summary>
    public readonly int low;

    public readonly int high;

    /// <summary>Crossed by moving along X (the east side of the low cluster); otherwise along Z.</summary>
    public readonly bool alongX;

    public readonly List<NavPortal> portals = [];
}
