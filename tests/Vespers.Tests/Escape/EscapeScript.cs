using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Game.World.Escape;
using Vespers.Tests.Game;

namespace Vespers.Tests.Escape;

/// <summary>
/// The way out through the main door as a first-time player would play it, one decision at a time from what the
/// school looks like now: cable to the lever, the shutter's button, the broom through the reception window to the
/// ceiling panel, the tin over the balcony, the key to the padlock. A capture only sends it back to the start.
/// </summary>
internal sealed class EscapeScript
{
    /// <summary>Where the child stands for each set piece.</summary>
    public static readonly Vector3 LeverSpot = new(61.2f, 0f, 20.5f);
    public static readonly Vector3 ButtonSpot = new(38.6f, 0f, 3.6f);
    public static readonly Vector3 VestibuleHatchSpot = new(32.6f, 0f, 1.5f);
    public static readonly Vector3 OfficeHatchSpot = new(29.4f, 0f, 1.5f);
    public static readonly Vector3 PanelSpot = new(25.5f, 0f, 6.25f);
    public static readonly Vector3 BalconyGapSpot = new(34.75f, 3.6f, 13.3f);

    /// <summary>How long the child walks towards the rail's gap before letting the tin go.</summary>
    private const float DropRunUp = 0.3f;
    public static readonly Vector3 PadlockSpot = new(35f, 0f, 0.75f);

    private readonly GameWorld world;
    private readonly RouteWalker walker;
    private readonly LightSwitchBehaviour lever;
    private readonly PersianaEntranceBehaviour shutter;
    private readonly JumpAction hatch;
    private readonly RoofHoleBehaviour panel;
    private readonly CookiesBoxBehaviour tin;
    private readonly TouchExitBehaviour padlock;
    private readonly TakeableObject cable;
    private readonly TakeableObject broom;

    public EscapeScript(GameWorld world, RouteWalker walker)
    {
        this.world = world;
        this.walker = walker;
        lever = Object.FindObjectOfType<LightSwitchBehaviour>()!;
        shutter = Object.FindObjectOfType<PersianaEntranceBehaviour>()!;
        hatch = Object.FindObjectOfType<JumpAction>()!;
        panel = RoofHoleBehaviour.instance!;
        tin = panel.cookiesBox!;
        padlock = Object.FindObjectOfType<TouchExitBehaviour>()!;
        cable = Item(itemName.CABLE);
        broom = Item(itemName.BROOM);
    }

    /// <summary>Game time at which each step of the chain began.</summary>
    public List<(string step, float time)> steps { get; } = [];

    public string problem => walker.problem;

    private PlayerController Child => walker.Child;

    /// <summary>Plays until the completion panel shows or <paramref name="timeout"/> seconds of game time pass.</summary>
    public bool Run(float timeout)
    {
        float deadline = Time.time + timeout;
        while (Time.time < deadline)
        {
            if (GameUIController.instance!.completed)
                return true;
            if (Child.blocked || CinematicsManagerShowing())
            {
                world.RunFor(0.5f);
                continue;
            }
            Next();
        }
        return false;
    }

    private static bool CinematicsManagerShowing() => Vespers.Game.Narrative.CinematicsManager.instance?.isShowingCinematic == true;

    private void Next()
    {
        if (!lever.hasItem)
        {
            if (!Holding(cable.id))
                Fetch("cable", cable);
            else
                Step("generator", LeverSpot, () => walker.Use(lever, lever.transform.position));
        }
        else if (!shutter.opened)
        {
            Step("shutter button", ButtonSpot, () => walker.Use(shutter, shutter.button!.position));
        }
        else if (panel.interactuable)
        {
            if (!Holding(broom.id))
                Fetch("broom", broom);
            else
                Step("ceiling panel", PanelSpot, PokePanel);
        }
        else if (!tin.box_broken)
        {
            if (!Holding(tin.id))
                Fetch("biscuit tin", tin);
            else
                Step("balcony drop", BalconyGapSpot, DropTin);
        }
        else if (!Holding(SchoolEscapeRoute.MasterKeyId))
        {
            Fetch("master key", tin.masterKey!);
        }
        else
        {
            Step("padlock", PadlockSpot, () => walker.Use(padlock, padlock.transform.position));
            walker.Until(() => GameUIController.instance!.completed, 20f);
        }
    }

    private void Fetch(string what, TakeableObject item) => Step(what, item.transform.position, () => walker.Take(item), 0.7f);

    private void Step(string name, Vector3 spot, Func<bool> act, float within = RouteWalker.CornerReach)
    {
        if (steps.Count == 0 || steps[^1].step != name)
            steps.Add((name, Time.time));
        if (!GoTo(spot, within) || !act())
            world.RunFor(0.5f);
    }

    private bool PokePanel()
    {
        if (!walker.Use(panel, panel.GetComponent<Collider>()!.bounds.center - new Vector3(0f, 0.1f, -0.1f)))
            return false;
        walker.Until(() => !panel.inCinematic, 6f);
        world.RunFor(2f);
        return true;
    }

    /// <summary>Walks at the gap in the balcony rail and lets the tin go on the way, so it flies out over the hall.</summary>
    private bool DropTin()
    {
        walker.Face(BalconyGapSpot + new Vector3(0f, 1.2f, -3f), 0.3f);
        world.Input.Press(KeyCode.W);
        world.RunFor(DropRunUp);
        bool released = Child.OnReleaseItem();
        world.Input.Release(KeyCode.W);
        if (!released)
            return false;
        walker.Until(() => tin.box_broken, 4f);
        world.RunFor(1.5f);
        return true;
    }

    /// <summary>Walks to <paramref name="spot"/>, through the reception window when it lies on the other side.</summary>
    private bool GoTo(Vector3 spot, float within)
    {
        if (InOffice(spot) != InOffice(walker.Feet))
        {
            bool leaving = InOffice(walker.Feet);
            var from = leaving ? OfficeHatchSpot : VestibuleHatchSpot;
            if (!walker.WalkTo(from) || !walker.Use(hatch, hatch.transform.position))
                return false;
            walker.Until(() => !Child.jumpActionEnabled, 3f);
            world.RunFor(0.2f);
        }
        return walker.WalkTo(spot, within);
    }

    private static bool InOffice(Vector3 p) => p.X is > 20f and < 30f && p.Z is > 0f and < 12f && p.Y < 2f;

    private static bool Holding(int id) => PlayersManager.instance!.HasObject(id);

    private static TakeableObject Item(itemName type)
        => ItemsManager.instance!.reorderableItems.Single(e => e.type == type).item!.GetComponent<TakeableObject>()!;
}
