/*
 * Checks how far the camera needs to see, which colour it clears to and which boxes can be
 * skipped. The constructor builds a host and a camera with a 40 m far plane, and each case pairs
 * that camera with its own fog settings or tests a box against a 24 m reach.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Rendering;

[Collection("Host")]
public sealed class ViewReachTests : IDisposable
{
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });
    private readonly Camera camera;

    public ViewReachTests()
    {
        camera = new GameObject("Eye").AddComponent<Camera>();
        camera.farClipPlane = 40f;
        camera.backgroundColor = new Color(0.1f, 0.2f, 0.3f, 0f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Columns are fog on, fog start, fog end and expected reach. A fog end of 80 is capped by the
    /// far plane at 40, and a start equal to or past the end (24 and 24, 30 and 10) counts as no
    /// fog.
    /// </summary>
    public static TheoryData<bool, float, float, float> Reaches => new()
    {
        { true, 3.5f, 24f, 24f },
        { true, 3.5f, 80f, 40f },
        { false, 3.5f, 24f, 40f },
        { true, 24f, 24f, 40f },
        { true, 30f, 10f, 40f },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void The_fog_ends_the_view_only_when_it_is_on_and_ends_before_the_far_plane(bool fog, float start, float end, float expected)
    {
        var air = new RenderSettingsData { fog = fog, fogStart = start, fogEnd = end };

        Assert.Equal(expected, ViewReach.Of(camera, air));
    }

    [Fact]
    public void The_view_clears_to_the_fog_colour_while_fog_is_on_so_skipped_far_things_match_the_haze()
    {
        var air = new RenderSettingsData { fog = true, fogColor = new Color(0.02f, 0.03f, 0.05f) };

        // Alpha must come out as 1 in both cases, even though the camera's own background has
        // alpha 0.
        Assert.Equal(new Color(0.02f, 0.03f, 0.05f, 1f), ViewReach.ClearColor(camera, air));
        air.fog = false;
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1f), ViewReach.ClearColor(camera, air));
    }

    /// <summary>
    /// Distance is measured to the nearest part of the box. The 14 m deep box centred at 30 begins
    /// at 23, inside 24. The diagonal box is under 24 on each axis, yet its nearest corner (17.5,
    /// 17.5) is about 24.7 away.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Boxes => new()
    {
        { "near", new(0f, 0f, 5f), new(2f, 2f, 2f), false },
        { "centre far, near face within reach", new(0f, 0f, 30f), new(2f, 2f, 14f), false },
        { "wholly past the reach", new(0f, 0f, 30f), new(2f, 2f, 2f), true },
        { "past the reach on a diagonal", new(18f, 0f, 18f), new(1f, 1f, 1f), true },
        { "around the eye", Vector3.Zero, new(100f, 4f, 100f), false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_is_skipped_only_when_all_of_it_lies_past_the_reach(string box, Vector3 centre, Vector3 size, bool beyond)
    {
        Assert.True(ViewReach.Beyond(new Bounds(centre, size), Vector3.Zero, 24f) == beyond, box);
    }
}
