/*
 * Checks when scene loads take effect and what survives them, in a host with two scenes that each
 * spawn one labelled Probe. A load is only a request: the tests ask for it, step the host, and
 * then look at the active scene, the Probe log and the sceneLoaded events. Scenes can be named by
 * string or by their position in the list, so 0 is First and 1 is Second.
 */
namespace Vespers.Tests.Core;

[Collection("Host")]
public sealed class SceneLoadTests : IDisposable
{
    private readonly List<string> events = [];
    private readonly GameHost host;

    public SceneLoadTests()
    {
        Probe.Calls.Clear();
        host = new GameHost(new HostOptions
        {
            RethrowExceptions = true,
            Scenes =
            [
                new("First", _ => Spawn("first")),
                new("Second", _ => Spawn("second")),
            ],
        });
        SceneManager.sceneLoaded += (scene, _) => events.Add($"loaded {scene.name}");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_load_happens_next_frame_and_wakes_the_built_objects_after_the_builder_set_their_fields()
    {
        SceneManager.LoadScene("First");
        // Nothing has been built yet; the scene's builder runs in the next step.
        Assert.Empty(Probe.Calls);
        host.Step(0.02f);
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        // The entries say "first" and not the default "probe", which shows that Awake waited until
        // the builder had set the label.
        Assert.Equal(["first.Awake", "first.OnEnable", "first.Start", "first.Update"], Probe.Calls);
        Assert.Equal(["loaded First"], events);
    }

    [Fact]
    public void A_single_load_destroys_the_old_scene_but_keeps_objects_marked_to_survive()
    {
        SceneManager.LoadScene(0);
        host.Step(0.02f);
        var keeper = new GameObject("keeper");
        // The keeper is created while First is active, so without this call the single load would
        // destroy it along with that scene.
        Object.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene(1);
        host.Step(0.02f);

        Assert.Contains("first.OnDestroy", Probe.Calls);
        Assert.True(keeper != null);
        // A surviving object belongs to no listed scene, hence the index of -1.
        Assert.Equal(-1, keeper.scene.buildIndex);
        Assert.NotNull(GameObject.Find("second"));
        Assert.Null(GameObject.Find("first"));
    }

    [Fact]
    public void A_background_load_waits_at_ninety_percent_until_activation_is_allowed()
    {
        SceneManager.LoadScene(0);
        host.Step(0.02f);
        var operation = SceneManager.LoadSceneAsync(1);
        operation.allowSceneActivation = false;
        // However many frames pass, progress stops at 0.9 and First stays active while activation
        // is held back.
        host.RunFor(0.5f);
        Assert.Equal(0.9f, operation.progress);
        Assert.False(operation.isDone);
        Assert.Equal("First", SceneManager.GetActiveScene().name);

        operation.allowSceneActivation = true;
        host.Step(0.02f);
        Assert.True(operation.isDone);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Relies on Awake being deferred during a scene build. If AddComponent woke the probe at once,
    /// onAwake would still be unset and its check would not run, but the logged name would give it
    /// away.
    /// </summary>
    private static void Spawn(string label)
    {
        var probe = new GameObject(label).AddComponent<Probe>();
        probe.label = label;
        probe.onAwake = p => Assert.Equal(label, p.label);
    }
}
