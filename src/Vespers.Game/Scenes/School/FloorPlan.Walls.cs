/*
 * Turns the edges of the plan's spaces into wall boxes and window panes. BuildWalls groups the
 * edges by the line they lie on, has FindRuns split each line into runs of one style, and passes
 * each run to BuildRun, which cuts it by the openings and emits the solids. Spaces, openings and
 * materials must be filled in beforehand, since they are only read here. FindRuns also fills the
 * set of walled sides that BuildWalls returns.
 */
using Vespers.Engine.Rendering;
using Vespers.Game.Core;

namespace Vespers.Game.Scenes.School;

/// <summary>Walls: found on the boundaries between spaces, merged along each line, cut by the openings.</summary>
public sealed partial class FloorPlan
{
    /// <summary>
    /// South and north sides lie on z lines (z0 and z1), west and east on x lines (x0 and x1).
    /// </summary>
    private const int South = 0;
    private const int North = 1;
    private const int West = 2;
    private const int East = 3;

    /// <summary>One side of a space lying on a wall line; the space is on the line's far side when <see cref="plus"/>.</summary>
    private readonly record struct Edge(PlanSpace space, int side, bool plus, float from, float to);

    /// <summary>What a stretch of wall is made of and how high it stands.</summary>
    private readonly record struct WallStyle(Material material, float bottom, float top);

    /// <summary>
    /// An end is open when no wall continues from it along the line; only open ends are lengthened
    /// in BuildRun.
    /// </summary>
    private readonly record struct Run(float from, float to, WallStyle style, bool openBefore, bool openAfter);

    /// <summary>Builds every wall and returns the space sides that got one (their ceilings stop at the wall's face).</summary>
    private HashSet<(PlanSpace, int)> BuildWalls()
    {
        var walled = new HashSet<(PlanSpace, int)>();
        foreach (var line in CollectLines())
        {
            foreach (var run in FindRuns(line.Value, walled))
                BuildRun(line.Key.onZLine, line.Key.at / 1000f, run);
        }
        return walled;
    }

    /// <summary>
    /// Keys hold the position in whole millimetres, so edges a rounding error apart still share a
    /// line: 3.9999 and 4.0001 both give 4000. Sorting makes the build order independent of the
    /// order of spaces.
    /// </summary>
    private SortedDictionary<(bool onZLine, int at), List<Edge>> CollectLines()
    {
        var lines = new SortedDictionary<(bool, int), List<Edge>>();
        void Add(bool onZLine, float at, Edge edge)
        {
            var key = (onZLine, (int)MathF.Round(at * 1000f));
            if (!lines.TryGetValue(key, out var list))
                lines[key] = list = [];
            list.Add(edge);
        }
        foreach (var s in spaces)
        {
            var r = s.rect;
            Add(true, r.z0, new Edge(s, South, true, r.x0, r.x1));
            Add(true, r.z1, new Edge(s, North, false, r.x0, r.x1));
            Add(false, r.x0, new Edge(s, West, true, r.z0, r.z1));
            Add(false, r.x1, new Edge(s, East, false, r.z0, r.z1));
        }
        return lines;
    }

