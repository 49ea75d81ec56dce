/*
 * Checks how a trail gains, ages and loses points, and how its width and alpha run from head to
 * tail. Each test opens a host first, because the shared helper steps GameHost.Current while it
 * moves the object. Time passes in fixed frames, so the expected point counts follow from frame
 * arithmetic.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Rendering;

[Collection("Host")]
public sealed class TrailRendererTests
{
    private const float Frame = 0.02f;

    /// <summary>A trail on an object moving along X at 5 m/s, so it drops a point every frame.</summary>
    private static TrailRenderer Moving(float seconds)
    {
        var trail = new GameObject("spark").AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.minVertexDistance = 0.05f;
        // The small margin absorbs rounding in the summed t: 0.2 s gives ten frames of 0.02 s, not
        // eleven. Each frame moves 0.1 m, twice the minimum vertex distance.
        for (float t = 0f; t < seconds - 1E-4f; t += Frame)
        {
            GameHost.Current!.Step(Frame);
            trail.transform.position += new Vector3(5f * Frame, 0f, 0f);
        }
        return trail;
    }

    /// <summary>
    /// With a trail time of 0.5 s, at most 0.5 / 0.02 = 25 points can be young enough, so 2 s of
    /// motion leaves no more than 0.5 s does.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 10)]
    [InlineData(0.5f, 25)]
    [InlineData(2f, 25)]
    public void Points_older_than_the_trail_time_fall_off_the_tail(float seconds, int expected)
    {
        using var host = RenderFixture.Host();
        var trail = Moving(seconds);
        Assert.InRange(trail.positionCount, expected - 1, expected);
        float now = Time.time;
        for (int i = 0; i < trail.positionCount; i++)
            Assert.True(now - trail.GetPoint(i).time < trail.time);
        Assert.True(trail.GetPoint(0).position.X < trail.GetPoint(trail.positionCount - 1).position.X, "oldest first");
    }

    [Fact]
    public void A_trail_that_stops_emitting_fades_away_and_a_still_object_drops_no_points()
    {
        using var host = RenderFixture.Host();
        var trail = Moving(0.3f);
        trail.emitting = false;
        // 0.6 s outlasts the 0.5 s trail time, so even the newest point expires.
        host.RunFor(0.6f, Frame);
        Assert.Equal(0, trail.positionCount);

        trail.emitting = true;
        host.RunFor(0.3f, Frame);
        Assert.Equal(1, trail.positionCount);
    }

    [Theory]
    [InlineData(0f, 0.2f, 1f)]
    [InlineData(0.5f, 0.1f, 0.5f)]
    [InlineData(1f, 0f, 0f)]
    public void Width_and_colour_go_from_the_head_to_the_tail(float fraction, float width, float alpha)
    {
        using var host = RenderFixture.Host();
        var trail = new GameObject("ribbon").AddComponent<TrailRenderer>();
        trail.startWidth = 0.2f;
        trail.endWidth = 0f;
        Assert.Equal(width, trail.WidthAt(fraction), 4);
        Assert.Equal(alpha, trail.ColorAt(fraction).a, 4);
    }

    [Fact]
    public void A_long_trail_keeps_its_newest_points_when_it_runs_out_of_room()
    {
        using var host = RenderFixture.Host();
        var trail = new GameObject("comet").AddComponent<TrailRenderer>();
        trail.time = 100f;
        trail.minVertexDistance = 0f;
        // X equals the frame index, so with 40 frames beyond capacity the points 0 to 39 are
        // dropped and the tail starts at 40.
        for (int i = 0; i < TrailRenderer.Capacity + 40; i++)
        {
            trail.transform.position = new Vector3(i, 0f, 0f);
            host.Step(Frame);
        }
        Assert.Equal(TrailRenderer.Capacity, trail.positionCount);
        Assert.Equal(TrailRenderer.Capacity + 39, trail.GetPoint(trail.positionCount - 1).position.X);
        Assert.Equal(40, trail.GetPoint(0).position.X);
    }
}
