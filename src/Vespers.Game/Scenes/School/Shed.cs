using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School;

/// <summary>A small outbuilding standing on a yard's floor: walls, a roof, and whatever doors its builder cuts.</summary>
public static class Shed
{
    public static FloorPlan Build(SchoolArea area, string id, string place, PlanRect rect, float height, Material walls, Action<FloorPlan> openings)
    {
        var plan = area.Plan(Outside.Ground, height, Outside.Ground, walls, area.s.gravel, walls);
        plan.ceiling = walls;
        plan.Void(id, place, rect, Outside.Ground);
        openings(plan);
        plan.Build();
        return plan;
    }
}
