namespace Vespers.Engine.Navigation;

/// <summary>
/// Makes the navigation graph from the loaded scenes: the enabled, solid box colliders on a walkable layer
/// give the floors, every enabled solid collider on an obstacle layer blocks. <see cref="NavGraph.Rebuild"/>
/// reads the scenes again.
/// </summary>
public sealed class NavGraphBuilder
{
    public NavGraphBuilder(NavBuildSettings settings) => this.settings = settings;

    public NavBuildSettings settings { get; }

    /// <summary>Builds a graph of the loaded scenes with no cuts or links.</summary>
    public NavGraph Build() => Build([], []);

    internal NavGraph Build(IEnumerable<NavCut> cuts, IEnumerable<NavLink> links)
    {
        var copy = settings.Clone();
        return new NavGraph(copy, () => NavBoxSource.FromScenes(copy), cuts, links);
    }
}
