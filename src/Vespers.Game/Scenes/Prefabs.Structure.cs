using Vespers.Engine.Navigation;
using Vespers.Engine.Rendering;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes;

/// <summary>Stairs, ladders and crawl passages.</summary>
public static partial class Prefabs
{
    /// <summary>
    /// A straight flight of <paramref name="steps"/> steps rising <paramref name="rise"/> each, from
    /// <paramref name="foot"/> (the middle of the first step's front edge, on the lower floor) along the
    /// axis-aligned <paramref name="direction"/>. Each step is a box from its tread down by
    /// <paramref name="thickness"/> (never below the foot), so the space under a high flight stays free.
    /// </summary>
    public static GameObject Stairs(string name, Vector3 foot, Vector3 direction, float width, int steps, float tread, Material material, Transform parent, float thickness = 0.4f, float rise = StepRise)
    {
        var flight = new GameObject(name, parent).transform;
        var across = Vector3.Abs(new Vector3(direction.Z, 0f, direction.X));
        var along = Vector3.Abs(direction);
        for (int i = 0; i < steps; i++)
        {
            float top = foot.Y + rise * (i + 1);
            float bottom = MathF.Max(foot.Y, top - thickness);
            var centre = foot + direction * (tread * (i + 0.5f));
            centre.Y = (top + bottom) * 0.5f;
            var size = across * width + along * tread + new Vector3(0f, top - bottom, 0f);
            Solid($"Step{i:00}", centre, size, material, flight);
        }
        return flight.gameObject;
    }

    /// <summary>How far from the rungs a climber stands at the foot, and steps off beyond them at the top.</summary>
    public const float LadderStandOff = 0.5f;

    /// <summary>
    /// A ladder's rails and rungs (climbing is a ladder volume), its foot at <paramref name="foot"/>, against a wall
    /// along <paramref name="towardsWall"/>, with a navigation link from its foot to its top.
    /// </summary>
    public static GameObject Ladder(string name, Vector3 foot, float height, Vector3 towardsWall, Material material, Transform parent)
    {
        var ladder = new GameObject(name, parent).transform;
        ladder.position = foot;
        ladder.rotation = Quat.LookRotation(towardsWall);
        Decor("RailLeft", new Vector3(-0.27f, height / 2f, 0f), new Vector3(0.05f, height, 0.05f), material, ladder);
        Decor("RailRight", new Vector3(0.27f, height / 2f, 0f), new Vector3(0.05f, height, 0.05f), material, ladder);
        int rungs = (int)(height / 0.3f);
        for (int i = 1; i <= rungs; i++)
            Decor($"Rung{i:00}", new Vector3(0f, i * 0.3f, 0f), new Vector3(0.5f, 0.04f, 0.04f), material, ladder);
        var bottom = new GameObject("LinkBottom", ladder).transform;
        bottom.localPosition = new Vector3(0f, 0f, -LadderStandOff);
        var top = new GameObject("LinkTop", ladder).transform;
        top.localPosition = new Vector3(0f, height, LadderStandOff);
        var link = ladder.gameObject.AddComponent<NavLink>();
        link.start = bottom;
        link.end = top;
        return ladder.gameObject;
    }

    /// <summary>
    /// A crawl passage <see cref="CrawlHeight"/> high between two mouths on one axis: two side walls and a
    /// ceiling on the crawl layer, and a floor when it runs through a cavity that has none.
    /// </summary>
    public static GameObject CrawlPassage(string name, Vector3 from, Vector3 to, float width, Material material, Transform parent, bool withFloor)
    {
        var passage = new GameObject(name, parent).transform;
        var lo = Vector3.Min(from, to);
        var hi = Vector3.Max(from, to);
        bool alongX = hi.X - lo.X > hi.Z - lo.Z;
        var half = alongX ? new Vector3(0f, 0f, width / 2f) : new Vector3(width / 2f, 0f, 0f);
        var wall = alongX ? new Vector3(0f, 0f, 0.1f) : new Vector3(0.1f, 0f, 0f);
        float y = lo.Y;
        SolidBetween("Ceiling", new Vector3(lo.X, y + CrawlHeight, lo.Z) - half - wall, new Vector3(hi.X, y + CrawlHeight + 0.1f, hi.Z) + half + wall, material, passage, GameLayers.Crawl);
        SolidBetween("SideA", new Vector3(lo.X, y, lo.Z) - half - wall, new Vector3(hi.X, y + CrawlHeight, hi.Z) - half, material, passage);
        SolidBetween("SideB", new Vector3(lo.X, y, lo.Z) + half, new Vector3(hi.X, y + CrawlHeight, hi.Z) + half + wall, material, passage);
        if (withFloor)
            SolidBetween("Floor", new Vector3(lo.X, y - 0.3f, lo.Z) - half - wall, new Vector3(hi.X, y, hi.Z) + half + wall, material, passage);
        return passage.gameObject;
    }
}
