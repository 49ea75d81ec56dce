/*
 * Runs the host's navigation against small floors built in code. xUnit makes a new instance for
 * each test, so each has its own host and log, and Dispose ends the host. LoadAndStep comes first
 * in these tests, before NavService.current is asked for paths or a graph. The shared "Host"
 * collection keeps these tests from running beside others that use the same static state, such as
 * NavService.current and Time.
 */
using Vespers.Engine.Navigation;

namespace Vespers.Tests.Navigation;

/// <summary>The host's navigation: requests complete at the end of the frame, and the graph follows the loaded scenes.</summary>
[Collection("Host")]
public sealed class NavServiceTests : IDisposable
{
    private static readonly Vector3 From = new(1f, 0f, 1f);
    private static readonly Vector3 To = new(9f, 0f, 9f);

    private readonly List<string> log = [];
    private readonly GameHost host = new(new HostOptions
    {
        RethrowExceptions = true,
        Scenes =
        [
            new("Small", _ => NavFixture.Floor(0f, 0f, 10f, 10f)),
            new("Large", _ => NavFixture.Floor(0f, 0f, 40f, 10f)),
            new("Floors", _ =>
            {
                NavFixture.Floor(0f, 0f, 12f, 4f);
                NavFixture.Floor(6f, 0f, 12f, 4f, top: 3f);
            }),
        ],
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_request_completes_at_the_end_of_its_frame_and_one_made_in_its_callback_at_the_end_of_the_next()
    {
        LoadAndStep(0);
        var navigation = NavService.current;
        var second = new NavPath();

        navigation.RequestPath(From, To, default, first =>
        {
            log.Add($"first {first.status} at frame {Time.frameCount}");
            // The callback only queues this request. It goes into a path made beforehand, so its
            // status can still be read after the callback has returned.
            navigation.RequestPath(To, From, default, p => log.Add($"second {p.status} at frame {Time.frameCount}"), second);
        });
        Assert.Empty(log);
        // Taken before the step, because the callback runs inside it, when the count is already
        // one higher.
        int frame = Time.frameCount + 1;
        host.Step(0.02f);
        Assert.Equal([$"first Complete at frame {frame}"], log);
        host.Step(0.02f);

        Assert.Equal([$"first Complete at frame {frame}", $"second Complete at frame {frame + 1}"], log);
        Assert.Equal(NavPathStatus.Complete, second.status);
    }

    [Fact]
    public void A_cancelled_request_never_calls_back()
    {
        LoadAndStep(0);
        var path = NavService.current.RequestPath(From, To, default, _ => log.Add("called"), new NavPath());

        // Cancelling has to come before the step, since the step is what would complete the
        // request.
        NavService.current.CancelRequests(path);
        host.Step(0.02f);

        Assert.Empty(log);
        Assert.Equal(NavPathStatus.None, path.status);
    }

    [Fact]
    public void The_graph_is_built_again_for_a_newly_loaded_scene()
    {
        LoadAndStep(0);
        var small = NavService.current.graph;
        Assert.False(small.IsReachable(From, new Vector3(35f, 0f, 5f)));

        LoadAndStep(1);

        // Checked before graph is read: loading drops the old graph, and reading the property is
        // what yields the new one.
        Assert.False(NavService.current.hasGraph);
        Assert.NotSame(small, NavService.current.graph);
        Assert.True(NavService.current.graph.IsReachable(From, new Vector3(35f, 0f, 5f)));
    }

    [Fact]
    public void A_link_that_outlives_a_scene_joins_the_floors_of_the_next_one()
    {
        var ladder = NavFixture.Link(new Vector3(4f, 0f, 2f), new Vector3(7f, 3f, 2f));
        Object.DontDestroyOnLoad(ladder);
        // The far end is an object of its own, so it must be kept across the load as well as the
        // link.
        Object.DontDestroyOnLoad(ladder.end);
        var ground = new Vector3(1f, 0f, 2f);
        var upstairs = new Vector3(10f, 3f, 2f);

        LoadAndStep(2);
        Assert.True(NavService.current.graph.IsReachable(ground, upstairs));
        LoadAndStep(2);

        Assert.True(NavService.current.graph.IsReachable(ground, upstairs));
    }

    [Fact]
    public void Rebuild_reads_the_scene_again_and_keeps_the_cuts()
    {
        LoadAndStep(0);
        var graph = NavService.current.graph;
        NavFixture.Cut(new Vector3(5f, 0f, 5f), new Vector2(1f, 1f)).ForceUpdate();
        NavFixture.Wall(4.9f, 0f, 5.1f, 10f);
        // The 1 m cut leaves a way round it, and the new wall does not count until Rebuild.
        Assert.True(graph.IsReachable(From, To));

        graph.Rebuild();

        Assert.False(graph.IsReachable(From, To));
        // x 5.4 is inside the cut (4.5 to 5.5) but past the wall's edge at 5.1, so it is the cut
        // that shows here.
        Assert.True(graph.GetNode(graph.GetNodeAt(new Vector3(5.4f, 0f, 5f))).blocked);
    }

    private void LoadAndStep(int scene)
    {
        host.LoadScene(scene);
        host.Step(0.02f);
    }
}
