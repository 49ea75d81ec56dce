/*
 * Paints one view's anchors onto a canvas. Paint is the entry: it keeps what Shown accepts and
 * draws in layers, from lights and trigger areas through signs and place names to labels, so later
 * layers cover earlier ones. Sign picks a shape by kind and leaves the drawing to small helpers or
 * the canvas. World positions go through the PlanPainter's X and Y, and picture y falls as world z
 * grows, so north is up.
 */
using Vespers.Game.Scenes.School;

namespace Vespers.Map;

/// <summary>Draws a view's anchors, each kind with its own sign (see <see cref="Legend"/>), and its place names.</summary>
public sealed class AnchorPainter
{
    public static readonly Rgb DoorColour = new(245, 150, 40);
    public static readonly Rgb HideColour = new(70, 210, 100);
    public static readonly Rgb SlotColour = new(250, 220, 60);
    public static readonly Rgb ItemColour = new(255, 255, 255);
    public static readonly Rgb NunColour = new(235, 80, 210);
    /// <summary>
    /// Also the fallback for kinds that Colour or Sign does not list.
    /// </summary>
    public static readonly Rgb SetPieceColour = new(240, 60, 60);
    public static readonly Rgb TriggerColour = new(70, 215, 235);
    public static readonly Rgb LadderColour = new(190, 120, 60);
    public static readonly Rgb CrawlColour = new(165, 95, 235);
    public static readonly Rgb LightColour = new(255, 236, 150);

    /// <summary>
    /// These three must belong together: the painter has to map this view's world positions to
    /// pixels of this canvas.
    /// </summary>
    private readonly PlanPainter painter;
    private readonly Canvas canvas;
    private readonly PlanView view;

    public AnchorPainter(PlanPainter painter, Canvas canvas, PlanView view)
    {
        this.painter = painter;
        this.canvas = canvas;
        this.view = view;
    }

    public void Paint(SchoolSurvey survey)
    {
        foreach (var (position, _) in survey.lights.Where(l => Shown(l.position)))
            Plus(painter.X(position.X), painter.Y(position.Z), LightColour, 2);
        var anchors = survey.anchors.Where(a => Shown(a.position)).ToList();
        foreach (var a in anchors.Where(a => a.kind == AnchorKind.Trigger))
            Area(a, TriggerColour, dashed: true);
        foreach (var a in anchors.Where(a => a.kind is not (AnchorKind.Trigger or AnchorKind.PlaceCentre)))
            Sign(a);
        foreach (var a in anchors.Where(a => a.kind == AnchorKind.PlaceCentre))
            PlaceName(a);
        // Labels come last so that signs do not cover their text, which sits above and to the
        // right of the anchor's point.
        foreach (var a in anchors.Where(a => Label(a).Length > 0 && a.kind != AnchorKind.PlaceCentre))
            canvas.Label(painter.X(a.position.X) + 6, painter.Y(a.position.Z) - 10, Label(a), Colour(a), PlanPainter.Plate);
    }

    /// <summary>The short text a sign carries: its label, or for a door of its own name, that name.</summary>
    public static string Label(SurveyAnchor a)
    {
        if (a.label.Length > 0)
            return a.label;
        // A door named "ChapelDoor" is labelled "Chapel", while a name that starts with "Door_"
        // gives no label.
        return a.kind == AnchorKind.Door && !a.name.StartsWith("Door_", StringComparison.Ordinal) ? a.name.Replace("Door", string.Empty) : string.Empty;
    }

    private bool Shown(Vector3 p)
    {
        // The height range leaves out its upper end, so where two stacked views share a limit, an
        // anchor at exactly that height goes to the upper one.
        bool inView = p.X >= view.minX && p.X <= view.maxX && p.Z >= view.minZ && p.Z <= view.maxZ && p.Y >= view.anchorMin && p.Y < view.anchorMax;
        return inView && view.Holds(p.X, p.Z);
    }