    /// <summary>
    /// Cuts the line at every edge end and judges each piece by its midpoint. With one space over
    /// 0–4 on the plus side and another over 2–6 on the minus side, the pieces are 0–2 (exterior),
    /// 2–4 (between both) and 4–6 (exterior).
    /// </summary>
    private List<Run> FindRuns(List<Edge> edges, HashSet<(PlanSpace, int)> walled)
    {
        var cuts = edges.SelectMany(e => new[] { e.from, e.to }).Distinct().Order().ToArray();
        var pieces = new List<(float from, float to, WallStyle? style)>();
        for (int i = 0; i + 1 < cuts.Length; i++)
        {
            float mid = (cuts[i] + cuts[i + 1]) * 0.5f;
            // With no match the default Edge has a null space, which WallBetween takes as
            // outdoors. Where several spaces cover the midpoint on one side, the first collected
            // wins.
            var plus = edges.FirstOrDefault(e => e.plus && e.from <= mid && e.to >= mid);
            var minus = edges.FirstOrDefault(e => !e.plus && e.from <= mid && e.to >= mid);
            var style = WallBetween(plus.space, minus.space);
            if (style != null)
            {
                if (plus.space != null)
                    walled.Add((plus.space, plus.side));
                if (minus.space != null)
                    walled.Add((minus.space, minus.side));
            }
            pieces.Add((cuts[i], cuts[i + 1], style));
        }

        var runs = new List<Run>();
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].style is not { } style)
                continue;
            int start = i;
            // Advancing i here makes the outer loop resume after the merged run.
            while (i + 1 < pieces.Count && pieces[i + 1].style == style && pieces[i + 1].from == pieces[i].to)
                i++;
            bool openBefore = start == 0 || pieces[start - 1].style == null || pieces[start - 1].to != pieces[start].from;
            bool openAfter = i + 1 == pieces.Count || pieces[i + 1].style == null || pieces[i + 1].from != pieces[i].to;
            runs.Add(new Run(pieces[start].from, pieces[i].to, style, openBefore, openAfter));
        }
        return runs;
    }

    /// <summary>
    /// Null means no wall: nothing on either side, two rectangles sharing an id, or a mask on
    /// either side. Between two spaces the wall runs from the higher floor to the higher top, so
    /// floors 0 and 1 with tops 3 and 4 give 1 to 4.
    /// </summary>
    private WallStyle? WallBetween(PlanSpace? a, PlanSpace? b)
    {
        if (a == null && b == null)
            return null;
        if (a != null && b != null && a.id == b.id)
            return null;
        if ((a?.isMask ?? false) || (b?.isMask ?? false))
            return null;
        if (a == null || b == null)
        {
            var only = a ?? b!;
            return new WallStyle(exterior, only.floorY, only.topY);
        }
        // On equal priority the plus side's material wins.
        var material = a.wallPriority >= b.wallPriority ? a.walls : b.walls;
        return new WallStyle(material, MathF.Max(a.floorY, b.floorY), MathF.Max(a.topY, b.topY));
    }

    private void BuildRun(bool onZLine, float line, Run run)
    {
        // The tolerance absorbs the millimetre rounding of the line's key; openings that only
        // touch the run's end are left out.
        var holes = openings.Where(o => o.onZLine == onZLine && MathF.Abs(o.line - line) < 0.001f && o.to > run.from && o.from < run.to).ToList();
        var cuts = holes.SelectMany(o => new[] { o.from, o.to }).Where(c => c > run.from && c < run.to)
            .Append(run.from).Append(run.to).Distinct().Order().ToArray();
        for (int i = 0; i + 1 < cuts.Length; i++)
        {
            float from = cuts[i], to = cuts[i + 1];
            float mid = (from + to) * 0.5f;
            var over = holes.Where(o => o.from <= mid && o.to >= mid).OrderBy(o => o.bottom).ToList();
            if (over.Count == 0)
            {
                // Half a thickness more at an open end fills the corner with a crossing wall. Ends
                // that meet another run stay put, so the boxes don't overlap.
                const float half = WallThickness / 2f;
                float a = from == run.from && run.openBefore ? from - half : from;
                float b = to == run.to && run.openAfter ? to + half : to;
                WallBox(onZLine, line, a, b, run.style.bottom, run.style.top, run.style.material);
                continue;
            }
            // Climbs through the holes from the lowest up, y being the height already dealt with.
            // A window from 1 to 2 in a wall from 0 to 3 gives wall 0–1, glass 1–2 and wall 2–3.
            float y = run.style.bottom;
            foreach (var hole in over)
            {
                if (hole.bottom > y)
                    WallBox(onZLine, line, from, to, y, MathF.Min(hole.bottom, run.style.top), run.style.material);
                if (hole.kind == OpeningKind.Window)
                    Glass(onZLine, line, from, to, MathF.Max(hole.bottom, y), MathF.Min(hole.top, run.style.top));
                y = MathF.Max(y, hole.top);
            }
            if (y < run.style.top)
                WallBox(onZLine, line, from, to, y, run.style.top, run.style.material);
        }
    }

    private void WallBox(bool onZLine, float line, float from, float to, float bottom, float top, Material material)
    {
        // Also drops negative extents, which clamping to the run's top can produce.
        if (top - bottom < 0.001f || to - from < 0.001f)
            return;
        const float half = WallThickness / 2f;
        var min = onZLine ? new Vector3(from, bottom, line - half) : new Vector3(line - half, bottom, from);
        var max = onZLine ? new Vector3(to, top, line + half) : new Vector3(line + half, top, to);
        Prefabs.SolidBetween("Wall", min, max, material, geometry);
    }

    private void Glass(bool onZLine, float line, float from, float to, float bottom, float top)
    {
        if (top - bottom < 0.001f)
            return;
        const float half = 0.015f;
        var min = onZLine ? new Vector3(from, bottom, line - half) : new Vector3(line - half, bottom, from);
        var max = onZLine ? new Vector3(to, top, line + half) : new Vector3(line + half, top, to);
        Prefabs.SolidBetween("Glass", min, max, glass, geometry, GameLayers.Default);
    }
}
