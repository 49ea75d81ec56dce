/*
 * Loads the school at a fixed screen size, waits until the player is free to move and gives the
 * child a made-up element to use. It then times repeated layouts of that unchanged screen, and
 * afterwards steps the game to count allocations and collections.
 */
using System.Diagnostics;
using Vespers.Engine.UI;
using Vespers.Game.Player;
using Vespers.Game.Scenes;

namespace Vespers.Bench.Hud;

/// <summary>
/// The school's HUD while playing, headless at 1920×1080: what laying out the screen costs (done twice a frame,
/// for the pointer and for drawing), and what a played frame allocates with the controls chosen every tick.
/// </summary>
public static class HudRunner
{
    public static void Run(string[] args)
    {
        const float step = 1f / 60f;
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        using var host = SchoolHost.Create();
        // The size is set before the scene loads, so the scene starts with it.
        host.Screen.width = 1920;
        host.Screen.height = 1080;
        host.LoadScene(GameScenes.School);
        // While the manager or the player is still null the comparison yields false, so the wait
        // goes on, for up to 20 s of game time.
        host.RunUntil(() => PlayersManager.instance?.playerController?.blocked == false, 20f, step);
        var child = PlayersManager.instance!.playerController!;
        child.current = new GameObject("BenchElement").AddComponent<Vespers.Game.Interaction.TouchableElement>();
        child.current.labelName = "hud_use";
        child.hasTouchableInFront = true;
        host.RunFor(1f, step);

        var items = new List<UIDrawItem>();
        var layout = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            // The host is not stepped between passes, so each one lays out the same state.
            long start = Stopwatch.GetTimestamp();
            UILayout.Collect(host, 1920, 1080, items);
            layout[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(layout);

        // Read after the layout passes and the sort, so their allocations stay out of the play
        // figures.
        int gen0 = GC.CollectionCount(0);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
            host.Step(step);
        Console.WriteLine($"hud.layout.median_us: {layout[frames / 2]:0.0}");
        Console.WriteLine($"hud.layout.p99_us: {layout[(int)(frames * 0.99)]:0.0}");
        Console.WriteLine($"hud.drawn_items: {items.Count}");
        Console.WriteLine($"hud.play.gc.gen0: {GC.CollectionCount(0) - gen0}");
        Console.WriteLine($"hud.play.alloc_bytes_per_frame: {(GC.GetAllocatedBytesForCurrentThread() - allocated) / frames}");
    }
}
