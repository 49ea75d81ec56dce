namespace Vespers.Map;

/// <summary>Which part of the plot a plan shows.</summary>
public enum PlanScope
{
    /// <summary>Everything in the view's rectangle (the levels under ground).</summary>
    All,

    /// <summary>Only the building and its outer walls.</summary>
    Building,

    /// <summary>Only what is outside the building.</summary>
    Site,
}
