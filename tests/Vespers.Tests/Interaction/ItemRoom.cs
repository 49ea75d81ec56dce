using Vespers.Engine.Audio;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes.Player;

namespace Vespers.Tests.Interaction;

/// <summary>
/// A wide floor with a wall ahead, a pedestal at eye height 1 m in front of the child and the child handed
/// control, on a headless host with the game's texts. Objects are plain takeable crates.
/// </summary>
public sealed class ItemRoom : IDisposable
{
    public const float Frame = 0.02f;

    /// <summary>The wall's near face, ahead of the child's start along +Z.</summary>
    public const float WallZ = 12f;

    /// <summary>Top of the pedestal in front of the child.</summary>
    public static readonly Vector3 PedestalTop = new(0f, 1.2f, 1f);

    public ItemRoom()
    {
        VariablesGlobales.Reset();
        Input = new VirtualInput();
        Log = new MemoryLogSink();
        Host = new GameHost(new HostOptions
        {
            RethrowExceptions = true,
            Input = Input,
            LogSinks = [Log],
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
        });
        Box("floor", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f)).tag = "Floor";
        Box("wall", new Vector3(0f, 1.5f, WallZ + 0.1f), new Vector3(20f, 3f, 0.2f));
        Box("pedestal", new Vector3(PedestalTop.X, PedestalTop.Y * 0.5f, PedestalTop.Z), new Vector3(0.3f, PedestalTop.Y, 0.3f));
        new GameObject("NunsManager").AddComponent<NunsManager>();
        Rig = PlayerRig.Build(Vector3.Zero, 0f);
        Host.Step(Frame);
        Rig.players.StartChild();
        Child.OnFinishStartCinematic();
        Host.Step(Frame);
    }

    public GameHost Host { get; }

    public VirtualInput Input { get; }

    public MemoryLogSink Log { get; }

    public PlayerRig Rig { get; }

    public PlayerController Child => Rig.controller;

    public SoundLog Sounds => SoundLog.Of(Host);

    public void Dispose() => Host.Dispose();

    /// <summary>A 12 cm takeable crate at <paramref name="at"/> (its centre), logging its landing noises.</summary>
    public TakeableObject Crate(Vector3 at, int id = 7, string label = "item_coin", string fallSound = "caer_objeto_03")
    {
        var go = new GameObject("Crate") { tag = "Takeable", layer = GameLayers.Takeable };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(0.12f);
        go.AddComponent<Rigidbody>().mass = 0.5f;
        var crate = go.AddComponent<TakeableObject>();
        crate.id = id;
        crate.labelName = label;
        crate.actionName = "action_take";
        crate.fallSound = fallSound;
        crate.enableLogs = true;
        Host.Step(Frame);
        return crate;
    }

    /// <summary>The action button on the object, as the player presses it.</summary>
    public void Take(TakeableObject item)
    {
        item.Touched(true, false, null);
        Host.Step(Frame);
    }

    public int NoisesOf(TakeableObject item) => Log.Lines.Count(l => l.Line.Contains($"{item.name} made a noise", StringComparison.Ordinal));

    /// <summary>Puts the child with its feet at <paramref name="feet"/>, facing along +Z.</summary>
    public void Place(Vector3 feet)
    {
        Child.transform.position = feet + Vector3.UnitY * (MyController.StandingHeight * 0.5f);
        Host.Step(Frame);
    }

    /// <summary>Long enough for the child's slow tick, and so the interaction ray, to run.</summary>
    public void Tick() => Host.RunFor(0.35f, Frame);

    public static BoxCollider Box(string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }
}
