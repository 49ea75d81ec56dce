/*
 * Turns a survey of the school into one picture for one PlanView. The constructor sizes the canvas
 * from the view's rectangle and scale, and Paint then lays down layers from the bottom up, so
 * later layers hide earlier ones: void, floors, water, low things, cut things, grid, anchors,
 * title and key. World metres become pixels through X and Y, which the anchor painter can also
 * reach through the reference it is given. Paint draws on the canvas made in the constructor and
 * returns that same one, so use a new painter for a new picture.
 */
using Vespers.Game.Core;

namespace Vespers.Map;

/// <summary>Draws one plan view: floors, the section's walls and furniture, the anchors, a grid and the legend.</summary>
public sealed class PlanPainter
{
    public const int Margin = 44;
    public const int LegendWidth = 300;

    public static readonly Rgb Background = new(16, 17, 24);
    public static readonly Rgb Void = new(30, 32, 44);
    public static readonly Rgb Wall = new(8, 8, 10);
    public static readonly Rgb CutFurniture = new(105, 104, 98);
    public static readonly Rgb BelowCut = new(176, 170, 152);
    public static readonly Rgb BelowCutEdge = new(96, 92, 82);
    public static readonly Rgb Glass = new(150, 200, 240);
    public static readonly Rgb Water = new(40, 90, 130);
    public static readonly Rgb Building = new(58, 56, 60);
    public static readonly Rgb Ink = new(230, 228, 220);
    public static readonly Rgb Plate = new(20, 20, 26);

    private readonly PlanView view;
    private readonly Canvas canvas;

    public PlanPainter(PlanView view)
    {
        this.view = view;
        // The ground plan spans 74 m by 54 m at scale 16, giving 1184 + 88 + 300 = 1572 pixels by
        // 864 + 88 = 952.
        int w = (int)MathF.Ceiling((view.maxX - view.minX) * view.scale) + 2 * Margin + LegendWidth;
        int h = (int)MathF.Ceiling((view.maxZ - view.minZ) * view.scale) + 2 * Margin;
        // A shallow view must still hold the key: the sewers need 22 * 16 + 88 = 440 rows, but the
        // key asks for 514 + 88 = 602, so 602 wins.
        canvas = new Canvas(w, Math.Max(h, Legend.Height + 2 * Margin), Background);
    }

    public int X(float x) => Margin + (int)MathF.Round((x - view.minX) * view.scale);

    /// <summary>
    /// Measured down from maxZ so that north is up: on the ground plan z 52 lands on row 44 and z 0
    /// on row 876.
    /// </summary>
    public int Y(float z) => Margin + (int)MathF.Round((view.maxZ - z) * view.scale);

    public Canvas Paint(SchoolSurvey survey)
    {
        // Filling the whole view with void first means that a place no later layer covers reads as
        // having no floor.
        canvas.FillRect(X(view.minX), Y(view.maxZ), X(view.maxX), Y(view.minZ), Void);
        if (view.scope == PlanScope.Site)
        {
            foreach (var b in PlanView.Building)
                canvas.FillRect(X(b.x0), Y(b.z1), X(b.x1), Y(b.z0), Building);
        }
        var shown = survey.boxes.Where(b => Visible(b.bounds)).ToList();
        // Lower tops go first, so where slabs overlap the higher one shows. The mix pulls the
        // colour a quarter of the way to grey.
        foreach (var floor in shown.Where(IsFloor).OrderBy(b => b.bounds.max.Y))
            Fill(floor.bounds, floor.colour.Mix(new Rgb(150, 150, 150), 0.25f));
        foreach (var water in shown.Where(b => b.material == "water"))
            Fill(water.bounds, Water);
        // Solid things that end at or below the cut and stand on this level. On the ground plan
        // (floorMin -0.2, cutY 1.2) a desk from 0 to 0.75 passes, while a box starting at -0.4
        // fails the last test.
        foreach (var low in shown.Where(b => b.solid && !IsFloor(b) && b.bounds.max.Y > view.floorMin && b.bounds.max.Y <= view.cutY && b.bounds.min.Y >= view.floorMin - 0.1f))
        {
            Fill(low.bounds, BelowCut);
            Outline(low.bounds, BelowCutEdge);
        }
        // The cut passes through a box when its bottom is at or below cutY and its top above it.
        // False sorts before true, so "Geometry" is painted last and walls stay whole where
        // furniture touches them.
        foreach (var cut in shown.Where(b => b.solid && b.bounds.min.Y <= view.cutY && b.bounds.max.Y > view.cutY).OrderBy(b => b.group == "Geometry"))
        {
            // Thickness is the smaller horizontal side; a thicker piece of "Geometry" gets the
            // furniture colour. Glass is decided by material before either.
            bool wall = cut.group == "Geometry" && MathF.Min(cut.bounds.size.X, cut.bounds.size.Z) <= 0.35f;
            Fill(cut.bounds, cut.material == "glass" ? Glass : wall ? Wall : CutFurniture);
        }
        Grid();
        if (view.scope == PlanScope.Site)
            canvas.Label(X(12f), Y(25f), "THE BUILDING: SEE THE STOREY PLANS", Ink, Plate, 2);
        new AnchorPainter(this, canvas, view).Paint(survey);
        canvas.Text(Margin, 14, $"VESPERS - THE SCHOOL - {view.title}", Ink, 2);
        Legend.Draw(canvas, canvas.width - LegendWidth + 10, Margin, view.scale);
        return canvas;
    }

