/*
 * Runs the whole job from the command line: it loads one survey, prints figures from it, then
 * paints and saves the plans before writing the anchor index. The same survey feeds all the
 * outputs, so they describe the same build of the school. The figures come first and are therefore
 * printed even if a later picture fails to save.
 */
using System.Globalization;
using Vespers.Game.Scenes.School;

namespace Vespers.Map;

/// <summary>
/// `dotnet run -c Release --project tools/Vespers.Map -- OUTDIR` builds the school headless, prints its figures
/// as `name: value` lines and writes one floor plan per level and an index of the anchors into OUTDIR.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A wrong argument count ends with code 2 before anything is built or written.
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: vespers-map OUTDIR");
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        var survey = SchoolSurvey.Load();
        PrintFigures(survey);
        foreach (var view in PlanView.All)
        {
            var canvas = new PlanPainter(view).Paint(survey);
            string path = Path.Combine(args[0], view.file);
            PngWriter.Write(path, canvas.width, canvas.height, canvas.pixels);
            Console.WriteLine($"plan: {path} ({canvas.width}x{canvas.height})");
        }
        File.WriteAllText(Path.Combine(args[0], "anchors.md"), AnchorIndex.Write(survey.anchors));
        return 0;
    }

    /// <summary>
    /// Figures with decimals go through the invariant culture, so a script reading them finds a
    /// point and not a comma whatever the machine's locale.
    /// </summary>
    private static void PrintFigures(SchoolSurvey survey)
    {
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"school.load_ms: {survey.loadMs:0.0}"));
        Console.WriteLine(string.Create(inv, $"school.reload_ms: {survey.reloadMs:0.0}"));
        Console.WriteLine($"school.boxes: {survey.boxes.Count}");
        Console.WriteLine($"school.colliders: {survey.boxes.Count(b => b.solid)}");
        // The survey leaves directional lights out; the one added here is a fixed number, not a
        // count.
        Console.WriteLine($"school.lights: {survey.lights.Count + 1}");
        Console.WriteLine($"school.anchors: {survey.anchors.Count}");
        Console.WriteLine($"school.log_warnings: {survey.warnings}");
        foreach (var kind in survey.anchors.GroupBy(a => a.kind).OrderBy(g => g.Key))
            Console.WriteLine($"anchors.{kind.Key}: {kind.Count()}");
        foreach (var view in PlanView.All)
        {
            // Counts tagged floors alone, which is narrower than PlanPainter's idea of a floor, so
            // the plan may show slabs that these figures omit.
            var floors = survey.boxes.Where(b => b.floor && b.bounds.max.Y >= view.floorMin && b.bounds.max.Y <= view.floorMax
                && view.Holds(b.bounds.center.X, b.bounds.center.Z)).ToList();
            // Min and Max throw on an empty list, so a level without tagged floors must be skipped
            // and prints no line.
            if (floors.Count == 0)
                continue;
            float x0 = floors.Min(b => b.bounds.min.X), x1 = floors.Max(b => b.bounds.max.X);
            float z0 = floors.Min(b => b.bounds.min.Z), z1 = floors.Max(b => b.bounds.max.Z);
            // Adds up footprints box by box, so overlapping slabs count twice.
            float area = floors.Sum(b => b.bounds.size.X * b.bounds.size.Z);
            // Turns "plan-ground.png" into "ground" by cutting a fixed length, so a view's file
            // name has to begin with "plan-".
            string name = Path.GetFileNameWithoutExtension(view.file)["plan-".Length..];
            Console.WriteLine(string.Create(inv, $"level.{name}: {x1 - x0:0.#} x {z1 - z0:0.#} m, floor {area:0} m2, x {x0:0.#}..{x1:0.#}, z {z0:0.#}..{z1:0.#}"));
        }
        Console.WriteLine($"places: {survey.anchors.Count(a => a.kind == AnchorKind.PlaceCentre)}");
    }
}
