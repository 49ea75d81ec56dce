using Vespers.Engine.Navigation;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes.School;
using Vespers.Tests.Game;

namespace Vespers.Tests.Escape;

/// <summary>
/// Plays the child as a player would: turns the view towards the next corner of a path on the navigation graph
/// and holds the forward key, opens the doors the view runs into, looks at what it wants and uses what the
/// interaction ray offers.
/// </summary>
internal sealed class RouteWalker(GameWorld world)
{
    /// <summary>How close to a corner counts as reaching it, in metres.</summary>
    public const float CornerReach = 0.3f;

    private const float StuckSeconds = 1.5f;

    /// <summary>Corners this close to a doorway's centre are taken as passing through it.</summary>
    private const float DoorwayReach = 1.3f;

    private Anchor[]? doorways;

    /// <summary>Where else to stand, around an object, when it cannot be reached from the first spot.</summary>
    private static readonly Vector3[] Approaches = [new(0.8f, 0f, 0f), new(0f, 0f, 0.8f), new(-0.8f, 0f, 0f), new(0f, 0f, -0.8f)];

    /// <summary>How far in front of a drawer the child stands to pull it out.</summary>
    private const float DrawerStandDistance = 0.85f;

    public PlayerController Child => PlayersManager.instance!.GetChild()!;

    public SimpleSmoothMouseLook Look => SimpleSmoothMouseLook.instance!;

    public Vector3 Feet => Child.transform.position - Vector3.UnitY * (Child.controller!.height * 0.5f);

    /// <summary>What went wrong last, for the failure message.</summary>
    public string problem = string.Empty;

