/*
 * Holds the school's palette as ready materials, created by the field initializers when an
 * instance is constructed. SchoolLevel makes one instance and passes it to every SchoolArea, where
 * the builders read it as "s". The names tell the first use and not the only one, so check where a
 * field is used before changing its tint. The two light colours at the end are static and need no
 * instance.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School;

/// <summary>The school's materials, made once per build so that boxes of one surface share one material.</summary>
public sealed class Surfaces
{
    public readonly Material corridorWalls = Palette.CorridorPlaster();
    /// <summary>
    /// Reaches past the classrooms: on the upper floor the small room, the start room, the gym void
    /// and the sealed panel wall use it too.
    /// </summary>
    public readonly Material classroomWalls = Palette.RoomPlaster(new Color(0.66f, 0.61f, 0.5f));
    public readonly Material officeWalls = Palette.RoomPlaster(new Color(0.6f, 0.56f, 0.46f));
    public readonly Material nunsWalls = Palette.RoomPlaster(new Color(0.56f, 0.49f, 0.48f));
    /// <summary>
    /// Shared by the chapel and the ritual room, which also have the same dark floor.
    /// </summary>
    public readonly Material chapelWalls = Palette.RoomPlaster(new Color(0.36f, 0.33f, 0.36f));
    public readonly Material pinkWalls = Palette.RoomPlaster(new Color(0.72f, 0.42f, 0.52f));
    public readonly Material bathWalls = Palette.WallTiles();
    public readonly Material ceiling = Palette.RoomPlaster(new Color(0.46f, 0.46f, 0.44f));
    /// <summary>
    /// UpperFloor gives this to its plan beside the corridor surfaces, while single rooms name
    /// their own walls.
    /// </summary>
    public readonly Material facade = Palette.Brick(new Color(0.46f, 0.27f, 0.21f));
    public readonly Material compound = Palette.Brick(new Color(0.36f, 0.24f, 0.2f));

    /// <summary>
    /// The floor the upper storey's plan is created with; corridor spaces there pass null instead
    /// of naming a floor.
    /// </summary>
    public readonly Material corridorFloor = Palette.CheckerTiles(new Color(0.5f, 0.51f, 0.48f));
    public readonly Material hallFloor = Palette.CheckerTiles(new Color(0.46f, 0.42f, 0.38f));
    public readonly Material kitchenFloor = Palette.CheckerTiles(new Color(0.5f, 0.44f, 0.38f));
    public readonly Material bathFloor = Palette.CheckerTiles(new Color(0.42f, 0.48f, 0.5f));
    public readonly Material classroomFloor = Palette.Floorboards(new Color(0.42f, 0.29f, 0.19f));
    public readonly Material gymFloor = Palette.Floorboards(new Color(0.56f, 0.42f, 0.25f));

    /// <summary>
    /// Serves several levels: the sewer floor, and upstairs the hole room, the back stairs landing
    /// and the elevator head.
    /// </summary>
    public readonly Material concrete = Palette.Concrete(new Color(0.38f, 0.38f, 0.36f));
    /// <summary>
    /// Also lines the hole room on the upper floor, so a new tint shows far from the basement.
    /// </summary>
    public readonly Material basementWalls = Palette.Concrete(new Color(0.34f, 0.35f, 0.33f));
    public readonly Material mazeWalls = Palette.Brick(new Color(0.3f, 0.27f, 0.24f));
    /// <summary>
    /// Used for both the tunnel and the coop shaft's walls, which keeps the shaft looking like part
    /// of the sewer.
    /// </summary>
    public readonly Material sewerBrick = Palette.Brick(new Color(0.23f, 0.26f, 0.2f));
    public readonly Material water = Palette.Water();

    public readonly Material grass = Palette.Grass();
    public readonly Material gravel = Palette.Gravel();
    public readonly Material asphalt = Palette.Asphalt();
    public readonly Material soil = Palette.Soil();
    public readonly Material stone = Palette.Stone(new Color(0.45f, 0.45f, 0.43f));
    public readonly Material flagstones = Palette.Stone(new Color(0.36f, 0.35f, 0.33f));

    public readonly Material wood = Palette.Wood();
    /// <summary>
    /// Made from floorboards and not from the plain wood above, as it covers the chapel and ritual
    /// floors.
    /// </summary>
    public readonly Material darkWood = Palette.Floorboards(new Color(0.25f, 0.16f, 0.11f));
    public readonly Material metal = Palette.Metal();
    public readonly Material rust = Palette.PaintedMetal(new Color(0.4f, 0.24f, 0.15f));
    public readonly Material lockerGreen = Palette.PaintedMetal(new Color(0.26f, 0.36f, 0.3f));
    public readonly Material white = Palette.PaintedMetal(new Color(0.7f, 0.7f, 0.68f));
    public readonly Material blackboard = Palette.Blackboard();
    public readonly Material sheets = Palette.Fabric(new Color(0.55f, 0.53f, 0.5f));
    /// <summary>
    /// Also the material of the tarp in the sewers.
    /// </summary>
    public readonly Material curtain = Palette.Fabric(new Color(0.35f, 0.12f, 0.12f));
    public readonly Material tablecloth = Palette.Fabric(new Color(0.5f, 0.46f, 0.4f));
    public readonly Material books = Palette.Fabric(new Color(0.4f, 0.22f, 0.18f));
    public readonly Material pink = Palette.Fabric(new Color(0.8f, 0.4f, 0.55f));
    public readonly Material straw = Palette.Fabric(new Color(0.6f, 0.5f, 0.25f));

    /// <summary>
    /// Glow materials colour a surface. Where a lamp must light its surroundings, a Light is
    /// created separately.
    /// </summary>
    public readonly Material warmGlow = Palette.Glow(new Color(1f, 0.82f, 0.55f));
    public readonly Material coldGlow = Palette.Glow(new Color(0.55f, 0.7f, 1f));
    public readonly Material screenGlow = Palette.Glow(new Color(0.3f, 0.9f, 0.5f));

    /// <summary>
    /// Static because these are plain colours for lights, read without a Surfaces instance.
    /// </summary>
    public static readonly Color Bulb = new(1f, 0.78f, 0.5f);
    /// <summary>
    /// SchoolLevel's moon uses this. StartRoom writes the same three numbers out by hand, so a
    /// change here does not reach its moonlight.
    /// </summary>
    public static readonly Color Moon = new(0.45f, 0.55f, 0.9f);
}
