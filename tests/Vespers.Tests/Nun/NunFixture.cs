using Vespers.Engine.Navigation;
using Vespers.Game.Adversaries;
using Vespers.Game.Content.Sounds;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Scenes.Player;
using Vespers.Game.Scenes.School.Fittings;

namespace Vespers.Tests.Nun;

/// <summary>
/// A hall 40 m square for one nun and the child: a wall to hide behind, a common zone with two points where her
/// day starts, a room to look into, the registry and the catalogue. The nun starts idle at <see cref="NunStart"/>
/// facing +Z; the child stands ahead of her, facing her.
/// </summary>
public sealed class NunFixture : IDisposable
{
    public const float Frame = 0.02f;

    public static readonly Vector3 NunStart = new(0f, 0f, -10f);

    /// <summary>A wall across x -3..3 at z 0, 3 m high.</summary>
    public const float WallZ = 0f;

    public NunFixture(Difficulty difficulty = Difficulty.NORMAL)
    {
        VariablesGlobales.Reset();
        VariablesGlobales.difficultyMode = (int)difficulty;
        Log = new MemoryLogSink();
        Input = new VirtualInput();
        Host = new GameHost(new HostOptions { RethrowExceptions = true, Input = Input, LogSinks = [Log] });
        GameSounds.Install(Host);
        SchoolNun.KeepMovingThingsOutOfTheGraph(NavService.Of(Host).settings);
        Box("floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f), GameLayers.SightBlocker);
        Box("wall", new Vector3(0f, 1.5f, WallZ), new Vector3(6f, 3f, 0.2f), GameLayers.SightBlocker);
        new GameObject("NunsManager").AddComponent<NunsManager>();
        new GameObject("PositionsController").AddComponent<PositionsController>();
        Marker(PositionPlace.FLOOR1_PASS1, PositionType.COMUN, NunStart, isCenter: true, canStartNun: true);
        Marker(PositionPlace.FLOOR1_PASS1, PositionType.COMUN, new Vector3(-12f, 0f, -12f));
        Marker(PositionPlace.CLASSROOM1, PositionType.LOOK_ROOM, new Vector3(12f, 0f, 12f), isCenter: true);
        Rig = PlayerRig.Build(new Vector3(0f, 0f, 5f), 180f);
        Nun = SchoolNun.Nun(NunStart);
        Host.Step(Frame);
        Rig.players.StartChild();
        Child.OnFinishStartCinematic();
        NunsManager.instance!.ResetNuns();
        Host.Step(Frame);
    }

    public GameHost Host { get; }

    public VirtualInput Input { get; }

    public MemoryLogSink Log { get; }

    public PlayerRig Rig { get; }

    public ZombieBehaviour Nun { get; }

    public PlayerController Child => Rig.controller;

    public void Dispose() => Host.Dispose();

    public void Run(float seconds) => Host.RunFor(seconds, Frame);

    public void RunUntil(Func<bool> condition, float timeout) => Host.RunUntil(condition, timeout, Frame);

    /// <summary>Puts the child with its feet at <paramref name="feet"/>, facing <paramref name="yaw"/> degrees.</summary>
    public void PlaceChild(Vector3 feet, float yaw)
    {
        Child.transform.position = feet + Vector3.UnitY * (Child.controller!.height * 0.5f);
        Rig.look.LookAlong(yaw);
        Child.transform.rotation = Quat.Euler(0f, yaw, 0f);
        Host.Step(Frame);
    }

    /// <summary>Puts the nun, standing still, with her feet at <paramref name="feet"/>, facing <paramref name="yaw"/> degrees.</summary>
    public void PlaceNun(Vector3 feet, float yaw)
    {
        Nun.Teleport(feet);
        Nun.transform.rotation = Quat.Euler(0f, yaw, 0f);
        Nun.destination = Vector3.PositiveInfinity;
    }

    /// <summary>The child's feet are where the nun can see them, and she is ready to notice: nothing seen for a while.</summary>
    public void LongUnseen() => Nun.lastTimeSeenPlayer = -100f;

    public static PositionBehaviour Marker(PositionPlace place, PositionType type, Vector3 at, bool isCenter = false, bool canStartNun = false)
    {
        var go = new GameObject($"Marker_{place}");
        go.transform.position = at;
        var marker = go.AddComponent<PositionBehaviour>();
        marker.place = place;
        marker.type = type;
        marker.isCenter = isCenter;
        marker.canStartNun = canStartNun;
        return marker;
    }

    public static BoxCollider Box(string name, Vector3 centre, Vector3 size, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }
}
