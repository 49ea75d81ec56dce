using System.Diagnostics;
using Vespers.Engine.Navigation;
using Vespers.Engine.Rendering;
using Vespers.Game.Content.Sounds;
using Vespers.Game.Scenes;

namespace Vespers.Bench.School;

/// <summary>
/// The school's load on a headless host, piece by piece: building and waking the scene, merging and baking its
/// static geometry (what the renderer does on its first frame), and building its navigation graph; then the cost
/// of a game step with the child standing at the start of the day.
/// </summary>
public static class SchoolRunner
{
    private const float Frame = 1f / 60f;
    private const int Rounds = 3;

    public static void Run(string[] args)
    {
        double load = double.MaxValue, merge = double.MaxValue, nav = double.MaxValue, step = 0d;
        int chunks = 0, lights = 0;
        for (int round = 0; round < Rounds; round++)
        {
            using var host = new GameHost(new HostOptions
            {
                Scenes = GameScenes.All,
                ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            });
            GameSounds.Install(host);

            long start = Stopwatch.GetTimestamp();
            host.LoadScene(GameScenes.School);
            host.Step(Frame);
            load = Math.Min(load, Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            var geometry = StaticGeometry.Of(host);
            start = Stopwatch.GetTimestamp();
            geometry.Sync(RenderRegistry.Of(host));
            merge = Math.Min(merge, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            chunks = geometry.chunks.Count;
            lights = geometry.bakedLights.Count;

            var navigation = NavService.Of(host);
            start = Stopwatch.GetTimestamp();
            navigation.graph.Rebuild();
            nav = Math.Min(nav, Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            if (round == Rounds - 1)
                step = StepCost(host);
        }

        Console.WriteLine($"school.load_ms: {load:0.0}");
        Console.WriteLine($"school.merge_bake_ms: {merge:0.0}");
        Console.WriteLine($"school.chunks: {chunks}");
        Console.WriteLine($"school.baked_lights: {lights}");
        Console.WriteLine($"school.nav_build_ms: {nav:0.0}");
        Console.WriteLine($"school.step_median_ms: {step:0.000}");
    }

    /// <summary>Median game step, in milliseconds, over ten seconds of play.</summary>
    private static double StepCost(GameHost host)
    {
        var times = new double[600];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step(Frame);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[times.Length / 2];
    }
}
