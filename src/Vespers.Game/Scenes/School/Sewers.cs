using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School;

/// <summary>
/// The sewer tunnel under the labyrinth, x 0–70 at z 26–32: two walkways either side of the river channel,
/// which flows along +x 0.3 m below them; bridges, grate niches, the manhole, the rat's side tunnel and the broken tube.
/// </summary>
public static class Sewers
{
    public const float Walkway = -9f;
    public const float Top = -5.8f;
    public const float ChannelBed = -9.3f;
    public const float ChannelSouth = 28.2f;
    public const float ChannelNorth = 29.8f;

    /// <summary>Under the coop's hatch, at the end of the side tunnel.</summary>
    public static readonly PlanRect CoopShaft = new(62.5f, 38.5f, 63.5f, 39.5f);

    public static readonly float[] Bridges = [12f, 28f, 40f, 52f, 62f, 68f];

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var plan = area.Plan(Walkway, Top, -9.6f, s.sewerBrick, s.concrete, s.sewerBrick);
        Half(plan, "Sewer1", "SEWERS_1", 0f, 35f);
        Half(plan, "Sewer2", "SEWERS_2", 35f, 70f).ceilingHoles.Add(Basement.Manhole);
        plan.Space("SideTunnel", "SEWERS_2", new(62f, 32f, 64f, 40f)).ceilingHoles.Add(CoopShaft);
        plan.GapZ(35f, 26f, 32f);
        plan.GapX(62f, 64f, 32f);
        Niche(plan, "ParkGrateNiche", "SEWERS_1", new(14f, 32f, 16f, 33.6f), 32f);
        Niche(plan, "ParkingGrateNiche", "SEWERS_2", new(65f, 24.4f, 67f, 26f), 26f);
        Niche(plan, "TarpAlcove", "SEWERS_2", new(44f, 32f, 46f, 33.5f), 32f);
        plan.Build();
        SewerSetPieces.Build(area);
    }

    /// <summary>One half of the tunnel: its walkways and its channel; returns the south walkway.</summary>
    private static PlanSpace Half(FloorPlan plan, string id, string place, float x0, float x1)
    {
        var south = plan.Space(id, place, new(x0, 26f, x1, ChannelSouth));
        plan.Space(id, place, new(x0, ChannelNorth, x1, 32f));
        var channel = plan.Space(id, place, new(x0, ChannelSouth, x1, ChannelNorth));
        channel.floorY = ChannelBed;
        channel.tagFloor = false;
        return south;
    }

    private static void Niche(FloorPlan plan, string id, string place, PlanRect rect, float mouthLine)
    {
        plan.Space(id, place, rect).topY = -6.6f;
        plan.GapX(rect.x0, rect.x1, mouthLine, Walkway, -6.6f);
    }

    /// <summary>The river's two flow boxes and the bridges over it.</summary>
    public static void Channel(SchoolArea area)
    {
        var s = area.s;
        for (int i = 0; i < 2; i++)
        {
            float x0 = i == 0 ? 0.1f : 35f, x1 = i == 0 ? 35f : 69.9f;
            var water = Prefabs.Decor($"River{i + 1}", new Vector3((x0 + x1) / 2f, ChannelBed + 0.09f, (ChannelSouth + ChannelNorth) / 2f), new Vector3(x1 - x0, 0.18f, ChannelNorth - ChannelSouth), s.water, area.geometry);
            water.layer = GameLayers.Water;
            area.anchors.Add($"River{i + 1}", AnchorKind.Trigger, i == 0 ? "SEWERS_1" : "SEWERS_2", water.transform.position, 90f,
                new Vector3(ChannelNorth - ChannelSouth, 0.6f, x1 - x0), "RiverBehaviour: flow speed +4 along +x", "RIVER");
        }
        foreach (float x in Bridges)
            Prefabs.SolidBetween($"Bridge{x}", new Vector3(x - 0.6f, Walkway - 0.15f, ChannelSouth), new Vector3(x + 0.6f, Walkway, ChannelNorth), s.metal, area.geometry);
    }
}
