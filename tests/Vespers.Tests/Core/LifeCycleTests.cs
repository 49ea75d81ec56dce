/*
 * Pins down when the engine calls a behaviour's life-cycle methods and how objects are found,
 * messaged and destroyed. Each test builds objects in a fresh GameHost, advances it by hand with
 * Step or RunFor, and compares the entries that Probe wrote to its static list with an exact
 * sequence. No frame passes unless a test steps the host, so whatever is logged before a step
 * happened inside the call itself.
 */
namespace Vespers.Tests.Core;

[Collection("Host")]
public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// Rethrowing lets an exception raised inside a behaviour fail the test that caused it.
    /// </summary>
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    /// <summary>
    /// The list is static and outlives the test instance, so entries from an earlier test would
    /// break the exact comparisons.
    /// </summary>
    public LifeCycleTests() => Probe.Calls.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Awake_and_OnEnable_run_at_once_Start_before_the_first_Update()
    {
        var probe = new GameObject("a").AddComponent<Probe>();
        Assert.Equal(["probe.Awake", "probe.OnEnable"], Probe.Calls);

        // A single step must deliver both Start and the first Update, in that order.
        host.Step(1f / 60f);
        Assert.Equal(["probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update"], Probe.Calls);
        Assert.Equal(1, probe.updates);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_does_not_wake_twice()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform).AddComponent<Probe>();
        host.Step(0.016f);
        // Drops the start-up entries, so the final list holds just what the two SetActive calls
        // caused.
        Probe.Calls.Clear();

        parent.SetActive(false);
        Assert.False(child.gameObject.activeInHierarchy);
        Assert.False(child.isActiveAndEnabled);
        host.Step(0.016f);
        // Read after the inactive frame, so the plus one below stands for the single frame stepped
        // after reactivation.
        int updates = child.updates;
        parent.SetActive(true);
        host.Step(0.016f);

        // A second Awake or Start would show up here. Update would not, as Probe logs just its
        // first one, hence the separate count.
        Assert.Equal(["probe.OnDisable", "probe.OnEnable"], Probe.Calls);
        Assert.Equal(updates + 1, child.updates);
    }

    [Fact]
    public void A_behaviour_added_to_an_inactive_object_wakes_when_the_object_activates()
    {
        var go = new GameObject("sleeper");
        go.SetActive(false);
        go.AddComponent<Probe>();
        // Adding the component to an inactive object logs nothing; both calls are held back until
        // SetActive(true).
        Assert.Empty(Probe.Calls);

        go.SetActive(true);
        Assert.Equal(["probe.Awake", "probe.OnEnable"], Probe.Calls);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_then_equals_null()
    {
        var probe = new GameObject("doomed").AddComponent<Probe>();
        GameObject go = probe.gameObject;
        Object.Destroy(go);
        Assert.True(go != null);

        host.Step(0.016f);
        // The variables still hold references, but the engine's == reports a destroyed object as
        // null. Assert.Null would look at the reference itself and fail, so the comparison is
        // written out.
        Assert.True(go == null);
        Assert.True(probe == null);
        Assert.Contains("probe.OnDestroy", Probe.Calls);
        Assert.Null(GameObject.Find("doomed"));
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        var go = new GameObject("later");
        Object.Destroy(go, 0.5f);
        // Checks both sides of the 0.5 second delay: alive after 0.4 seconds, gone after 0.6.
        host.RunFor(0.4f);
        Assert.True(go != null);
        host.RunFor(0.2f);
        Assert.True(go == null);
    }

    [Fact]
    public void Finds_follow_creation_order_and_skip_inactive_objects()
    {
        var first = new GameObject("twin") { tag = "Player" };
        var second = new GameObject("twin") { tag = "Player" };
        Assert.Same(first, GameObject.Find("twin"));
        // Hiding the older twin makes the younger one the first match, by name and by tag alike.
        first.SetActive(false);
        Assert.Same(second, GameObject.Find("twin"));
        Assert.Same(second, GameObject.FindWithTag("Player"));
        Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
    }

    [Fact]
    public void SendMessage_calls_the_named_method_on_every_behaviour_of_the_object()
    {
        var go = new GameObject("talker");
        go.AddComponent<Probe>().label = "one";
        go.AddComponent<Probe>().label = "two";
        // The labels were set after AddComponent had already run Awake and OnEnable, so those
        // entries read "probe." and are cleared before the message is sent.
        Probe.Calls.Clear();

        go.SendMessage("Ping");
        Assert.Equal(["one.Ping", "two.Ping"], Probe.Calls);
    }
}
