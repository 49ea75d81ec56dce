using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Narrative;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.Player;
using Vespers.Game.Scenes.School;
using Vespers.Game.Scenes.School.Fittings;

namespace Vespers.Tests.Escape;

/// <summary>
/// A bare room for one set piece of the way out: a "Floor"-tagged floor, the child handed control, the game's
/// texts with the message line, the progress record and the tip selector with the school's puzzles.
/// </summary>
internal sealed class EscapeRoom : IDisposable
{
    public const float Frame = 0.02f;

    public EscapeRoom()
    {
        VariablesGlobales.Reset();
        Log = new MemoryLogSink();
        Host = new GameHost(new HostOptions
        {
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            LogSinks = [Log],
            RethrowExceptions = true,
        });
        Messages = SchoolGuidance.BuildMessageLine(Ui.Canvas("GameUI", 10).transform);
        Progress = new GameObject("ProgressManager").AddComponent<ProgressManager>();
        Tips = new GameObject("TipsManager").AddComponent<TipsManager>();
        Tips.puzzles = SchoolPuzzles.All();
        Solid("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f)).tag = "Floor";
        Anchors = new AnchorSet(new GameObject("Area").transform);
        var rig = PlayerRig.Build(Vector3.Zero, 0f);
        Host.Step(Frame);
        rig.players.StartChild();
        rig.controller.OnFinishStartCinematic();
        Child = rig.controller;
        Host.Step(Frame);
    }

    public GameHost Host { get; }

    public MemoryLogSink Log { get; }

    public MessagesManager Messages { get; }

    public ProgressManager Progress { get; }

    public TipsManager Tips { get; }

    public AnchorSet Anchors { get; }

    public PlayerController Child { get; }

    public EscapeLooks Looks { get; } = new();

    /// <summary>The term on the message line, or null while it is hidden.</summary>
    public string? Shown => Messages.msgContent.activeSelf ? Messages.messageLocalize.term : null;

    public Puzzle FirstSteps => Tips.puzzles[0];

    public Anchor Anchor(string name, Vector3 at, float yaw = 0f, Vector3 size = default)
        => Anchors.Add(name, AnchorKind.SetPiece, "ROOM", at, yaw, size);

    /// <summary>A carryable object with the given item id, lying at <paramref name="at"/>.</summary>
    public TakeableObject Item(int id, Vector3 at)
    {
        var model = new ItemModel("Item" + id, 0.25f);
        model.Box(ItemMaterials.Iron(), Vector3.Zero, new Vector3(0.1f, 0.1f, 0.2f));
        var item = model.Finish(id, "item_cable", new Vector3(0.1f, 0.1f, 0.2f), Vector3.Zero);
        item.transform.position = at;
        return item;
    }

    /// <summary>Puts <paramref name="item"/> in the child's hand.</summary>
    public void Hold(TakeableObject item)
    {
        Host.Step(Frame);
        item.Touched(true, false, null);
        Host.Step(Frame);
    }

    public static BoxCollider Solid(string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    public void Dispose() => Host.Dispose();
}
