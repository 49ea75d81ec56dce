/*
 * Paints the key that PlanPainter sets at the right of a finished plan. A table pairs a caption
 * with a small drawing routine, and Draw walks down it, moving a y cursor one row at a time before
 * adding the notes on places, the scale bar and the north arrow. Samples take their colours mostly
 * from PlanPainter and AnchorPainter, so a colour changed there changes here too. PlanPainter
 * reads Height before it creates its canvas, so that figure has to keep up with what Draw lays
 * out.
 */
namespace Vespers.Map;

/// <summary>The key beside every plan: what each colour and sign stands for, a scale bar and north.</summary>
public static class Legend
{
    /// <summary>
    /// Pixels from one entry to the next. The tallest samples reach from y - 2 to y + 10, so a much
    /// smaller value would make neighbours touch.
    /// </summary>
    private const int Row = 17;

    /// <summary>
    /// A sample gets the top left corner of its row and must stay within about 22 pixels of x,
    /// because the caption starts at x + 30. The order here is the order on the picture. The floor
    /// entry uses a fixed brown as an example, since real floors are painted in their own colours.
    /// </summary>
    private static readonly (string text, Action<Canvas, int, int> sample)[] Entries =
    [
        ("WALL IN SECTION", (c, x, y) => c.FillRect(x, y, x + 22, y + 8, PlanPainter.Wall)),
        ("GLASS", (c, x, y) => c.FillRect(x, y + 2, x + 22, y + 5, PlanPainter.Glass)),
        ("FURNITURE IN SECTION", (c, x, y) => c.FillRect(x, y, x + 22, y + 8, PlanPainter.CutFurniture)),
        ("BELOW SECTION: STEPS, DESKS", (c, x, y) => { c.FillRect(x, y, x + 22, y + 8, PlanPainter.BelowCut); c.Rect(x, y, x + 22, y + 8, PlanPainter.BelowCutEdge); }),
        ("FLOOR (ITS MATERIAL)", (c, x, y) => c.FillRect(x, y, x + 22, y + 8, new Rgb(120, 96, 74))),
        ("NO FLOOR: VOID, HATCH, WELL", (c, x, y) => c.FillRect(x, y, x + 22, y + 8, PlanPainter.Void)),
        ("WATER", (c, x, y) => c.FillRect(x, y, x + 22, y + 8, PlanPainter.Water)),
        ("DOOR, ITS TWO SIDES", (c, x, y) => { c.FillRect(x + 4, y + 3, x + 18, y + 6, AnchorPainter.DoorColour); c.Circle(x + 1, y + 4, 1, AnchorPainter.DoorColour, true); c.Circle(x + 21, y + 4, 1, AnchorPainter.DoorColour, true); }),
        ("GATE (MAZE, PARK, PARKING)", (c, x, y) => c.FillRect(x + 4, y + 3, x + 18, y + 6, AnchorPainter.SetPieceColour)),
        ("LOCKER / WARDROBE (HIDE)", (c, x, y) => { c.FillRect(x + 6, y - 2, x + 17, y + 10, AnchorPainter.HideColour); c.Text(x + 9, y + 1, "L", PlanPainter.Wall); }),
        ("DOORLESS HIDE", (c, x, y) => { c.Circle(x + 11, y + 4, 6, AnchorPainter.HideColour, true); c.Text(x + 9, y + 1, "H", PlanPainter.Wall); }),
        ("ITEM SLOT (SHUFFLE)", (c, x, y) => { c.FillRect(x + 9, y + 2, x + 14, y + 7, AnchorPainter.SlotColour); c.Rect(x + 8, y + 1, x + 15, y + 8, PlanPainter.Wall); }),
        ("FIXED ITEM", (c, x, y) => { c.Line(x + 7, y + 4, x + 11, y, AnchorPainter.ItemColour); c.Line(x + 11, y, x + 15, y + 4, AnchorPainter.ItemColour); c.Line(x + 15, y + 4, x + 11, y + 8, AnchorPainter.ItemColour); c.Line(x + 11, y + 8, x + 7, y + 4, AnchorPainter.ItemColour); }),
        ("NUN PLACE (FILLED: DAY START)", (c, x, y) => { c.Circle(x + 11, y + 4, 6, AnchorPainter.NunColour, false); c.Circle(x + 11, y + 4, 3, AnchorPainter.NunColour, true); }),
        ("NUN LOOK POINT", (c, x, y) => c.Circle(x + 11, y + 4, 2, AnchorPainter.NunColour, true)),
        ("SET PIECE (WITH LABEL)", (c, x, y) => { c.Line(x + 8, y + 1, x + 14, y + 7, AnchorPainter.SetPieceColour); c.Line(x + 8, y + 7, x + 14, y + 1, AnchorPainter.SetPieceColour); }),
        ("TRIGGER VOLUME", (c, x, y) => c.DashedRect(x, y, x + 22, y + 9, AnchorPainter.TriggerColour)),
        ("CRAWL ENTRANCE", (c, x, y) => c.Rect(x + 6, y, x + 16, y + 9, AnchorPainter.CrawlColour)),
        ("TRAP DOOR (HATCH)", (c, x, y) => { c.Rect(x + 6, y, x + 16, y + 9, AnchorPainter.DoorColour); c.Line(x + 6, y, x + 15, y + 8, AnchorPainter.DoorColour); }),
        ("LADDER", (c, x, y) => { c.Line(x + 8, y - 1, x + 8, y + 9, AnchorPainter.LadderColour); c.Line(x + 14, y - 1, x + 14, y + 9, AnchorPainter.LadderColour); c.Line(x + 8, y + 4, x + 14, y + 4, AnchorPainter.LadderColour); }),
        ("JUMP / CAMERA (ARROW)", (c, x, y) => { c.Line(x + 4, y + 4, x + 16, y + 4, AnchorPainter.ItemColour); c.Circle(x + 16, y + 4, 2, AnchorPainter.ItemColour, true); }),
        ("LIGHT", (c, x, y) => { c.Line(x + 9, y + 4, x + 13, y + 4, AnchorPainter.LightColour); c.Line(x + 11, y + 2, x + 11, y + 6, AnchorPainter.LightColour); }),
    ];