    /// <summary>
    /// Colours label text only. Sign chooses its own colours, so a change here does not recolour
    /// the signs.
    /// </summary>
    private static Rgb Colour(SurveyAnchor a) => a.kind switch
    {
        AnchorKind.Door => DoorColour,
        AnchorKind.Locker or AnchorKind.Wardrobe or AnchorKind.FastHide => HideColour,
        AnchorKind.Container or AnchorKind.Drawer or AnchorKind.Shelf => SlotColour,
        AnchorKind.FixedItem => ItemColour,
        AnchorKind.Trigger => TriggerColour,
        AnchorKind.Ladder => LadderColour,
        AnchorKind.CrawlEntrance => CrawlColour,
        _ => SetPieceColour,
    };

    private void Sign(SurveyAnchor a)
    {
        int x = painter.X(a.position.X), y = painter.Y(a.position.Z);
        switch (a.kind)
        {
            case AnchorKind.Door:
                Bar(a, DoorColour, 2);
                canvas.Circle(painter.X(a.sideA.X), painter.Y(a.sideA.Z), 1, DoorColour, true);
                canvas.Circle(painter.X(a.sideB.X), painter.Y(a.sideB.Z), 1, DoorColour, true);
                break;
            case AnchorKind.Gate:
                Bar(a, SetPieceColour, 2);
                break;
            case AnchorKind.Locker or AnchorKind.Wardrobe:
                Boxed(x, y, a.kind == AnchorKind.Locker ? "L" : "W", HideColour);
                break;
            case AnchorKind.FastHide:
                canvas.Circle(x, y, 6, HideColour, true);
                // A glyph is 5 by 7 pixels, so starting 2 left and 3 up centres it on the anchor.
                canvas.Text(x - 2, y - 3, "H", PlanPainter.Wall);
                break;
            case AnchorKind.Container or AnchorKind.Drawer or AnchorKind.Shelf:
                canvas.FillRect(x - 2, y - 2, x + 3, y + 3, SlotColour);
                canvas.Rect(x - 3, y - 3, x + 4, y + 4, PlanPainter.Wall);
                break;
            case AnchorKind.FixedItem:
                Diamond(x, y, 4, ItemColour);
                break;
            case AnchorKind.NunMarker:
                canvas.Circle(x, y, 2, NunColour, true);
                break;
            case AnchorKind.Ladder:
                Ladder(x, y);
                break;
            case AnchorKind.CrawlEntrance:
                Area(a, CrawlColour, dashed: false);
                break;
            case AnchorKind.TrapDoor:
                Area(a, DoorColour, dashed: false);
                canvas.Line(x - 4, y - 4, x + 4, y + 4, DoorColour);
                canvas.Line(x - 4, y + 4, x + 4, y - 4, DoorColour);
                break;
            case AnchorKind.Grate:
                Boxed(x, y, "#", new Rgb(150, 150, 160));
                break;
            case AnchorKind.Jump:
                Arrow(a, new Rgb(255, 255, 255));
                break;
            case AnchorKind.CameraMark:
                Arrow(a, new Rgb(255, 210, 90));
                break;
            // Triggers and place centres do not get here, because Paint draws them in passes of
            // their own.
            default:
                Cross(x, y, SetPieceColour);
                break;
        }
    }

    private void PlaceName(SurveyAnchor a)
    {
        int x = painter.X(a.position.X), y = painter.Y(a.position.Z);
        // The rings of radius 6 and 5 touch and read as one ring two pixels thick.
        canvas.Circle(x, y, 6, NunColour, false);
        canvas.Circle(x, y, 5, NunColour, false);
        if (a.canStartNun)
            canvas.Circle(x, y, 3, NunColour, true);
        // A place "Chapel" that is not common and has both flags set reads "Chapel
        // (R,START,CHASE)".
        string name = a.place + (a.placeKind == PlaceKind.Common ? " (C" : " (R") + (a.canStartNun ? ",START" : string.Empty) + (a.onlyIfFollowingPlayer ? ",CHASE" : string.Empty) + ")";
        canvas.Label(x - PixelFont.Measure(name) / 2, y + 9, name, NunColour, PlanPainter.Plate);
    }

