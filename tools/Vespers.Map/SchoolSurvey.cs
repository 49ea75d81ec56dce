/*
 * Gathers what the plans and figures need from a live scene into plain lists. Load starts a host,
 * builds the school twice for timing, then turns the scene's renderers, anchors and lights into
 * records and hands them to the private constructor. The host is disposed when Load returns, so
 * later code must work from these copies and not from scene objects.
 */
using System.Diagnostics;
using Vespers.Engine.Rendering;
using Vespers.Game.Content.Sounds;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School;

namespace Vespers.Map;

/// <summary>Builds scene 4 on a headless host, times it, and copies out its boxes, lights and anchors.</summary>
public sealed class SchoolSurvey
{
    private SchoolSurvey(List<SurveyBox> boxes, List<SurveyAnchor> anchors, List<(Vector3 position, float range)> lights, double loadMs, double reloadMs, int warnings)
    {
        this.boxes = boxes;
        this.anchors = anchors;
        this.lights = lights;
        this.loadMs = loadMs;
        this.reloadMs = reloadMs;
        this.warnings = warnings;
    }

    public IReadOnlyList<SurveyBox> boxes { get; }

    public IReadOnlyList<SurveyAnchor> anchors { get; }

    public IReadOnlyList<(Vector3 position, float range)> lights { get; }

    /// <summary>Milliseconds of the first build of the scene (cold: includes the JIT).</summary>
    public double loadMs { get; }

    /// <summary>Milliseconds of a second build in the same process.</summary>
    public double reloadMs { get; }

    public int warnings { get; }

    /// <summary>
    /// The queries end in ToList so that they run while the host is alive; left lazy, they would
    /// read the scene after it was disposed.
    /// </summary>
    public static SchoolSurvey Load()
    {
        var log = new MemoryLogSink();
        using var host = new GameHost(new HostOptions
        {
            Scenes = GameScenes.All,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            LogSinks = [log],
        });
        GameSounds.Install(host);
        double load = TimeLoad(host);
        // The second build is the one copied below, while the warning count covers the log of the
        // entire run, both builds included, and takes in levels above Warning.
        double reload = TimeLoad(host);
        var boxes = Object.FindObjectsOfType<MeshRenderer>().Select(Box).ToList();
        var anchors = Object.FindObjectsOfType<Anchor>().Select(SurveyAnchor.From).ToList();
        var lights = Object.FindObjectsOfType<Light>().Where(l => l.type != LightType.Directional).Select(l => (l.transform.position, l.range)).ToList();
        int warnings = log.Lines.Count(l => l.Level >= LogLevel.Warning);
        return new SchoolSurvey(boxes, anchors, lights, load, reload, warnings);
    }

    /// <summary>
    /// The time covers the load and one step of a sixtieth of a second, so work done in the first
    /// frame counts too.
    /// </summary>
    private static double TimeLoad(GameHost host)
    {
        var clock = Stopwatch.StartNew();
        host.LoadScene(GameScenes.School);
        host.Step(1f / 60f);
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Takes the mesh for a unit cube about its origin and finds the upright box around it in world
    /// space. Summing absolute matrix entries gives the full size along an axis whatever the
    /// rotation: a 4 by 0.3 wall turned 45 degrees about y measures (4 + 0.3) * 0.707, about 3.04,
    /// in both x and z.
    /// </summary>
    private static SurveyBox Box(MeshRenderer renderer)
    {
        var t = renderer.transform;
        var m = t.LocalToWorld;
        var extents = new Vector3(
            MathF.Abs(m.M11) + MathF.Abs(m.M21) + MathF.Abs(m.M31),
            MathF.Abs(m.M12) + MathF.Abs(m.M22) + MathF.Abs(m.M32),
            MathF.Abs(m.M13) + MathF.Abs(m.M23) + MathF.Abs(m.M33)) * 0.5f;
        var go = renderer.gameObject;
        return new SurveyBox(go.name, new Bounds(m.Translation, extents * 2f), Rgb.From(renderer.material.color), renderer.material.name,
            go.GetComponent<BoxCollider>() != null, go.CompareTag("Floor"), go.layer, GroupOf(t));
    }

    /// <summary>The name of the sub-root under the area (the child of the area under "School").</summary>
    private static string GroupOf(Transform t)
    {
        // Climbs until two ancestors remain. For School, area, Geometry, box it stops at Geometry;
        // an object that starts with fewer than two ancestors yields an empty string.
        while (t.parent?.parent?.parent != null)
            t = t.parent;
        return t.parent?.parent == null ? string.Empty : t.name;
    }
}
