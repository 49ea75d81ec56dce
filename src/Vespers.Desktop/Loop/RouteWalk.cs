using Vespers.Desktop.Startup;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;

namespace Vespers.Desktop.Loop;

/// <summary>
/// Walks the child along a fixed route for the frame benchmark: before each step it turns the child towards the
/// next waypoint and holds the forward key down in the frame's input, as a player would. The route is walked
/// there and back for as long as the benchmark runs. A shut door in front is opened with the action key; where
/// something else stands in the way (a locked door, a bench), the child is set past it after a moment, so every run covers the same ground. The walk starts once the day's
/// opening has played, and pauses while a cinematic holds the child.
/// </summary>
public sealed class RouteWalk(IInputSource devices, IReadOnlyList<Vector3> route) : IInputSource
{
    /// <summary>Horizontal metres within which a waypoint counts as reached.</summary>
    public const float ArriveDistance = 0.5f;

    /// <summary>Seconds of game time without getting closer before the child is set on the waypoint.</summary>
    public const float StuckSeconds = 2f;

    private const float Progress = 0.25f;

    private readonly DayOpening opening = new();
    private int target = 1;
    private int direction = 1;
    private bool walking;
    private float bestDistance = float.MaxValue;
    private float sinceProgress;
    private bool pressingAction;

    /// <summary>Whether the walk has begun: the day's opening has played and the child is moving.</summary>
    public bool Started => opening.Over;

    /// <summary>Waypoints the child was set on because it could not walk there.</summary>
    public int Skips { get; private set; }

    /// <summary>Waypoints reached so far.</summary>
    public int Reached { get; private set; }

    /// <summary>Steers the child (when there is one) for the step about to run, which lasts <paramref name="dt"/>.</summary>
    public void BeforeStep(float dt)
    {
        walking = opening.Check() && route.Count > 1 && CinematicsManager.instance?.isShowingCinematic != true;
        if (!walking)
            return;
        var body = PlayerMovement.instance!.transform;
        var to = Flat(route[target] - body.position);
        float distance = to.Length();
        if (distance < ArriveDistance)
        {
            Advance();
            to = Flat(route[target] - body.position);
            distance = to.Length();
        }
        else if (distance < bestDistance - Progress)
        {
            bestDistance = distance;
            sinceProgress = 0f;
        }
        else if ((sinceProgress += dt) > StuckSeconds)
        {
            body.position = route[target] + Vector3.UnitY * ChildPlacement.StandHeight;
            Skips++;
            Advance();
            to = Flat(route[target] - body.position);
        }
        if (to.LengthSquared() > 1E-6f)
            SimpleSmoothMouseLook.instance!.LookAlong(MathF.Atan2(to.X, to.Z) * (180f / MathF.PI));
    }

    public void Poll(InputSnapshot snapshot)
    {
        devices.Poll(snapshot);
        if (!walking)
            return;
        snapshot.keys[(int)KeyCode.W] = !DoorSwinging();
        pressingAction = !pressingAction && FacingShutDoor();
        snapshot.keys[(int)KeyCode.E] = pressingAction;
    }

    /// <summary>The door the walker just opened is still swinging: it waits for the leaf to clear the way.</summary>
    private static bool DoorSwinging()
        => PlayersManager.instance?.GetChild() is { current: OpenCloseBehaviour { state: openState.OPENING } };

    /// <summary>The interaction ray offers a shut door: the walker taps the action key, as a player would, until it opens.</summary>
    private static bool FacingShutDoor()
        => PlayersManager.instance?.GetChild() is { hasTouchableInFront: true, current: OpenCloseBehaviour { state: openState.CLOSED } };

    private void Advance()
    {
        Reached++;
        if (target + direction < 0 || target + direction >= route.Count)
            direction = -direction;
        target += direction;
        bestDistance = float.MaxValue;
        sinceProgress = 0f;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
