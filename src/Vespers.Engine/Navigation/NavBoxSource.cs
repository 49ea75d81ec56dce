namespace Vespers.Engine.Navigation;

/// <summary>Gathers the boxes of the loaded scenes that the graph is built from.</summary>
internal static class NavBoxSource
{
    /// <summary>
    /// The enabled, solid box colliders on a walkable layer (floors, also solid), and every other enabled solid
    /// collider on an obstacle layer (by its box when it is not a box).
    /// </summary>
    public static NavBox[] FromScenes(NavBuildSettings settings)
    {
        var boxes = new List<NavBox>();
        foreach (var collider in Object.FindObjectsOfType<Collider>())
        {
            if (collider.isTrigger)
                continue;
            int bit = 1 << collider.gameObject.layer;
            bool walkable = collider is BoxCollider && (settings.walkableMask & bit) != 0;
            if (!walkable && (settings.obstacleMask & bit) == 0)
                continue;
            if (collider is BoxCollider box)
            {
                if (NavBox.TryCreate(box, walkable, out var navBox))
                    boxes.Add(navBox);
            }
            else
            {
                var bounds = collider.bounds;
                boxes.Add(new NavBox(bounds.min, bounds.max, walkable: false));
            }
        }
        return [.. boxes];
    }
}
