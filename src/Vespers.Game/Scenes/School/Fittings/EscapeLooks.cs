/*
 * Makes the materials for the escape's props when an instance is constructed, so one instance
 * should be passed around rather than made per prop. Most are painted metal in different colours,
 * even the rubber; the ceiling takes the palette's plaster as it is, and the sign uses a glow
 * material.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School.Fittings;

/// <summary>The paints of the escape's set pieces, made once per build.</summary>
internal sealed class EscapeLooks
{
    public readonly Material steel = Palette.PaintedMetal(new Color(0.36f, 0.37f, 0.38f));
    public readonly Material darkSteel = Palette.PaintedMetal(new Color(0.16f, 0.17f, 0.18f));
    public readonly Material redPaint = Palette.PaintedMetal(new Color(0.55f, 0.08f, 0.06f));
    public readonly Material yellowPaint = Palette.PaintedMetal(new Color(0.75f, 0.6f, 0.12f));
    public readonly Material brass = Palette.PaintedMetal(new Color(0.62f, 0.48f, 0.2f));
    public readonly Material rubber = Palette.PaintedMetal(new Color(0.05f, 0.05f, 0.05f));
    public readonly Material tin = Palette.PaintedMetal(new Color(0.2f, 0.3f, 0.55f));
    public readonly Material tinLid = Palette.PaintedMetal(new Color(0.7f, 0.15f, 0.12f));
    public readonly Material ceiling = Palette.Plaster();
    public readonly Material sign = Palette.Glow(new Color(0.25f, 0.6f, 0.3f));
}
