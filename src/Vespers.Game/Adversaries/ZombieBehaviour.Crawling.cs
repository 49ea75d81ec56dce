using Vespers.Engine.Navigation;
using Vespers.Game.Core;

namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    public const float StandingHeight = 1.6f;
    public const float CrawlingHeight = 0.4f;

    /// <summary>Where her crawl ray finds the mouths of crawl passages.</summary>
    public LayerMask layersToCheckCrawlEntrance = GameLayers.Mask(GameLayers.Trigger);

    /// <summary>The low ceilings that keep her down.</summary>
    public LayerMask layersToCheckCrawling = GameLayers.Mask(GameLayers.Crawl);

    /// <summary>How far ahead of her she looks for floor too low to stand on.</summary>
    public const float LowFloorLookAhead = 0.6f;

    /// <summary>
    /// Looks for a crawl passage's mouth ahead of her and goes down on all fours before it; so she does, too, where
    /// her graph's floor ahead is too low to stand on, whether or not a mouth was marked there.
    /// </summary>
    public void CheckNeedCrawl(float distance)
    {
        var from = position + Vector3.UnitY;
        var to = position + transform.forward * 1f + Vector3.UnitY * 0.2f;
        var direction = Vector3.Normalize(to - from);
        bool mouth = Physics.Raycast(from, direction, out var hit, distance, layersToCheckCrawlEntrance, QueryTriggerInteraction.Collide)
            && hit.collider.CompareTag("CrawlEntrance");
        if (mouth || (canMove && IsLowFloor(position + transform.forward * LowFloorLookAhead)))
            SetAnimation(ZombieAnimation.CRAWL, string.Empty, true);
    }

    private static bool IsLowFloor(Vector3 point)
    {
        var navigation = NavService.current;
        if (!navigation.hasGraph)
            return false;
        var graph = navigation.graph;
        int node = graph.GetNodeAt(point);
        return node >= 0 && graph.GetNode(node).crawlOnly;
    }

    /// <summary>Stands up once no low ceiling is over her; checks again in half a second while one is.</summary>
    public void CheckCrawling()
    {
        if (!CanStandup())
        {
            Invoke(nameof(CheckCrawling), 0.5f);
            return;
        }
        SetAnimation(IsChaseState ? ZombieAnimation.RUN : ZombieAnimation.WALK, string.Empty, true);
    }

    /// <summary>Nothing low is within a metre over her, and her floor is not one to crawl on.</summary>
    public bool CanStandup() => !Physics.Raycast(position, Vector3.UnitY, 1f, layersToCheckCrawling, QueryTriggerInteraction.Ignore) && !IsLowFloor(position);

    /// <summary>Switches between the standing and the crawling capsule.</summary>
    public void UpdateStandUp(bool set)
    {
        if (standup == set)
            return;
        standup = set;
        if (capsule != null)
        {
            capsule.height = set ? StandingHeight : CrawlingHeight;
            capsule.center = Vector3.UnitY * (capsule.height * 0.5f);
        }
    }
}
