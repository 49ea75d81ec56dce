using Vespers.Engine.Rendering;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School;

/// <summary>
/// One storey drawn as rectangles and wall openings. <see cref="Build"/> lays a floor slab under every
/// rectangle, a ceiling over it and a wall on every boundary between different spaces (or between a space
/// and the outside), with holes for the doors, windows and gaps, and marks each door with an anchor.
/// </summary>
public sealed partial class FloorPlan
{
    public const float WallThickness = 0.2f;
    public const float CeilingThickness = 0.1f;
    public const float DoorWidth = 1f;
    public const float DoorHeight = 2.2f;
    public const float SillHeight = 0.9f;
    public const float WindowHead = 2.1f;

    /// <summary>An opening height that reaches past any wall.</summary>
    private const float Through = 1000f;

    private readonly List<PlanSpace> spaces = [];
    private readonly List<PlanOpening> openings = [];
    private readonly Transform geometry;
    private readonly AnchorSet anchors;

    public FloorPlan(Transform geometry, AnchorSet anchors, float floorY, float topY, float slabBottom, Material exterior)
    {
        this.geometry = geometry;
        this.anchors = anchors;
        this.floorY = floorY;
        this.topY = topY;
        this.slabBottom = slabBottom;
        this.exterior = exterior;
    }

    public float floorY { get; }

    public float topY { get; }

    /// <summary>Where every floor slab of the storey starts from below.</summary>
    public float slabBottom { get; }

    /// <summary>The material of walls with nothing on one side.</summary>
    public Material exterior { get; }

    public Material floor = new();
    public Material walls = new();
    public Material ceiling = new();
    public Material glass = Palette.Glass();

    public IReadOnlyList<PlanSpace> Spaces => spaces;

    public IReadOnlyList<PlanOpening> Openings => openings;

    /// <summary>A walled, floored and ceiled rectangle; materials default to the plan's.</summary>
    public PlanSpace Space(string id, string place, PlanRect rect, Material? floorMaterial = null, Material? wallMaterial = null, int wallPriority = 0)
    {
        var space = new PlanSpace(id, place, rect)
        {
            floorY = floorY,
            topY = topY,
            floor = floorMaterial ?? floor,
            walls = wallMaterial ?? walls,
            ceiling = ceiling,
            wallPriority = wallPriority,
        };
        spaces.Add(space);
        return space;
    }

    /// <summary>A closed rectangle of no place (a pier, a thick party wall): walled round, never walked.</summary>
    public PlanSpace Sealed(string id, PlanRect rect, Material wallMaterial)
    {
        var space = Space(id, string.Empty, rect, null, wallMaterial);
        space.tagFloor = false;
        return space;
    }

    /// <summary>A rectangle with walls and a ceiling but no floor (the upper half of a tall room, a shaft); its walls start at <paramref name="wallsFrom"/>.</summary>
    public PlanSpace Void(string id, string place, PlanRect rect, float wallsFrom, Material? wallMaterial = null)
    {
        var space = Space(id, place, rect, null, wallMaterial);
        space.hasFloor = false;
        space.floorY = wallsFrom;
        return space;
    }

    /// <summary>A rectangle built by another plan: no wall is drawn against it.</summary>
    public void Mask(PlanRect rect) => spaces.Add(new PlanSpace("mask", string.Empty, rect) { isMask = true, hasFloor = false, hasCeiling = false });

    /// <summary>A door in a wall running along x (the line z = <paramref name="z"/>), centred at <paramref name="x"/>; <paramref name="outside"/> names the place beyond an outer wall.</summary>
    public void DoorX(string name, float x, float z, float width = DoorWidth, float? baseY = null, string outside = "")
        => Add(name, OpeningKind.Door, true, z, x, width, baseY ?? floorY, (baseY ?? floorY) + DoorHeight, outside);

    /// <summary>A door in a wall running along z (the line x = <paramref name="x"/>), centred at <paramref name="z"/>; <paramref name="outside"/> names the place beyond an outer wall.</summary>
    public void DoorZ(string name, float x, float z, float width = DoorWidth, float? baseY = null, string outside = "")
        => Add(name, OpeningKind.Door, false, x, z, width, baseY ?? floorY, (baseY ?? floorY) + DoorHeight, outside);

