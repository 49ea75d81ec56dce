using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School;

/// <summary>
/// The walled plot round the building at ground level: the park and the east path, the kitchen courtyard, the
/// cemetery behind the park, the parking and the front court. Compound walls stand 3.5 m so nothing thrown is lost.
/// </summary>
public static class Outside
{
    public const float Ground = 0f;
    public const float WallHeight = 3.5f;

    /// <summary>The coop's hatch in the courtyard floor, over the sewers' side tunnel.</summary>
    public static readonly PlanRect CoopHatch = Sewers.CoopShaft;

    public static void Build(SchoolArea area)
    {
        var s = area.s;
        var plan = area.Plan(Ground, WallHeight, -0.3f, s.compound, s.grass, s.compound);
        plan.Mask(new(0f, 0f, 70f, 26f));
        plan.Mask(new(0f, 26f, 50f, 50f));
        Open(plan, "Park", "PARK", new(0f, 50f, 70f, 80f), s.grass);
        Open(plan, "EastPath", "PARK", new(70f, 0f, 76f, 80f), s.gravel);
        Open(plan, "Courtyard", "PARK", new(50f, 26f, 70f, 50f), s.flagstones).floorHoles.Add(CoopHatch);
        Open(plan, "Cemetery", "CEMENTERY", new(0f, 80f, 30f, 105f), s.grass);
        Open(plan, "Parking", "PARKING", new(44f, -30f, 76f, 0f), s.asphalt);
        Open(plan, "Front", string.Empty, new(20f, -20f, 44f, 0f), s.flagstones);
        Open(plan, "Road", string.Empty, new(61f, -60f, 65f, -30f), s.asphalt);
        Open(plan, "Verge", string.Empty, new(-5f, -5f, 0f, 80f), s.grass).tagFloor = false;
        Open(plan, "Verge", string.Empty, new(0f, -5f, 20f, 0f), s.grass).tagFloor = false;
        plan.GapZ(70f, 50f, 80f);
        plan.GapX(70f, 76f, 0f);
        plan.GapX(55f, 57f, 50f);
        plan.GapX(65.5f, 66.5f, 50f, 1.1f);
        plan.GapX(14f, 16f, 80f);
        plan.GapX(Parking.GateWest, Parking.GateEast, -30f);
        plan.Build();
        Yard.Furnish(area);
        Cemetery.Build(area);
        Parking.Furnish(area);
    }

    private static PlanSpace Open(FloorPlan plan, string id, string place, PlanRect rect, Material floor)
    {
        var space = plan.Space(id, place, rect, floor);
        space.hasCeiling = false;
        return space;
    }
}
