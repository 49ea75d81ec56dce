/*
 * Drives an ambience by moving a child capsule between trigger volumes and watching the loop's
 * state, zone count and volume. The constructor loads the sound library, builds the volumes and
 * the child, and runs a few frames so that the components have started before a test begins. Tests
 * then move the child with GoTo, which also runs the frames in which the triggers notice the
 * change. VariablesGlobales is static and outlives the host, so it is reset both before and after
 * each test.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Audio;
using Vespers.Game.Core;
using State = Vespers.Game.Audio.CustomAmbientAudio.AmbientSoundState;

namespace Vespers.Tests.Audio;

/// <summary>
/// An ambience in a small scene: a 10 m main volume with a 4 m zone reaching out of its east side, and a child
/// capsule set down in one place or another. The loop's group volume is 0.8 and the sound slider 0.5, so a full
/// fade-in ends at 0.4.
/// </summary>
[Collection("Host")]
public sealed class AmbientAudioTests : IDisposable
{
    private const float Frame = 0.02f;
    private const float Fade = 1f;
    private const float Full = 0.8f * 0.5f;

    /// <summary>
    /// The main volume spans x from −5 to 5 and the zone from 4 to 8. With its radius of 0.3 the
    /// child lies wholly inside both at 4.5, and is clear of the main volume at 7.
    /// </summary>
    private static readonly Vector3 Outside = new(30f, 0f, 0f);
    private static readonly Vector3 Main = Vector3.Zero;
    private static readonly Vector3 Overlap = new(4.5f, 0f, 0f);
    private static readonly Vector3 ZoneOnly = new(7f, 0f, 0f);

    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });
    private readonly CustomAmbientAudio ambience;
    private readonly CharacterController child;

    public AmbientAudioTests()
    {
        VariablesGlobales.Reset();
        VariablesGlobales.soundVolume = 0.5f;
        AudioService.Of(host).Load(new SoundLibrary()
            .AddBus(AudioBuses.AmbientUpper, realTime: false)
            .Add(new SoundGroup { name = "wind", variations = [AudioFixture.Tone("wind", 300f, 0.5f)], loop = true, volume = 0.8f, bus = AudioBuses.AmbientUpper }));

        // The bodies and colliders keep their default settings here, because the first test checks
        // that the ambience and its zone make them kinematic triggers.
        var volume = new GameObject("Ambience");
        volume.AddComponent<Rigidbody>();
        volume.AddComponent<BoxCollider>().size = new Vector3(10f, 4f, 10f);
        ambience = volume.AddComponent<CustomAmbientAudio>();
        ambience.ambient_sound_name = "wind";
        ambience.fadeInTime = Fade;
        ambience.fadeOutTime = Fade;

        var zone = new GameObject("Zone", volume.transform);
        zone.transform.localPosition = new Vector3(6f, 0f, 0f);
        zone.AddComponent<Rigidbody>();
        zone.AddComponent<BoxCollider>().size = new Vector3(4f, 4f, 4f);
        zone.AddComponent<CustomAmbientAudioZone>();

        var body = new GameObject("Child") { tag = "Player" };
        // The child starts well away from both volumes, so nothing is counted and no loop plays
        // until a test moves it.
        body.transform.position = Outside;
        child = body.AddComponent<CharacterController>();
        child.height = 1.2f;
        child.radius = 0.3f;
        host.RunFor(0.1f, Frame);
    }

    public void Dispose()
    {
        host.Dispose();
        VariablesGlobales.Reset();
    }

    /// <summary>
    /// Goes through the current sound, so it should be read only after the child has entered and
    /// the loop has begun.
    /// </summary>
    private float Volume => ambience.currentSound.ActingVariation.currentVolume;

    private bool Playing => SoundManager.IsSoundGroupPlaying("wind");

    private void GoTo(Vector3 place, float seconds)
    {
        child.transform.position = place;
        host.RunFor(seconds, Frame);
    }

    [Fact]
    public void The_scene_start_makes_the_volumes_kinematic_triggers_and_ties_the_zone_to_its_ambience()
    {
        var zone = ambience.GetComponentInChildren<CustomAmbientAudioZone>()!;
        Assert.Same(ambience, zone.main);
        Assert.All([ambience.gameObject, zone.gameObject], o =>
        {
            Assert.True(o.GetComponent<Rigidbody>()!.isKinematic);
            Assert.True(o.GetComponent<BoxCollider>()!.isTrigger);
        });
        Assert.Equal(State.NONE, ambience.state);
        Assert.False(Playing);
    }

    /// <summary>
    /// The main volume adds 2 and the zone 1, so standing in both gives 3. Any count above zero
    /// keeps the loop playing.
    /// </summary>
    public static TheoryData<Vector3, int> Counts => new()
    {
        { Main, 2 },
        { Overlap, 3 },
        { ZoneOnly, 1 },
        { Outside, 0 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void The_main_volume_counts_double_and_a_zone_single(Vector3 place, int count)
    {
        GoTo(place, 0.2f);

        Assert.Equal(count, ambience.zoneCount);
        Assert.Equal(count > 0, Playing);
    }

    [Fact]
    public void Entering_starts_the_loop_silent_fades_it_up_to_the_group_volume_under_the_slider_then_plays()
    {
        // Two frames are 0.04 s of a one-second fade, so the volume should still be around 4% of
        // full.
        GoTo(Main, Frame * 2f);
        Assert.Equal(State.FADE_IN, ambience.state);
        Assert.InRange(Volume, 0f, 0.1f * Full);

        host.RunFor(Fade / 2f, Frame);
        Assert.InRange(Volume, 0.35f * Full, 0.65f * Full);

        // About 1.14 s have passed since entry by the end of this run, which leaves room for the
        // fade to finish.
        host.RunFor(Fade / 2f + 0.1f, Frame);
        Assert.Equal(State.PLAYING, ambience.state);
        Assert.Equal(Full, Volume, 3);
    }

    [Fact]
    public void Walking_from_the_main_volume_through_a_zone_and_back_never_lets_the_loop_fade()
    {
        GoTo(Main, Fade + 0.2f);
        var first = ambience.currentSound.ActingVariation;

        // The count goes 3, 1, 3, 2 along this path and never touches zero, so no fade-out may
        // begin.
        foreach (var place in new[] { Overlap, ZoneOnly, Overlap, Main })
        {
            GoTo(place, 0.3f);
            Assert.NotEqual(State.FADE_OUT, ambience.state);
            Assert.True(first.isPlaying);
        }
        host.RunFor(Fade, Frame);
        Assert.Equal(State.PLAYING, ambience.state);
        Assert.Equal(Full, Volume, 3);
    }

    [Fact]
    public void Leaving_fades_out_then_stops_the_loop()
    {
        GoTo(Main, Fade + 0.2f);
        GoTo(Outside, Frame * 2f);
        Assert.Equal(State.FADE_OUT, ambience.state);

        host.RunFor(Fade / 2f, Frame);
        Assert.InRange(Volume, 0.35f * Full, 0.65f * Full);

        host.RunFor(Fade / 2f + 0.1f, Frame);
        Assert.Equal(State.NONE, ambience.state);
        Assert.False(Playing);
    }

    [Fact]
    public void Coming_back_during_the_fade_out_fades_the_same_loop_in_from_where_it_had_got_to()
    {
        GoTo(Main, Fade + 0.2f);
        var first = ambience.currentSound.ActingVariation;
        // After 0.7 s of a one-second fade-out about 0.3 of full is left, near 0.12; the range
        // below is wide enough for a few frames of delay.
        GoTo(Outside, Fade * 0.7f);
        float low = Volume;
        Assert.InRange(low, 0.1f * Full, 0.5f * Full);

        GoTo(Main, Frame * 2f);
        Assert.Equal(State.FADE_IN, ambience.state);
        Assert.Equal(first.variationName, ambience.currentSound.ActingVariation.variationName);
        Assert.True(first.isPlaying);
        // A loop restarted from silence would fall below this range, so the fade-in has to
        // continue from the volume reached.
        Assert.InRange(Volume, low - 0.05f, low + 0.1f);

        host.RunFor(Fade + 0.1f, Frame);
        Assert.Equal(State.PLAYING, ambience.state);
        Assert.True(first.isPlaying);
        Assert.Equal(Full, Volume, 3);
    }

    [Fact]
    public void Leaving_during_the_fade_in_fades_out_at_once_and_the_stale_fade_in_end_changes_nothing()
    {
        GoTo(Main, Fade * 0.5f);
        float reached = Volume;

        GoTo(Outside, Frame * 5f);
        Assert.Equal(State.FADE_OUT, ambience.state);
        Assert.True(Volume < reached, $"{Volume} after {reached}");

        // The child left about 0.5 s into the fade-in, which would have ended at 1 s. This run
        // goes on to about 1.2 s after entry, so a completion left over from the fade-in would
        // have shown up as PLAYING.
        host.RunFor(Fade * 0.6f, Frame);
        Assert.Equal(State.FADE_OUT, ambience.state);
        // By now about 1.2 s have passed since leaving, more than the whole fade-out.
        host.RunFor(Fade * 0.5f, Frame);
        Assert.Equal(State.NONE, ambience.state);
        Assert.False(Playing);
    }

    [Fact]
    public void A_count_back_at_zero_during_a_fade_out_keeps_fading_out()
    {
        GoTo(Main, Fade + 0.2f);
        GoTo(Outside, Frame * 2f);
        // Called by hand to take the count below zero and back. The enter call ends at zero, not
        // above it, so it must not turn the fade-out into a fade-in.
        ambience.OnExitZone();
        ambience.OnEnterZone();

        Assert.Equal(0, ambience.zoneCount);
        Assert.Equal(State.FADE_OUT, ambience.state);
        host.RunFor(Fade + 0.1f, Frame);
        Assert.False(Playing);
    }
}
