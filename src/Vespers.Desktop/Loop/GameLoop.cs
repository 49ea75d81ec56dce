using System.Diagnostics;
using Raylib_cs;
using Vespers.Desktop.Overlay;
using Vespers.Desktop.Logging;
using Vespers.Desktop.Startup;
using Vespers.Desktop.Window;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Loop;

/// <summary>
/// Runs frames until the player or the game quits: window state into the host, one host step, then drawing.
/// Ends early for a screenshot or at the end of a benchmark.
/// </summary>
public sealed class GameLoop(GameHost host, WindowSync windowSync, GameWindow window, IRenderer renderer, DesktopLog log)
{
    /// <summary>Longest step the game is given, so a stall does not become a leap.</summary>
    public const float MaxDeltaTime = 0.1f;

    private const int StartMenuScene = 1;

    public string? ScreenshotPath { get; init; }

    public float ScreenshotAfter { get; init; }

    public float? BenchSeconds { get; init; }

    /// <summary>Developer aid: a death staged at <see cref="DieAfter"/> seconds of game time.</summary>
    public Vespers.Game.Core.DieType? Die { get; init; }

    public float DieAfter { get; init; }

    /// <summary>The day the staged death counts for; null keeps the run's own.</summary>
    public int? DieOnDay { get; init; }

    public FrameTimings Timings { get; init; } = new(1);

    /// <summary>Where the child is set once the game has built it; null keeps the level's start.</summary>
    public ChildPlacement? Placement { get; init; }

    /// <summary>Where the nun is set once the day's opening has played; null leaves her where the day put her.</summary>
    public NunPlacement? NunPlacement { get; init; }

    /// <summary>Steers the child along the benchmark's route; null leaves the child to the player.</summary>
    public RouteWalk? Walk { get; init; }

    private readonly DebugOverlay overlay = new();

    public bool ShowOverlay
    {
        get => overlay.Visible;
        init => overlay.Visible = value;
    }

    /// <returns>The exit status: 0, or 1 when the screenshot could not be written.</returns>
    public int Run()
    {
        double gameTime = 0d;
        bool placed = Placement == null;
        bool nunPlaced = NunPlacement == null;
        while (!window.CloseRequested && !host.QuitRequested)
        {
            float dt = MathF.Min(Raylib.GetFrameTime(), MaxDeltaTime);
            windowSync.BeforeStep(host);
            Walk?.BeforeStep(dt);
            int sceneBefore = host.ActiveScene.buildIndex;
            long stepStart = Stopwatch.GetTimestamp();
            host.Step(dt);
            double stepMs = Stopwatch.GetElapsedTime(stepStart).TotalMilliseconds;
            gameTime += dt;
            if (Die is { } cause && gameTime >= DieAfter && gameTime - dt < DieAfter)
                StageDeath(cause, DieOnDay);
            placed = placed || Placement!.TryApply();
            nunPlaced = nunPlaced || NunPlacement!.TryApply();

            Raylib.BeginDrawing();
            renderer.Render(host);
            overlay.Draw(host, dt);
            bool shotDue = ScreenshotPath != null && gameTime >= ScreenshotAfter;
            string? shotError = shotDue ? ScreenshotWriter.Save(ScreenshotPath!) : null;
            Raylib.EndDrawing();
            Timings.FrameEnded(stepMs, Walk?.Started ?? true);
            int scene = host.ActiveScene.buildIndex;
            if (scene == StartMenuScene)
                Timings.MenuShown();
            if (scene != sceneBefore)
                Timings.SceneShown(scene, Stopwatch.GetElapsedTime(stepStart).TotalMilliseconds);

            if (shotDue)
            {
                if (shotError != null)
                {
                    log.Error($"screenshot: {shotError}");
                    return 1;
                }
                log.Info($"Screenshot saved: {Path.GetFullPath(ScreenshotPath!)} after {gameTime:0.00} s of game time");
                return 0;
            }
            if (BenchSeconds is float seconds && Timings.SecondsMeasured >= seconds)
                return 0;
        }
        return 0;
    }

    private static void StageDeath(Vespers.Game.Core.DieType cause, int? day)
    {
        if (day is int d && Vespers.Game.Core.ProgressManager.instance is { } progress)
            progress.day = d;
        var players = Vespers.Game.Player.PlayersManager.instance;
        players?.GetCurrentController()?.BlockPlayer();
        players?.playerRagDoll?.OnDie(cause);
    }
}
