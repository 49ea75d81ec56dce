/*
 * Checks how 3D sounds are tied to scene objects: following or staying put, ending with their
 * object, being stopped by transform, and being logged. The fixture's listener sits at the origin
 * looking along +Z, so the sign of an object's X decides which channel is louder. Tests create
 * objects, play sounds at or on them, then move, destroy or stop by the object and inspect the
 * handles.
 */
using Vespers.Engine.Audio;

namespace Vespers.Tests.Audio;

[Collection("Host")]
public sealed class SourceTransformTests : IDisposable
{
    private readonly AudioFixture audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void A_following_sound_moves_with_its_object_and_one_placed_at_it_stays_put()
    {
        var cart = new GameObject("Cart");
        cart.transform.position = new Vector3(5f, 0f, 0f);
        var following = SoundManager.PlaySound3DFollowTransform("drip", cart.transform).ActingVariation;
        var placed = SoundManager.PlaySound3DAtTransform("drip", cart.transform).ActingVariation;
        audio.RunFor(0.1f);

        cart.transform.position = new Vector3(-5f, 0f, 0f);
        audio.RunFor(0.1f);

        Assert.Equal(new Vector3(-5f, 0f, 0f), following.position);
        Assert.Equal(new Vector3(5f, 0f, 0f), placed.position);
        // The placed sound is still on the right at +5, so it is stopped and a fresh 0.1 s
        // captured before measuring; otherwise it would balance the follower on the left.
        placed.Stop();
        audio.RunFor(0.1f);
        var (left, right) = audio.Rms(audio.CapturedFrames - 2000, 2000);
        Assert.True(left > right * 3f, $"left {left}, right {right}");
    }

    [Fact]
    public void A_following_sound_stops_when_its_object_is_destroyed_and_one_placed_at_it_goes_on()
    {
        var radio = new GameObject("Radio");
        var following = SoundManager.PlaySound3DFollowTransform("drip", radio.transform).ActingVariation;
        var placed = SoundManager.PlaySound3DAtTransform("drip", radio.transform).ActingVariation;
        audio.RunFor(0.1f);

        Object.Destroy(radio);
        // Object.Destroy is followed by one frame before the checks, giving the destruction and
        // the follower's stop time to take effect.
        audio.RunFor(Frame);

        Assert.False(following.isPlaying);
        Assert.True(placed.isPlaying);
    }

    [Fact]
    public void Stopping_the_sounds_of_an_object_stops_those_at_and_following_it_and_nothing_else()
    {
        var nun = new GameObject("Nun").transform;
        var door = new GameObject("Door").transform;
        var voice = SoundManager.PlaySound3DFollowTransform("drip", nun).ActingVariation;
        var step = SoundManager.PlaySound3DAtTransform("hum", nun).ActingVariation;
        // This is the same group as the voice on the other object, so its survival shows that
        // sounds are matched by transform and not by group name.
        var creak = SoundManager.PlaySound3DAtTransform("drip", door).ActingVariation;
        var music = SoundManager.PlaySound("song-a").ActingVariation;

        SoundManager.StopAllSoundsOfTransform(nun);

        Assert.False(voice.isPlaying);
        Assert.False(step.isPlaying);
        Assert.True(creak.isPlaying);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void Sounds_asked_of_a_missing_object_play_nothing_and_stopping_by_none_stops_nothing()
    {
        var music = SoundManager.PlaySound("song-a").ActingVariation;
        var gone = new GameObject("Gone").transform;
        // DestroyImmediate needs no frame to pass, so the reference is already to a destroyed
        // object when the sound is requested. The null passed further down covers the other kind
        // of missing object.
        Object.DestroyImmediate(gone.gameObject);

        Assert.False(SoundManager.PlaySound3DFollowTransform("drip", gone).SoundPlayed);
        Assert.False(SoundManager.PlaySound3DAtTransform("drip", null).SoundPlayed);
        // The music has no transform of its own, so a null here must not be taken to match sounds
        // without one.
        SoundManager.StopAllSoundsOfTransform(null);

        Assert.True(music.isPlaying);
    }

    [Fact]
    public void Play_requests_are_logged_with_their_place_volume_and_delay()
    {
        var box = new GameObject("Box");
        box.transform.position = new Vector3(1f, 2f, 3f);
        SoundManager.PlaySound("tone", 0.5f, delay: 0.25f);
        SoundManager.PlaySound3DAtTransform("drip", box.transform, 0.7f);

        // No frame has run yet, so entries are written when the sound is requested; the delayed
        // "tone" is listed before it starts.
        var log = SoundLog.Of(audio.Host).Played.ToArray();

        // A 2D sound is logged with a null position, and the records are compared whole, so a
        // difference in any value fails the test.
        Assert.Equal(new PlayedSound("tone", null, 0.5f, 0.25f, 0d), log[0]);
        Assert.Equal(new PlayedSound("drip", new Vector3(1f, 2f, 3f), 0.7f, 0f, 0d), log[1]);
    }

    private const float Frame = AudioFixture.Frame;
}
