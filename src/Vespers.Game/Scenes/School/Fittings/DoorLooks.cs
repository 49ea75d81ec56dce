/*
 * Makes the door materials as an instance is constructed and keeps them in read-only fields. Doors
 * built from one instance share its materials, so altering a material's properties would show on
 * all the doors that use it.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>The paints and woods of the school's doors, made once per build.</summary>
internal sealed class DoorLooks
{
    public readonly Material wood = Palette.Floorboards(new Color(0.34f, 0.22f, 0.14f));
    public readonly Material frame = Palette.Floorboards(new Color(0.2f, 0.13f, 0.09f));
    public readonly Material pink = Palette.RoomPlaster(new Color(0.66f, 0.36f, 0.46f));
    public readonly Material black = Palette.PaintedMetal(new Color(0.07f, 0.07f, 0.08f));
    public readonly Material metal = Palette.PaintedMetal(new Color(0.32f, 0.33f, 0.34f));
    public readonly Material locker = Palette.PaintedMetal(new Color(0.25f, 0.34f, 0.28f));
    public readonly Material panelling = Palette.Floorboards(new Color(0.3f, 0.22f, 0.15f));
}