    /// <summary>Walks along the graph until the feet are within <paramref name="stopWithin"/> of <paramref name="target"/> (flat).</summary>
    public bool WalkTo(Vector3 target, float stopWithin = CornerReach, float timeout = 90f)
    {
        float deadline = Time.time + timeout;
        while (Time.time < deadline)
        {
            if (Flat(Feet - target) <= stopWithin)
                return Stop(true);
            var path = NavService.current.FindPath(Feet, target, NavPathOptions.Standing);
            if (!path.found)
                return Fail($"no path from {Feet} to {target}");
            var corners = path.cornerCount > 1 ? ThroughDoorways(path.corners) : [Feet, target];
            float began = Time.time;
            if (!FollowCorners(corners, target, stopWithin, deadline))
                return Stop(false);
            if (Time.time == began || Flat(Feet - corners[^1]) <= MathF.Max(stopWithin, CornerReach))
                return Stop(true);
        }
        return Fail($"walking to {target} took longer than {timeout} s, stuck at {Feet}");
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="timeout"/> seconds pass; true when it held.</summary>
    public bool Until(Func<bool> condition, float timeout)
    {
        float deadline = Time.time + timeout;
        while (!condition())
        {
            if (Time.time >= deadline)
                return false;
            world.RunFor(GameWorld.Frame);
        }
        return true;
    }

    /// <summary>Turns the view towards <paramref name="point"/> and gives the camera time to follow.</summary>
    public void Face(Vector3 point, float settle = 0.6f)
    {
        var eye = Child.ViewTransform.position;
        var towards = point - eye;
        Look.desiredX = Yaw(towards);
        Look.desiredY = -MathF.Atan2(towards.Y, Flat(towards)) * 180f / MathF.PI;
        world.RunFor(settle);
    }

    /// <summary>Looks at <paramref name="aim"/> until the ray offers <paramref name="element"/>, then uses it. False when it is never offered.</summary>
    public bool Use(TouchableElement element, Vector3 aim)
    {
        Face(aim);
        bool Offered() => Child.hasTouchableInFront && Child.current == element;
        if (!Until(Offered, 1.5f) && Child.standup)
        {
            Crouch();
            Face(aim);
            Until(Offered, 1.5f);
        }
        bool offered = Offered();
        if (!Child.standup)
            Crouch();
        if (!offered)
            return Fail($"{element.name} at {element.transform.position} is not offered from {Feet} looking at {aim}; the ray offers {(Child.hasTouchableInFront ? Child.current?.name : "nothing")} at {Child.current?.transform.position}");
        element.Touched(true, false, null);
        world.RunFor(0.1f);
        return true;
    }

    /// <summary>The crouch key: down to look under things, and up again.</summary>
    public void Crouch()
    {
        world.Input.Tap(KeyCode.C);
        world.RunFor(0.4f);
    }

    /// <summary>Takes <paramref name="item"/>, opening what it lies in first when the ray offers that instead.</summary>
    public bool Take(TakeableObject item)
    {
        if (DrawerHolding(item) is { state: openState.CLOSED } drawer)
        {
            var front = drawer.transform.parent!.parent!.parent!;
            var stand = drawer.transform.position + Vector3.Normalize(front.forward with { Y = 0f }) * DrawerStandDistance;
            if (!WalkTo(stand with { Y = Feet.Y }, 0.2f, 20f) || !Use(drawer, drawer.transform.position))
                return false;
            world.RunFor(drawer.actionTime + 0.2f);
        }
        for (int attempt = 0; attempt <= Approaches.Length; attempt++)
        {
            if (TryTake(item))
                return true;
            if (!Child.standup)
                Crouch();
            if (attempt < Approaches.Length)
                WalkTo(item.transform.position + Approaches[attempt], 0.25f, 10f);
        }
        return Fail($"{item.name} at {item.transform.position} was never offered; the ray offers {(Child.hasTouchableInFront ? Child.current?.name : "nothing")} from {Feet}");
    }

    private bool FollowCorners(IReadOnlyList<Vector3> corners, Vector3 target, float stopWithin, float deadline)
    {
        var last = Feet;
        float lastProgress = Time.time;
        for (int i = 1; i < corners.Count; i++)
        {
            var corner = corners[i];
            bool final = i == corners.Count - 1;
            while (Flat(Feet - corner) > (final ? stopWithin : CornerReach))
            {
                if (Time.time > deadline || Child.blocked)
                    return false;
                if (Flat(Feet - target) <= stopWithin)
                    return true;
                Look.desiredX = Yaw(corner - Feet);
                Look.desiredY = 0f;
                world.Input.Press(KeyCode.W);
                world.RunFor(GameWorld.Frame);
                OpenDoorAhead();
                if (Flat(Feet - last) > 0.2f)
                {
                    last = Feet;
                    lastProgress = Time.time;
                }
                else if (Time.time - lastProgress > StuckSeconds)
                {
                    world.Input.Release(KeyCode.W);
                    problem = $"stuck at {Feet} on the way to {target}";
                    return true;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// One try at taking <paramref name="item"/> from where the child stands: looking at it standing, then crouched;
    /// a closed drawer or box in the way is opened first.
    /// </summary>
    private bool TryTake(TakeableObject item)
    {
        for (int look = 0; look < 3; look++)
        {
            Face(item.col?.bounds.center ?? item.transform.position);
            Until(() => Child.hasTouchableInFront && Child.current != null, 1f);
            var offered = Child.hasTouchableInFront ? Child.current : null;
            if (offered == item)
            {
                item.Touched(true, false, null);
                world.RunFor(0.2f);
                if (!Child.standup)
                    Crouch();
                return PlayersManager.instance!.HasObject(item.id);
            }
            if (offered is OpenCloseBehaviour { state: openState.CLOSED } container)
            {
                container.Touched(true, false, null);
                world.RunFor(1f);
            }
            else if (Child.standup)
            {
                Crouch();
            }
        }
        return false;
    }

    /// <summary>The closed drawer the item lies in, if any.</summary>
    private static OpenCloseBehaviour? DrawerHolding(TakeableObject item)
    {
        foreach (var drawer in Object.FindObjectsOfType<OpenCloseBehaviour>())
        {
            if (drawer.type != objectType.DRAWER || drawer.trans == null)
                continue;
            for (var t = item.transform.parent; t != null; t = t.parent)
            {
                if (t == drawer.trans)
                    return drawer;
            }
        }
        return null;
    }

    /// <summary>
    /// The path with every corner near a doorway replaced by the points straight before and after it, so the
    /// child walks through the middle of the door instead of cutting past its frame.
    /// </summary>
    private List<Vector3> ThroughDoorways(IReadOnlyList<Vector3> corners)
    {
        doorways ??= Object.FindObjectsOfType<Anchor>().Where(a => a.kind == AnchorKind.Door).ToArray();
        var result = new List<Vector3> { corners[0] };
        Anchor? passed = null;
        for (int i = 1; i < corners.Count; i++)
        {
            var corner = corners[i];
            var door = doorways.FirstOrDefault(d => MathF.Abs(d.transform.position.Y - corner.Y) < 1.5f && Flat(d.transform.position - corner) < DoorwayReach);
            if (door == null || door == passed)
            {
                if (door == null)
                    result.Add(corner);
                continue;
            }
            passed = door;
            bool aFirst = Flat(door.SideA - result[^1]) < Flat(door.SideB - result[^1]);
            result.Add(aFirst ? door.SideA : door.SideB);
            result.Add(aFirst ? door.SideB : door.SideA);
        }
        return result;
    }

    private void OpenDoorAhead()
    {
        if (Child.hasTouchableInFront && Child.current is OpenCloseBehaviour { type: objectType.DOOR, state: openState.CLOSED } door)
            door.Touched(true, false, null);
    }

    private bool Stop(bool result)
    {
        world.Input.Release(KeyCode.W);
        world.RunFor(GameWorld.Frame);
        return result;
    }

    private bool Fail(string why)
    {
        problem = why;
        return Stop(false);
    }

    private static float Yaw(Vector3 towards) => MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI;

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
