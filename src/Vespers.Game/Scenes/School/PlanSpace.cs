using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School;

/// <summary>
/// One rectangle of a floor plan. Rectangles sharing an <see cref="id"/> form one open space (no wall
/// between them); every other boundary gets a wall unless an opening says otherwise.
/// </summary>
public sealed class PlanSpace
{
    public PlanSpace(string id, string place, PlanRect rect)
    {
        this.id = id;
        this.place = place;
        this.rect = rect;
    }

    public string id { get; }

    /// <summary>The nun place the rectangle belongs to; empty for sealed voids and service spaces.</summary>
    public string place { get; }

    public PlanRect rect { get; }

    /// <summary>Top of the floor; for a space without floor, where its walls start from below.</summary>
    public float floorY;

    /// <summary>Underside of the ceiling; walls rise to the highest top of the two sides.</summary>
    public float topY;

    public bool hasFloor = true;
    public bool hasCeiling = true;

    /// <summary>Stands for something built elsewhere (the building seen from outside): no walls against it.</summary>
    public bool isMask;

    /// <summary>Tag the floor "Floor"; off for stages, ramps and service spaces.</summary>
    public bool tagFloor = true;

    public Material floor = new();
    public Material walls = new();
    public Material ceiling = new();

    /// <summary>Of the two spaces a wall separates, the one with the higher priority gives its material.</summary>
    public int wallPriority;

    public readonly List<PlanRect> floorHoles = [];
    public readonly List<PlanRect> ceilingHoles = [];
}
