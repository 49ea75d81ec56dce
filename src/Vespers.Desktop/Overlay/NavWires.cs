/*
 * Draws the navigation state as 3D lines: a small cross per nearby graph node, then a polyline per
 * path agent. Distances are tested in engine space, and positions are converted to raylib space
 * only for drawing. The reach limits the nodes alone; routes are drawn at any distance.
 */
using Raylib_cs;
using Vespers.Desktop.Rendering;
using Vespers.Engine.Navigation;
using RlColor = Raylib_cs.Color;

namespace Vespers.Desktop.Overlay;

/// <summary>
/// Draws the navigation graph near the eye (walkable blue, crawl-only violet, cut red) and the corners of every
/// path agent's route in white.
/// </summary>
public sealed class NavWires
{
    private static readonly RlColor Walkable = new(70, 140, 255, 160);
    private static readonly RlColor CrawlOnly = new(190, 90, 255, 190);
    private static readonly RlColor Blocked = new(255, 60, 60, 200);
    private static readonly RlColor Route = new(255, 255, 255, 255);

    /// <summary>Draws within <paramref name="reach"/> metres; call inside 3D mode.</summary>
    public void Draw(GameHost host, Vector3 eye, float reach)
    {
        var graph = NavService.Of(host).graph;
        float reachSquared = reach * reach;
        for (int i = 0; i < graph.nodeCount; i++)
        {
            var node = graph.GetNode(i);
            // Skips nodes that are neither walkable nor blocked, and those out of reach; && binds
            // tighter than ||.
            if (!node.walkable && !node.blocked || Vector3.DistanceSquared(node.position, eye) > reachSquared)
                continue;
            var colour = node.blocked ? Blocked : node.crawlOnly ? CrawlOnly : Walkable;
            // Raised by 0.03 so the cross does not lie in the floor surface.
            var p = RaylibConvert.ToRaylib(node.position + new Vector3(0f, 0.03f, 0f));
            Raylib.DrawLine3D(p - new Vector3(0.06f, 0f, 0f), p + new Vector3(0.06f, 0f, 0f), colour);
            Raylib.DrawLine3D(p - new Vector3(0f, 0f, 0.06f), p + new Vector3(0f, 0f, 0.06f), colour);
        }
        foreach (var agent in Vespers.Engine.Object.FindObjectsOfType<AIPathAgent>())
        {
            var corners = agent.path.corners;
            // The first segment runs from the agent's present position to the first corner; with
            // no corners nothing is drawn.
            var from = agent.transform.position;
            foreach (var corner in corners)
            {
                Raylib.DrawLine3D(RaylibConvert.ToRaylib(from + Vector3.UnitY * 0.1f), RaylibConvert.ToRaylib(corner + Vector3.UnitY * 0.1f), Route);
                from = corner;
            }
        }
    }
}