    /// <summary>
    /// Draws size.X across the direction the anchor faces, 2 × half + 1 pixels thick, so an anchor
    /// facing along x gets an upright bar. At 20 pixels per metre, a width of 1 m gives w = 10 and
    /// a bar 20 pixels long.
    /// </summary>
    private void Bar(SurveyAnchor a, Rgb c, int half)
    {
        int x = painter.X(a.position.X), y = painter.Y(a.position.Z);
        int w = (int)MathF.Round(a.size.X * view.scale / 2f);
        if (a.facesX)
            canvas.FillRect(x - half, y - w, x + half + 1, y + w, c);
        else
            canvas.FillRect(x - w, y - half, x + w, y + half + 1, c);
    }

    /// <summary>
    /// The size is in the anchor's own axes, so X and Z swap for one that faces along x. The larger
    /// z gives the top row, y0. The 1 added to x1 and y1 is needed because the canvas leaves out a
    /// rectangle's far edges.
    /// </summary>
    private void Area(SurveyAnchor a, Rgb c, bool dashed)
    {
        float sx = a.facesX ? a.size.Z : a.size.X, sz = a.facesX ? a.size.X : a.size.Z;
        int x0 = painter.X(a.position.X - sx / 2f), x1 = painter.X(a.position.X + sx / 2f) + 1;
        int y0 = painter.Y(a.position.Z + sz / 2f), y1 = painter.Y(a.position.Z - sz / 2f) + 1;
        if (dashed)
            canvas.DashedRect(x0, y0, x1, y1, c);
        else
            canvas.Rect(x0, y0, x1, y1, c);
    }

    private void Boxed(int x, int y, string letter, Rgb c)
    {
        canvas.FillRect(x - 5, y - 6, x + 6, y + 6, c);
        canvas.Text(x - 2, y - 3, letter, PlanPainter.Wall);
    }

    private void Diamond(int x, int y, int r, Rgb c)
    {
        canvas.Line(x - r, y, x, y - r, c);
        canvas.Line(x, y - r, x + r, y, c);
        canvas.Line(x + r, y, x, y + r, c);
        canvas.Line(x, y + r, x - r, y, c);
    }

    private void Cross(int x, int y, Rgb c)
    {
        canvas.Line(x - 3, y - 3, x + 3, y + 3, c);
        canvas.Line(x - 3, y + 3, x + 3, y - 3, c);
        // The same two strokes one pixel lower, cut to the same square, thicken the cross.
        canvas.Line(x - 3, y - 2, x + 2, y + 3, c);
        canvas.Line(x - 2, y + 3, x + 3, y - 2, c);
    }

    private void Plus(int x, int y, Rgb c, int r)
    {
        canvas.Line(x - r, y, x + r, y, c);
        canvas.Line(x, y - r, x, y + r, c);
    }

    private void Ladder(int x, int y)
    {
        canvas.Line(x - 3, y - 5, x - 3, y + 5, LadderColour);
        canvas.Line(x + 3, y - 5, x + 3, y + 5, LadderColour);
        // Rungs fall at k = -4, -1 and 2.
        for (int k = -4; k <= 4; k += 3)
            canvas.Line(x - 3, y + k, x + 3, y + k, LadderColour);
    }

    private void Arrow(SurveyAnchor a, Rgb c)
    {
        int x = painter.X(a.position.X), y = painter.Y(a.position.Z);
        // Z is subtracted because picture y runs downwards: a forward of (0, 0, 1) puts the tip 9
        // pixels above the anchor. A forward tilted up or down gives a shorter arrow.
        int tx = x + (int)MathF.Round(a.forward.X * 9f), ty = y - (int)MathF.Round(a.forward.Z * 9f);
        canvas.Line(x, y, tx, ty, c);
        canvas.Circle(tx, ty, 2, c, true);
    }
}