    /// <summary>
    /// The 140 covers what Draw adds around the rows: 24 for the heading, 6 + 40 for the notes, 20
    /// for the bar and 18 for the arrow make 108, and the rest is spare. With 22 entries the result
    /// is 22 * 17 + 140 = 514. Raise it when adding lines below the table.
    /// </summary>
    public static int Height => Entries.Length * Row + 140;

    public static void Draw(Canvas canvas, int x, int y, float scale)
    {
        canvas.Text(x, y, "KEY", PlanPainter.Ink, 2);
        y += 24;
        foreach (var (text, sample) in Entries)
        {
            sample(canvas, x, y);
            canvas.Text(x + 30, y + 1, text, PlanPainter.Ink);
            y += Row;
        }
        y += 6;
        canvas.Text(x, y, "PLACES: C COMMON, R ROOM,", PlanPainter.Ink);
        canvas.Text(x, y + 10, "START DAY START, CHASE ONLY", PlanPainter.Ink);
        canvas.Text(x, y + 20, "WHILE CHASING", PlanPainter.Ink);
        y += 40;
        // Scale is pixels per metre, so ten metres are 160 pixels at scale 16 and 100 at scale 10.
        int bar = (int)MathF.Round(10f * scale);
        canvas.FillRect(x, y, x + bar, y + 4, PlanPainter.Ink);
        // Blanking the right half leaves a two-tone bar whose halves stand for 5 m each; the
        // outline must come afterwards to close the blank half.
        canvas.FillRect(x + bar / 2, y, x + bar, y + 4, PlanPainter.Background);
        canvas.Rect(x, y, x + bar, y + 4, PlanPainter.Ink);
        canvas.Text(x + bar + 6, y - 1, "10 M", PlanPainter.Ink);
        y += 20;
        // The arrow points up the picture because PlanPainter.Y turns a larger z into a smaller
        // pixel row.
        canvas.Line(x + 6, y + 18, x + 6, y, PlanPainter.Ink);
        canvas.Line(x + 6, y, x + 2, y + 6, PlanPainter.Ink);
        canvas.Line(x + 6, y, x + 10, y + 6, PlanPainter.Ink);
        canvas.Text(x + 16, y + 6, "NORTH = +Z, EAST = +X", PlanPainter.Ink);
    }
}
