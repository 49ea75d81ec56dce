using System.Diagnostics;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Scenes;

namespace Vespers.Bench.Nun;

/// <summary>
/// The nun in the real school, headless: ten minutes of game time (or the seconds given) of her patrolling and
/// chasing a child who, every 20 s, steps out 6 m ahead of her or moves to a common zone, and is never caught. Prints one tick's
/// cost and how much faster than real time the school runs with her in it.
/// </summary>
public static class NunRunner
{
    private const float Step = 1f / 60f;
    private const float MoveEvery = 20f;

    public static void Run(string[] args)
    {
        float seconds = args.Length > 0 && float.TryParse(args[0], out float s) ? s : 600f;
        VariablesGlobales.Reset();
        VariablesGlobales.tutorialEnabled = false;
        using var host = new GameHost(new HostOptions
        {
            Scenes = GameScenes.All,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
        });
        Vespers.Engine.Random.InitState(11);
        host.LoadScene(GameScenes.School);
        host.Step(Step);
        var nun = ZombieBehaviour.instance!;
        host.RunUntil(() => nun.state != NunState.NONE, 20f, Step);
        NunsManager.instance!.SetCantAttackAll(true);
        var zones = PositionsController.instance!.positions.Where(p => p.type == PositionType.COMUN).SelectMany(p => p.points).ToList();

        var ticks = new List<double>();
        int frames = (int)(seconds / Step);
        int framesPerMove = (int)(MoveEvery / Step);
        int framesPerSample = (int)(1f / Step);
        float chasing = 0f;
        var wall = Stopwatch.StartNew();
        for (int f = 0; f < frames; f++)
        {
            if (f % framesPerMove == 0)
                MoveChild(f / framesPerMove % 2 == 0 ? InFrontOf(nun) : zones[(f / framesPerMove * 7) % zones.Count].position);
            if (f % framesPerSample == 0)
                ticks.Add(TimeTick(nun));
            host.Step(Step);
            if (nun.state is NunState.SEEN_PLAYER or NunState.FOLLOWING_PLAYER or NunState.FOLLOWING_LAST_SEEN_POSITION)
                chasing += Step;
        }
        wall.Stop();
        ticks.Sort();
        Console.WriteLine($"nun.tick_us: {ticks[ticks.Count / 2]:0.0}");
        Console.WriteLine($"nun.tick_p99_us: {ticks[(int)(ticks.Count * 0.99)]:0.0}");
        Console.WriteLine($"nun.chase_seconds: {chasing:0}");
        Console.WriteLine($"sim.game_seconds: {seconds:0}");
        Console.WriteLine($"sim.speedup: {seconds / wall.Elapsed.TotalSeconds:0.0}");
    }

    /// <summary>One extra decision step of hers, timed; what it decides is what her own tick would.</summary>
    private static double TimeTick(ZombieBehaviour nun)
    {
        long start = Stopwatch.GetTimestamp();
        nun.IA();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    /// <summary>A floor point 6 m ahead of her, where she will spot the child.</summary>
    private static Vector3 InFrontOf(ZombieBehaviour nun)
        => Vespers.Engine.Navigation.NavService.current.graph.GetNearest(nun.position + nun.transform.forward * 6f).position;

    private static void MoveChild(Vector3 feet)
    {
        var child = PlayersManager.instance?.playerController;
        if (child?.controller == null)
            return;
        child.transform.position = feet + Vector3.UnitY * (child.controller.height * 0.5f);
    }
}
