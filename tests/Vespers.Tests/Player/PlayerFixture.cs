using Vespers.Game.Player;
using Vespers.Game.Scenes.Player;

namespace Vespers.Tests.Player;

/// <summary>
/// A small room for the child: a floor, a wall 3 m ahead of the start, a low ceiling and a step off to the
/// sides, the child built by <see cref="PlayerRig"/> and handed control as at the end of the wake-up.
/// </summary>
public sealed class PlayerFixture : IDisposable
{
    public const float Frame = 0.02f;
    public const float WallZ = 3f;

    /// <summary>Centre of the area under the low ceiling.</summary>
    public static readonly Vector3 LowCeilingSpot = new(-8f, 0f, 0f);

    public static readonly Vector3 StepSpot = new(8f, 0f, 0f);

    /// <summary>Foot of a ladder volume 6 m tall.</summary>
    public static readonly Vector3 LadderSpot = new(0f, 0f, -15f);

    public PlayerFixture(float ceilingBottom = 0.8f, float stepHeight = 0.3f)
    {
        Input = new VirtualInput();
        Host = new GameHost(new HostOptions { RethrowExceptions = true, Input = Input });
        Box("floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        Box("wall", new Vector3(0f, 1.5f, WallZ + 0.1f), new Vector3(4f, 3f, 0.2f));
        Box("lowCeiling", LowCeilingSpot + new Vector3(0f, ceilingBottom + 0.1f, 0f), new Vector3(3f, 0.2f, 3f));
        Box("step", StepSpot + new Vector3(0f, stepHeight * 0.5f, 3f), new Vector3(3f, stepHeight, 4f));
        var ladder = Box("ladder", LadderSpot + new Vector3(0f, 3f, 0f), new Vector3(2f, 6f, 2f));
        ladder.isTrigger = true;
        ladder.gameObject.AddComponent<LadderBehaviour>();
        Rig = PlayerRig.Build(Vector3.Zero, 0f);
        Host.Step(Frame);
        Rig.players.StartChild();
        Child.OnFinishStartCinematic();
        Host.Step(Frame);
    }

    public GameHost Host { get; }

    public VirtualInput Input { get; }

    public PlayerRig Rig { get; }

    public PlayerController Child => Rig.controller;

    public PlayerMovement Movement => Child.movement!;

    public CharacterController Capsule => Child.controller!;

    public void Dispose() => Host.Dispose();

    /// <summary>Puts the child with its feet at <paramref name="feet"/>, keeping its pose.</summary>
    public void Place(Vector3 feet)
    {
        Child.transform.position = feet + Vector3.UnitY * (Capsule.height * 0.5f);
        Host.Step(Frame);
    }

    public void Crouch()
    {
        Input.Tap(KeyCode.C);
        Host.Step(Frame);
    }

    /// <summary>How far the child got across the floor in <paramref name="seconds"/>.</summary>
    public float Travel(float seconds)
    {
        var from = Flat(Child.transform.position);
        Host.RunFor(seconds, Frame);
        return Vector2.Distance(from, Flat(Child.transform.position));
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private static BoxCollider Box(string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }
}
