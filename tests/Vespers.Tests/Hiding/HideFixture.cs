using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;
using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.Player;
using Vespers.Game.Scenes.School;
using Vespers.Game.Scenes.School.Fittings;
using Vespers.Tests.Audio;

namespace Vespers.Tests.Hiding;

/// <summary>
/// A floor with a metal locker facing +x and a bed-like doorless nook, the child handed control as after the
/// wake-up, the game's screen with a hide button, a main nun and a capturing output with plain tones for the
/// breath, the hide sounds and a steady hum to hear the mix by.
/// </summary>
public sealed class HideFixture : IDisposable
{
    public const float Frame = 0.02f;

    public static readonly Vector3 LockerAt = new(-3f, 0f, 0f);
    public static readonly Vector3 LockerNunSpot = new(-1.6f, 0f, 0f);
    public static readonly Vector3 NookCamera = new(4f, 0.15f, 0f);
    public static readonly Vector3 NookDiscover = new(4f, 0f, -2f);
    public static readonly Quaternion NookView = Quat.Euler(0f, 180f, 0f);

    /// <summary>Where the child's capsule stands inside the locker.</summary>
    public static Vector3 InsideLocker => LockerAt + new Vector3(-0.05f, 0.06f, 0f);

    public HideFixture(bool loopingBreath = false)
    {
        VariablesGlobales.Reset();
        Input = new VirtualInput();
        Host = new GameHost(new HostOptions
        {
            RethrowExceptions = true,
            Input = Input,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            Scenes = [new SceneDefinition("Hides", _ => Build())],
        });
        Audio = AudioService.Of(Host);
        Output = NullAudioOutput.Capturing(30f);
        Audio.output = Output;
        new GameObject("Ears").AddComponent<Camera>();
        Audio.Load(Library(loopingBreath));
        try
        {
            Start();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    private void Start()
    {
        Host.LoadScene(0);
        Host.Step(Frame);
        // The screen would start a day over the fixture a second in; the child keeps the control it has.
        Hud.CancelInvoke();
        Hud.StopAllCoroutines();
        Child.normal = Mix.Snapshots[0];
        Child.hidden = Mix.Snapshots[1];
        Host.Step(Frame);
        Rig.players.StartChild();
        Child.OnFinishStartCinematic();
        Host.Step(Frame);
    }

    private void Build()
    {
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(30f, 1f, 30f);

        var level = new GameObject("Level").transform;
        Prefabs.Locker("LockerShell", LockerAt, 90f, Palette.Metal(), level);
        Locker = SchoolHides.Locker(level, "Locker", LockerAt, 90f, LockerNunSpot);
        // The tests set the door's state by hand and its leaf never swings: out of the way, it would shove the child.
        Locker.door!.GetComponent<BoxCollider>()!.enabled = false;
        Nook = SchoolHides.Nook(level, "Nook", NookCamera, NookView, new Vector3(0.9f, 0.3f, 1.9f), NookDiscover);

        Nuns = new GameObject("NunsManager").AddComponent<NunsManager>();
        MainNun = Nun("MainNun", new Vector3(8f, 0f, 8f));
        Nuns.mainNun = MainNun.gameObject;
        Hud = SchoolHud.Build();
        Hud.fastHideButton.gameObject.SetActive(false);

        Rig = PlayerRig.Build(Vector3.Zero, 0f);
    }

    /// <summary>The player's mix of the fixture: the hidden snapshot halves the effects bus.</summary>
    public static readonly AudioMixer Mix = PlayerMix();

    public GameHost Host { get; }

    public VirtualInput Input { get; }

    public AudioService Audio { get; }

    public NullAudioOutput Output { get; }

    public PlayerRig Rig { get; private set; } = null!;

    public HiddenTrigger Locker { get; private set; } = null!;

    public OpenCloseBehaviour Door => Locker.door!;

    public FastHide Nook { get; private set; } = null!;

    public NunsManager Nuns { get; private set; } = null!;

    public ZombieBehaviour MainNun { get; private set; } = null!;

    public GameUIController Hud { get; private set; } = null!;

    public PlayerController Child => Rig.controller;

    public bool ButtonShown => Hud.fastHideButton.gameObject.activeSelf;

    public string ButtonText => Hud.fastHideText.text;

    public SoundLog Sounds => SoundLog.Of(Host);

    /// <summary>Puts the child's feet at <paramref name="feet"/> and lets the physics see it enter and stay there.</summary>
    public void Place(Vector3 feet)
    {
        Child.transform.position = feet + Vector3.UnitY * (Child.controller!.height * 0.5f);
        Step();
        Step();
    }

    public void Step() => Host.Step(Frame);

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    /// <summary>A nun standing with her feet at <paramref name="feet"/>: a kinematic capsule tagged "Nun".</summary>
    public ZombieBehaviour Nun(string name, Vector3 feet)
    {
        var go = new GameObject(name) { tag = "Nun", layer = GameLayers.Nun };
        go.transform.position = feet + new Vector3(0f, 0.9f, 0f);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.25f;
        capsule.height = 1.8f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go.AddComponent<ZombieBehaviour>();
    }

    /// <summary>The level of what was heard over the last <paramref name="seconds"/>.</summary>
    public float RecentRms(float seconds = 0.05f)
    {
        var s = Output.Captured;
        int count = (int)(seconds * AudioClip.SampleRate);
        int from = s.Length / 2 - count;
        double sum = 0;
        for (int i = from * 2; i < s.Length; i++)
            sum += s[i] * s[i];
        return (float)Math.Sqrt(sum / (count * 2));
    }

    public void Dispose() => Host.Dispose();

    private static SoundLibrary Library(bool loopingBreath) => new SoundLibrary()
        .Add(new SoundGroup { name = MyController.BreathSound, variations = [AudioFixture.Tone("breath", 300f, 1f)], loop = loopingBreath, bus = AudioBuses.Voice })
        .Add(new SoundGroup { name = GameUIController.HideSound, variations = [AudioFixture.Tone("hide", 600f, 0.2f)] })
        .Add(new SoundGroup { name = GameUIController.UnhideSound, variations = [AudioFixture.Tone("unhide", 700f, 0.2f)] })
        .Add(new SoundGroup { name = "hum", variations = [AudioFixture.Tone("hum", 500f, 0.25f)], loop = true })
        .Add(Mix);

    private static AudioMixer PlayerMix()
    {
        var mixer = new AudioMixer("Player");
        mixer.AddSnapshot("normal", new Dictionary<string, BusSnapshot> { [AudioBuses.Sfx] = new(1f) });
        mixer.AddSnapshot("hidden", new Dictionary<string, BusSnapshot> { [AudioBuses.Sfx] = new(0.5f) });
        return mixer;
    }
}
