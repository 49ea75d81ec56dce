/*
 * Checks bus volume, fades, pausing, stopping, snapshots and master volume by stepping a headless
 * host and reading back bus values, sound handles and captured samples. xUnit builds a new
 * instance for each test case, so each starts with its own AudioFixture and disposes it
 * afterwards. Tests of loudness share a pattern: play a steady tone, run briefly, take its RMS as
 * the full level, make the change, run past its end and compare. Comparing with that measured
 * level keeps the tests independent of the mixer's absolute gain.
 */
using Vespers.Engine.Audio;

namespace Vespers.Tests.Audio;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel, which matters because SoundManager
/// and Time.timeScale are static and shared between them.
/// </summary>
[Collection("Host")]
public sealed class BusTests : IDisposable
{
    private readonly AudioFixture audio = new();

    public void Dispose() => audio.Dispose();

    [Theory]
    [InlineData(AudioBuses.Sfx, 0f)]
    [InlineData(AudioBuses.Sfx, 0.5f)]
    [InlineData(AudioBuses.Music, 0f)]
    [InlineData(AudioBuses.AmbientUpper, 1f)]
    public void A_bus_fade_is_halfway_at_half_its_time_and_there_at_the_end(string bus, float to)
    {
        // Starting from 0.8 rather than 1 lets the target of 1 test a rising fade: halfway is 0.9
        // there, 0.4 for a target of 0 and 0.65 for 0.5.
        SoundManager.SetBusVolume(bus, 0.8f);
        SoundManager.FadeBusToVolume(bus, to, 1f);

        audio.RunFor(0.5f);
        Assert.Equal((0.8f + to) / 2f, SoundManager.GetBusVolume(bus), 0.02f);
        // The two runs add up to 1.05 s, just past the 1 s fade, so the end value can be held to
        // three decimals where the midpoint needs a looser tolerance.
        audio.RunFor(0.55f);
        Assert.Equal(to, SoundManager.GetBusVolume(bus), 3);
    }

    [Fact]
    public void A_bus_fade_changes_what_is_heard()
    {
        SoundManager.PlaySound("hum");
        audio.RunFor(0.1f);
        float full = audio.RecentRms();

        SoundManager.FadeBusToVolume(AudioBuses.Sfx, 0.5f, 0.5f);
        // Running 0.1 s beyond the fade puts the whole 0.05 s window of RecentRms after its end,
        // so no part of the ramp is averaged in.
        audio.RunFor(0.6f);

        Assert.Equal(full * 0.5f, audio.RecentRms(), 0.01f);
    }

    [Theory]
    [InlineData(AudioBuses.Sfx, false)]
    [InlineData(AudioBuses.Voice, false)]
    [InlineData(AudioBuses.Music, true)]
    [InlineData(AudioBuses.Ui, true)]
    public void With_time_stopped_only_real_time_buses_go_on_fading(string bus, bool realTime)
    {
        Assert.Equal(realTime, SoundManager.BusUsesRealTime(bus));
        SoundManager.FadeBusToVolume(bus, 0f, 1f);
        Time.timeScale = 0f;

        audio.RunFor(0.5f);

        // A real-time bus is halfway from 1 to 0 after 0.5 s, while a game-time bus has seen no
        // time pass and still has its starting volume of 1.
        Assert.Equal(realTime ? 0.5f : 1f, SoundManager.GetBusVolume(bus), 0.02f);
    }

    [Fact]
    public void With_time_stopped_a_game_time_delay_waits_and_sounds_already_playing_go_on()
    {
        var playing = SoundManager.PlaySound("short").ActingVariation;
        Time.timeScale = 0f;
        var delayed = SoundManager.PlaySound("tone", delay: 0.1f).ActingVariation;
        var click = SoundManager.PlaySound("click", delay: 0.1f).ActingVariation;

        // In 0.6 s the 0.5 s "short" runs out although game time stands still. The delay of "tone"
        // counts game time and never elapses, while "click" on the UI bus waits 0.1 s of real time
        // and then plays for about 0.5 s.
        audio.RunFor(0.6f);

        Assert.False(playing.isPlaying);
        Assert.Equal(0f, delayed.time);
        Assert.True(click.time > 0.4f);
    }

    [Fact]
    public void A_paused_bus_holds_its_sounds_and_they_resume_where_they_were()
    {
        var handle = SoundManager.PlaySound("short").ActingVariation;
        audio.RunFor(0.2f);
        SoundManager.PauseAll();
        Assert.True(SoundManager.IsBusPaused(AudioBuses.Sfx));
        float at = handle.time;

        // Only 0.3 s of "short" is left, so a sound that kept running through this 1 s would have
        // ended; still playing at the same position proves it was held.
        audio.RunFor(1f);
        Assert.True(handle.isPlaying);
        Assert.Equal(at, handle.time);
        Assert.Equal(0f, audio.RecentRms());

        SoundManager.UnpauseAll();
        // This brings the sound to about 0.4 s of its 0.5 s, so it is still audible. A sine of
        // amplitude 0.5 has an RMS near 0.354, hence the 0.3 threshold.
        audio.RunFor(0.2f);
        Assert.True(handle.time > at);
        Assert.True(audio.RecentRms() > 0.3f);
    }

