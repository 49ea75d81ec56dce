using Vespers.Engine.Audio;
using Vespers.Engine.Rendering;
using Vespers.Game.Audio;
using Vespers.Game.Content.Sounds;
using Vespers.Game.Core;
using Vespers.Game.Core.InputBindings;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.Player;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.Hud;

/// <summary>
/// The child on a bare floor with the school's HUD over a 1920×1080 window, past the first morning and in
/// control; the tests put elements in front of it and things in its hand directly. The room is loaded as
/// the game scene's build index, so the pause window's scene rule holds as in the school.
/// </summary>
public sealed class HudFixture : IDisposable
{
    public const float Frame = 0.02f;

    private readonly bool withBlood;

    /// <param name="beforeLoad">Runs on the new host before the room loads, to store settings.</param>
    /// <param name="withBlood">Lays the school's blood decals in the room too.</param>
    public HudFixture(Action? beforeLoad = null, bool withBlood = false)
    {
        this.withBlood = withBlood;
        VariablesGlobales.Reset();
        Input = new VirtualInput();
        Host = new GameHost(new HostOptions
        {
            RethrowExceptions = true,
            Input = Input,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            Scenes = [.. Enumerable.Range(0, GameScenes.School).Select(i => new SceneDefinition($"Empty{i}", _ => { })), new("HudRoom", Build)],
        });
        Host.Screen.width = 1920;
        Host.Screen.height = 1080;
        GameSounds.Install(Host);
        beforeLoad?.Invoke();
        Host.LoadScene(GameScenes.School);
        Host.Step(Frame);
        Bindings = Hud!.gameObject.GetComponent<HudInput>()!;
        Host.RunFor(7f, Frame);
        Child.OnFinishStartCinematic();
        Tick();
    }

    public GameHost Host { get; }

    private void Build(Scene scene)
    {
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
        new GameObject("MusicManager").AddComponent<MusicManager>();
        Rig = PlayerRig.Build(Vector3.Zero, 0f);
        Hud = SchoolHud.Build();
        if (withBlood)
            Blood = SchoolBlood.Build();
    }

    public VirtualInput Input { get; }

    public PlayerRig Rig { get; private set; } = null!;

    public GameUIController Hud { get; private set; } = null!;

    public HudInput Bindings { get; }

    public BloodController? Blood { get; private set; }

    public PlayerController Child => Rig.controller;

    public SoundLog Sounds => SoundLog.Of(Host);

    /// <summary>Long enough for the HUD to choose its buttons again.</summary>
    public void Tick() => Host.RunFor(GameUIController.ControlsTick + Frame, Frame);

    public void Step() => Host.Step(Frame);

    /// <summary>Puts an element right in front of the child's eyes, where the interaction ray finds it, and offers it.</summary>
    public T Offer<T>(int id = 1) where T : Vespers.Game.Interaction.TouchableElement, new()
    {
        var go = new GameObject(typeof(T).Name) { tag = "Touchable" };
        var eyes = Camera.main!.transform;
        go.transform.position = eyes.position + eyes.forward * 0.8f;
        go.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.4f, 0.4f);
        var element = go.AddComponent<T>();
        element.id = id;
        element.labelName = "hud_use";
        Child.current = element;
        Child.hasTouchableInFront = true;
        return element;
    }

    /// <summary>Puts an item of the id in the child's hand.</summary>
    public Vespers.Game.Interaction.TakeableObject Carry(int id)
    {
        var item = new GameObject($"Item{id}").AddComponent<Vespers.Game.Interaction.TakeableObject>();
        item.id = id;
        Child.objectOnHand = item;
        Child.hasObjectOnHand = true;
        return item;
    }

    public void Dispose() => Host.Dispose();
}