    public void WindowX(float x, float z, float width, float sill = SillHeight, float head = WindowHead)
        => Add("Window", OpeningKind.Window, true, z, x, width, floorY + sill, floorY + head);

    public void WindowZ(float x, float z, float width, float sill = SillHeight, float head = WindowHead)
        => Add("Window", OpeningKind.Window, false, x, z, width, floorY + sill, floorY + head);

    /// <summary>A hole in the line z = <paramref name="z"/> from x0 to x1; full height unless bottom and top are given (absolute).</summary>
    public void GapX(float x0, float x1, float z, float bottom = -Through, float top = Through)
        => openings.Add(new PlanOpening("Gap", OpeningKind.Gap, true, z, x0, x1, bottom, top));

    /// <summary>A hole in the line x = <paramref name="x"/> from z0 to z1; full height unless bottom and top are given (absolute).</summary>
    public void GapZ(float x, float z0, float z1, float bottom = -Through, float top = Through)
        => openings.Add(new PlanOpening("Gap", OpeningKind.Gap, false, x, z0, z1, bottom, top));

    /// <summary>Lays the floors, walls, ceilings and door anchors.</summary>
    public void Build()
    {
        var walled = BuildWalls();
        foreach (var space in spaces)
        {
            if (space.hasFloor)
                BuildFloor(space);
            if (space.hasCeiling && !space.isMask)
                BuildCeiling(space, walled);
        }
        foreach (var door in openings.Where(o => o.kind == OpeningKind.Door))
            AddDoorAnchor(door);
    }

    /// <summary>The space whose rectangle holds the point, if any.</summary>
    public PlanSpace? SpaceAt(float x, float z) => spaces.FirstOrDefault(s => !s.isMask && s.rect.Contains(x, z));

    private void Add(string name, OpeningKind kind, bool onZLine, float line, float centre, float width, float bottom, float top, string outside = "")
        => openings.Add(new PlanOpening(name, kind, onZLine, line, centre - width / 2f, centre + width / 2f, bottom, top) { outsidePlace = outside });

    private void BuildFloor(PlanSpace space)
    {
        foreach (var piece in space.rect.Minus(space.floorHoles))
        {
            var min = new Vector3(piece.x0, slabBottom, piece.z0);
            var max = new Vector3(piece.x1, space.floorY, piece.z1);
            var slab = space.tagFloor
                ? Prefabs.FloorBetween($"Floor_{space.id}", min, max, space.floor, geometry)
                : Prefabs.SolidBetween($"Slab_{space.id}", min, max, space.floor, geometry);
            slab.layer = GameLayers.SightBlocker;
        }
    }

    private void BuildCeiling(PlanSpace space, HashSet<(PlanSpace, int)> walled)
    {
        const float half = WallThickness / 2f;
        var inner = space.rect.Inset(
            walled.Contains((space, West)) ? half : 0f,
            walled.Contains((space, South)) ? half : 0f,
            walled.Contains((space, East)) ? half : 0f,
            walled.Contains((space, North)) ? half : 0f);
        foreach (var piece in inner.Minus(space.ceilingHoles))
        {
            var min = new Vector3(piece.x0, space.topY, piece.z0);
            var max = new Vector3(piece.x1, space.topY + CeilingThickness, piece.z1);
            Prefabs.SolidBetween($"Ceiling_{space.id}", min, max, space.ceiling, geometry, GameLayers.Ceiling);
        }
    }

    private void AddDoorAnchor(PlanOpening door)
    {
        const float probe = 0.5f;
        float x = door.onZLine ? door.centre : door.line;
        float z = door.onZLine ? door.line : door.centre;
        var behind = door.onZLine ? SpaceAt(x, z - probe) : SpaceAt(x - probe, z);
        var front = door.onZLine ? SpaceAt(x, z + probe) : SpaceAt(x + probe, z);
        var anchor = anchors.Add(door.name, AnchorKind.Door, behind?.place ?? door.outsidePlace, new Vector3(x, door.bottom, z),
            door.onZLine ? 0f : 90f, new Vector3(door.to - door.from, door.top - door.bottom, WallThickness));
        anchor.otherPlace = front?.place ?? door.outsidePlace;
    }
}