    [Fact]
    public void Fading_the_playing_sounds_of_a_bus_leaves_the_bus_and_later_sounds_alone()
    {
        var old = SoundManager.PlaySound("hum").ActingVariation;
        SoundManager.FadeAllOfBusToVolume(AudioBuses.Sfx, 0f, 0.5f);
        audio.RunFor(0.6f);
        // A fade to 0 by this call silences the sound without stopping it: the loop keeps its
        // voice and stays playing.
        Assert.True(old.isPlaying);
        Assert.Equal(0f, audio.RecentRms(), 4);

        // The new sound goes to the same bus, so hearing it at full level shows the fade was
        // applied to the earlier voice and not to the bus.
        SoundManager.PlaySound("tone");
        audio.RunFor(0.1f);
        Assert.True(audio.RecentRms() > 0.3f);
        Assert.Equal(1f, SoundManager.GetBusVolume(AudioBuses.Sfx));
    }

    [Fact]
    public void Stopping_a_bus_stops_only_its_sounds_and_the_list_of_a_bus_holds_only_its_own()
    {
        var sfx = SoundManager.PlaySound("hum").ActingVariation;
        var music = SoundManager.PlaySound("song-a").ActingVariation;
        var playing = new List<SoundVariation>();
        SoundManager.GetAllPlayingVariationsInBus(AudioBuses.Music, playing);
        Assert.Equal(["song-a"], playing.Select(p => p.GroupName));

        SoundManager.StopBus(AudioBuses.Sfx);

        Assert.False(sfx.isPlaying);
        Assert.True(music.isPlaying);
    }

    [Theory]
    [InlineData("Sound", "paused", 0f)]
    [InlineData("Player", "hidden", 0.5f)]
    public void A_snapshot_blends_linearly_over_real_time_even_with_time_stopped(string mixer, string snapshot, float volume)
    {
        SoundManager.PlaySound("hum");
        audio.RunFor(0.1f);
        float full = audio.RecentRms();
        Time.timeScale = 0f;

        SoundManager.TransitionToSnapshot(mixer, snapshot, 1f);
        audio.RunFor(0.5f);
        // The blend is still moving here, so the window is short: in 0.02 s a 1 s blend covers
        // only 2% of its range.
        float half = audio.RecentRms(0.02f);
        audio.RunFor(0.6f);
        float end = audio.RecentRms();

        Assert.InRange(half / full, (1f + volume) / 2f - 0.05f, (1f + volume) / 2f + 0.05f);
        // The lower bound is loose because "hidden" also sets a 500 Hz low-pass, which can weaken
        // the 500 Hz hum beyond its volume of 0.5; the accepted range is 0.3 to 0.51. For "paused"
        // the range is 0 to 0.01.
        Assert.InRange(end / full, volume * 0.6f, volume + 0.01f);

        SoundManager.TransitionToSnapshot(mixer, "normal", 0.2f);
        audio.RunFor(0.3f);
        Assert.Equal(full, audio.RecentRms(), 0.01f);
    }

    [Fact]
    public void The_hidden_snapshot_muffles_high_sounds_far_more_than_low_ones()
    {
        float hum = LevelOf("hum"), drip = LevelOf("drip");
        SoundManager.TransitionToSnapshot("Player", "hidden", 0f);
        audio.RunFor(0.1f);

        float humHidden = LevelOf("hum"), dripHidden = LevelOf("drip");

        // Each tone is divided by its own earlier level, so the volume drop common to both cancels
        // and what remains is the 500 Hz low-pass acting on 2000 Hz against 500 Hz.
        Assert.True(dripHidden / drip < 0.5f * (humHidden / hum), $"hum {hum} -> {humHidden}, drip {drip} -> {dripHidden}");
    }

    [Fact]
    public void The_master_volume_scales_everything()
    {
        SoundManager.PlaySound("hum");
        audio.RunFor(0.1f);
        float full = audio.RecentRms();

        SoundManager.MasterVolumeLevel = 0.25f;
        audio.RunFor(0.1f);

        Assert.Equal(full * 0.25f, audio.RecentRms(), 0.005f);
    }

    /// <summary>The level of a group played alone in 2D for a moment.</summary>
    private float LevelOf(string group)
    {
        var handle = SoundManager.PlaySound(group).ActingVariation;
        audio.RunFor(0.1f);
        float level = audio.RecentRms();
        // Both groups loop, so without this stop the tone would go on into the next measurement;
        // the short run after it lets the output fall quiet first.
        handle.Stop();
        audio.RunFor(0.05f);
        return level;
    }
}