    /// <summary>A walking slab of this level: tagged "Floor", or an untagged slab of the plan (a verge, a channel bed, a first step).</summary>
    private bool IsFloor(SurveyBox b)
        => (b.floor || b.solid && b.group == "Geometry" && b.layer != GameLayers.Ceiling) && b.bounds.max.Y >= view.floorMin && b.bounds.max.Y <= view.floorMax;

    /// <summary>
    /// Keeps boxes that overlap the view's rectangle and do not end more than 0.5 m below its
    /// lowest floor. There is no upper limit here, so the layer filters in Paint must sort out
    /// height. Holds looks at the centre alone, so a box across the building's edge is kept or
    /// dropped whole.
    /// </summary>
    private bool Visible(Bounds b)
    {
        bool inView = b.max.X > view.minX && b.min.X < view.maxX && b.max.Z > view.minZ && b.min.Z < view.maxZ;
        if (!inView || b.max.Y < view.floorMin - 0.5f)
            return false;
        return view.Holds(b.center.X, b.center.Z);
    }

    private void Fill(Bounds b, Rgb c)
    {
        // The far edge is at least one pixel on, so a thin pane whose two edges round to the same
        // column still shows.
        int x0 = X(b.min.X), x1 = Math.Max(X(b.max.X), x0 + 1);
        int y0 = Y(b.max.Z), y1 = Math.Max(Y(b.min.Z), y0 + 1);
        canvas.FillRect(x0, y0, x1, y1, c);
    }

    private void Outline(Bounds b, Rgb c)
    {
        // Must round exactly as Fill does, or the edge would not sit on the filled box.
        int x0 = X(b.min.X), x1 = Math.Max(X(b.max.X), x0 + 1);
        int y0 = Y(b.max.Z), y1 = Math.Max(Y(b.min.Z), y0 + 1);
        canvas.Rect(x0, y0, x1, y1, c);
    }

    /// <summary>A faint 10 m grid with its coordinates along the edges.</summary>
    private void Grid()
    {
        var line = new Rgb(70, 72, 90);
        // Starts at the first multiple of ten inside the view: a minimum of -62 gives -60, and 21
        // gives 30.
        for (float x = MathF.Ceiling(view.minX / 10f) * 10f; x <= view.maxX; x += 10f)
        {
            for (int y = Y(view.maxZ); y < Y(view.minZ); y += 4)
                canvas.Set(X(x), y, line);
            canvas.Text(X(x) - 6, Y(view.minZ) + 6, $"{x:0}", Ink);
        }
        for (float z = MathF.Ceiling(view.minZ / 10f) * 10f; z <= view.maxZ; z += 10f)
        {
            for (int x = X(view.minX); x < X(view.maxX); x += 4)
                canvas.Set(x, Y(z), line);
            canvas.Text(X(view.minX) - 34, Y(z) - 3, $"{z:0}", Ink);
        }
        canvas.Text(X(view.maxX) + 4, Y(view.minZ) + 6, "X", Ink);
        canvas.Text(X(view.minX) - 34, Y(view.maxZ) - 12, "Z N", Ink);
    }
}
