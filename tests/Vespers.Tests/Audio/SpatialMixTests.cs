/*
 * Checks how a 3D sound is panned and attenuated by measuring the captured output instead of
 * reading engine state. LevelsAt plays the drip group at a point, runs a short span and returns
 * the RMS of each channel; the tests compare the two channels by ratio, or join them with Total to
 * compare loudness over distance. The last test plays the same group without a position and
 * expects no attenuation.
 */
using Vespers.Engine.Audio;

namespace Vespers.Tests.Audio;

[Collection("Host")]
public sealed class SpatialMixTests : IDisposable
{
    private readonly AudioFixture audio = new();

    public void Dispose() => audio.Dispose();

    [Theory]
    [InlineData(5f, 0f, 0f, "right")]
    [InlineData(-5f, 0f, 0f, "left")]
    [InlineData(0f, 0f, 5f, "centre")]
    [InlineData(0f, 0f, -5f, "centre")]
    public void A_sound_is_louder_in_the_ear_on_its_side(float x, float y, float z, string side)
    {
        var (left, right) = LevelsAt(new Vector3(x, y, z));

        switch (side)
        {
            case "right":
                Assert.True(right > left * 3f, $"left {left}, right {right}");
                break;
            case "left":
                Assert.True(left > right * 3f, $"left {left}, right {right}");
                break;
            // Points straight ahead and straight behind both land here, since neither favours an
            // ear.
            default:
                Assert.Equal(left, right, 0.001f);
                break;
        }
    }

    [Fact]
    public void Turning_the_listener_moves_the_sound_to_the_other_ear()
    {
        // After a half turn about Y the world's +X lies on the listener's left, so the point that
        // favours the right ear above must now favour the left by the same factor.
        audio.Listener.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        var (left, right) = LevelsAt(new Vector3(5f, 0f, 0f));
        Assert.True(left > right * 3f, $"left {left}, right {right}");
    }

    [Fact]
    public void Farther_is_quieter_full_inside_the_near_distance_and_silent_beyond_the_far_one()
    {
        // The samples bracket both limits: 0.5 and 1 must match, 19 must still be heard, and 21
        // and 40 must be exactly silent.
        float[] distances = [0.5f, 1f, 2f, 5f, 10f, 19f, 21f, 40f];
        var levels = distances.Select(d => Total(LevelsAt(new Vector3(0f, 0f, d)))).ToArray();

        Assert.Equal(levels[0], levels[1], 0.001f);
        // Compares 2 m with 1 m up to 19 m with 10 m. The silent pair stays out, because 0 is not
        // less than 0.
        for (int i = 2; i < 6; i++)
            Assert.True(levels[i] < levels[i - 1], $"{distances[i]} m ({levels[i]}) is not quieter than {distances[i - 1]} m ({levels[i - 1]})");
        Assert.True(levels[5] > 0f);
        Assert.Equal(0f, levels[6]);
        Assert.Equal(0f, levels[7]);
    }

    [Fact]
    public void A_3D_group_played_in_2D_is_heard_at_full_level_in_both_ears()
    {
        int start = audio.CapturedFrames;
        var handle = SoundManager.PlaySound("drip").ActingVariation;
        audio.RunFor(0.2f);
        handle.Stop();
        var (left, right) = audio.Rms(start, 4000);

        // The RMS of a sine is its peak divided by the root of two, so a peak of 0.5 would read
        // about 0.354.
        float full = AudioFixture.ToneAmplitude / MathF.Sqrt(2f);
        Assert.Equal(full, left, 0.01f);
        Assert.Equal(full, right, 0.01f);
    }

    /// <summary>Plays the looping 3D drip at a point for a few frames and measures the captured channels.</summary>
    private (float left, float right) LevelsAt(Vector3 position)
    {
        // The frames before and after the sound keep consecutive calls apart, which matters when
        // one test measures eight distances in a row.
        audio.RunFor(Frame);
        int start = audio.CapturedFrames;
        var handle = SoundManager.PlaySound3DAtVector("drip", position).ActingVariation;
        audio.RunFor(0.1f);
        handle.Stop();
        audio.RunFor(Frame);
        return audio.Rms(start, 3000);
    }

    /// <summary>
    /// Adds the channels as power, so levels of 0.3 and 0.4 total 0.5.
    /// </summary>
    private static float Total((float left, float right) levels) => MathF.Sqrt(levels.left * levels.left + levels.right * levels.right);

    private const float Frame = AudioFixture.Frame;
}
