using Vespers.Engine.Audio;
using Vespers.Engine.Navigation;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.Player;
using Vespers.Tests.Navigation;

namespace Vespers.Tests.Doors;

/// <summary>
/// Two rooms (x 0..6 and 6..12, z 0..6) split by a wall at x = 6 with a 1.2 m doorway at z 2.4..3.6, the child standing
/// in the left room, and a door in the doorway that opens into the left room.
/// </summary>
public sealed class DoorFixture : IDisposable
{
    public const float Frame = 0.02f;

    public static readonly Vector3 Left = new(1f, 0f, 3f);
    public static readonly Vector3 Right = new(11f, 0f, 3f);
    public static readonly Vector3 Doorway = new(6f, 0f, 3f);

    /// <summary>Where the open leaf stands: along z 3.6 from the hinge back into the left room.</summary>
    public static readonly Vector3 OpenLeafSpot = new(5f, 0f, 3.6f);

    public DoorFixture(int difficulty = (int)Difficulty.NORMAL)
    {
        VariablesGlobales.Reset();
        VariablesGlobales.difficultyMode = difficulty;
        Host = new GameHost(new HostOptions { RethrowExceptions = true });
        var nav = NavService.current.settings;
        nav.walkableMask = ~GameLayers.Mask(GameLayers.Doors);
        nav.obstacleMask = ~GameLayers.Mask(GameLayers.Doors);
        NavFixture.TwoRoomsWithDoorway();
        Rig = PlayerRig.Build(new Vector3(3f, 0f, 1f), 90f);
        Door = Prefabs.Door<RecordingDoor>("Door", Doorway, 90f, 1.2f, Palette.Wood(), Palette.Wood());
        Host.Step(Frame);
    }

    public GameHost Host { get; }

    public PlayerRig Rig { get; }

    public RecordingDoor Door { get; }

    public PlayerController Child => Rig.controller;

    public SoundLog Sounds => SoundLog.Of(Host);

    /// <summary>Gives the child an item of the given id to carry.</summary>
    public TakeableObject Carry(int id)
    {
        var item = new GameObject($"item {id}").AddComponent<TakeableObject>();
        item.id = id;
        Child.objectOnHand = item;
        Child.hasObjectOnHand = true;
        return item;
    }

    /// <summary>A door of another kind standing in the open, its moving part its own transform.</summary>
    public static T Element<T>(objectType type, Vector3 at)
        where T : OpenCloseBehaviour, new()
    {
        var go = new GameObject($"element {type}");
        go.transform.position = at;
        go.AddComponent<BoxCollider>();
        var element = go.AddComponent<T>();
        element.type = type;
        element.rotationOpened = new Vector3(0f, 90f, 0f);
        element.openedHeight = type is objectType.PERSIANA or objectType.WINDOW ? at.Y + 2f : 0.3f;
        element.closedHeight = type is objectType.PERSIANA or objectType.WINDOW ? at.Y : 0f;
        return element;
    }

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    public void Dispose() => Host.Dispose();
}
