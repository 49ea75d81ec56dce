/*
 * Checks the life of single sounds and sound groups: choice of variation, length, delay, looping,
 * fades, pitch, stale handles and what happens when the voices run out. Tests start sounds through
 * SoundManager, keep the returned ActingVariation as a handle, step the fixture's host, and then
 * read the handle and the captured samples. Many run lengths are set just before and just after
 * the moment a tone of known length should end.
 */
using Vespers.Engine.Audio;

namespace Vespers.Tests.Audio;

[Collection("Host")]
public sealed class SoundGroupTests : IDisposable
{
    private readonly AudioFixture audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void Variations_are_all_used_and_never_the_same_twice_in_a_row()
    {
        var picked = new List<string>();
        for (int i = 0; i < 60; i++)
        {
            var result = SoundManager.PlaySound("steps");
            Assert.True(result.SoundPlayed);
            picked.Add(result.ActingVariation.variationName);
            // Each variation lasts 0.1 s, so it has finished before the next is picked and voices
            // do not pile up over the 60 plays.
            audio.RunFor(0.2f);
        }

        Assert.Equal(["a", "b", "c"], picked.Distinct().Order());
        for (int i = 1; i < picked.Count; i++)
            Assert.NotEqual(picked[i - 1], picked[i]);
    }

    [Fact]
    public void A_group_without_a_recipe_is_logged_warns_once_and_plays_nothing()
    {
        var first = SoundManager.PlaySound("no_such_sound");
        var second = SoundManager.PlaySound3DAtVector("no_such_sound", Vector3.One);
        audio.RunFor(0.1f);

        Assert.False(first.SoundPlayed);
        // Even a refused play returns a handle that can be queried, so callers need no null check
        // before reading isPlaying.
        Assert.False(second.ActingVariation.isPlaying);
        // Both requests are counted, the 2D and the 3D one, although the warning is written only
        // once.
        Assert.Equal(2, SoundLog.Of(audio.Host).CountOf("no_such_sound"));
        Assert.Single(audio.Log.Lines, l => l.Level == LogLevel.Warning && l.Line.Contains("\"no_such_sound\""));
        Assert.Equal(0f, audio.RecentRms());
    }

    [Fact]
    public void A_sound_plays_for_its_length_and_a_loop_until_stopped()
    {
        var once = SoundManager.PlaySound("short").ActingVariation;
        var loop = SoundManager.PlaySound("hum").ActingVariation;
        // The checks at 0.45 s and 0.55 s bracket the 0.5 s length of "short". The 0.25 s "hum"
        // has gone round about six times by 1.55 s, so only its loop setting can keep it playing.
        audio.RunFor(0.45f);
        Assert.True(once.isPlaying);
        Assert.True(SoundManager.IsSoundGroupPlaying("short"));

        audio.RunFor(0.1f);
        Assert.False(once.isPlaying);
        Assert.False(SoundManager.IsSoundGroupPlaying("short"));
        audio.RunFor(1f);
        Assert.True(loop.isPlaying);

        SoundManager.StopAllOfSound("hum");
        // The handle reports the stop at once, before another frame; the run that follows is
        // needed only to capture the silence.
        Assert.False(loop.isPlaying);
        audio.RunFor(0.1f);
        Assert.Equal(0f, audio.RecentRms());
    }

    [Fact]
    public void A_delay_holds_the_start_then_the_sound_plays()
    {
        var handle = SoundManager.PlaySound("tone", delay: 0.5f).ActingVariation;
        audio.RunFor(0.4f);
        // A sound waiting out its delay already counts as playing, though nothing is heard yet.
        Assert.True(handle.isPlaying);
        Assert.Equal(0f, audio.RecentRms());

        audio.RunFor(0.2f);
        Assert.True(audio.RecentRms() > 0.3f);
    }

    [Fact]
    public void A_stale_handle_does_not_touch_the_sound_now_in_its_slot()
    {
        var old = SoundManager.PlaySound("short").ActingVariation;
        old.Stop();
        // Stopping the first sound frees its voice for this one, which is the case where an old
        // handle could reach the wrong sound.
        var fresh = SoundManager.PlaySound("tone").ActingVariation;

        old.Stop();
        old.VolumeMultiplier = 0f;

        Assert.True(fresh.isPlaying);
        // Writing 0 through the old handle must have had no effect on the new sound, while the old
        // handle still gives the name of its own group.
        Assert.Equal(1f, fresh.VolumeMultiplier);
        Assert.Equal("short", old.GroupName);
    }

    [Fact]
    public void Group_volume_fades_every_voice_of_the_group_and_the_base_volume_stays()
    {
        SoundManager.PlaySound("hum");
        audio.RunFor(0.1f);
        float full = audio.RecentRms();

        SoundManager.FadeSoundGroupToVolume("hum", 0.25f, 1f);
        audio.RunFor(1.1f);

        Assert.Equal(full * 0.25f, audio.RecentRms(), 0.01f);
        Assert.Equal(0.25f, SoundManager.GetGroupVolume("hum"), 3);
        // The fade moves the current group volume to 0.25 but not the base volume, which stays at
        // 1.
        Assert.Equal(1f, SoundManager.GetGroupBaseVolume("hum"));
    }

    [Fact]
    public void Fading_out_a_group_stops_its_sounds_at_the_end_of_the_fade()
    {
        var handle = SoundManager.PlaySound("hum").ActingVariation;
        SoundManager.FadeOutAllOfSound("hum", 0.5f);
        audio.RunFor(0.25f);
        Assert.True(handle.isPlaying);

        // Unlike a fade to volume 0, this fade ends by stopping the loop: it still plays at 0.25 s
        // and is gone by 0.55 s.
        audio.RunFor(0.3f);
        Assert.False(handle.isPlaying);
    }

    [Fact]
    public void When_every_voice_is_taken_the_quietest_gives_way_to_a_louder_sound()
    {
        var quiet = SoundManager.PlaySound("hum", volume: 0.1f).ActingVariation;
        var loud = new List<SoundVariation>();
        // Counting from 1 leaves room for the quiet sound already playing, so together they fill
        // the mixer's voices exactly.
        for (int i = 1; i < audio.Service.mixer.VoiceCount; i++)
            loud.Add(SoundManager.PlaySound("hum", volume: 0.5f).ActingVariation);

        var fainter = SoundManager.PlaySound("hum", volume: 0.05f);
        Assert.False(fainter.SoundPlayed);
        Assert.True(quiet.isPlaying);

        // The newcomer at 0.4 is fainter than the 0.5 voices but louder than the one at 0.1, so
        // only that one is replaced. The request at 0.05 was below them all and was refused.
        var louder = SoundManager.PlaySound("hum", volume: 0.4f);
        Assert.True(louder.SoundPlayed);
        Assert.False(quiet.isPlaying);
        Assert.All(loud, v => Assert.True(v.isPlaying));
    }

    [Theory]
    [InlineData("tone", 1f)]
    [InlineData("click", 0.5f)]
    public void A_handle_fades_its_sound_on_its_bus_clock_while_game_time_is_stopped(string group, float expected)
    {
        var handle = SoundManager.PlaySound(group).ActingVariation;
        audio.RunFor(0.1f);
        float full = audio.RecentRms();
        Time.timeScale = 0f;

        handle.FadeToVolume(0.5f, 0.2f);
        audio.RunFor(0.3f);

        // "tone" is on a game-time bus, so its fade stands still and the level is unchanged, while
        // "click" on the real-time UI bus reaches half. Both clips outlast the 0.4 s run.
        Assert.Equal(full * expected, audio.RecentRms(), 0.01f);
        Assert.True(handle.isPlaying);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_pitch_resamples_the_clip_faster_and_higher_or_slower_and_lower(float pitch)
    {
        int start = audio.CapturedFrames;
        var handle = SoundManager.PlaySound("short", pitch: pitch).ActingVariation;
        // The clip lasts 0.5 / pitch seconds, so at pitch 2 it should end at 0.25 s and is checked
        // at 0.2 s and 0.3 s; at pitch 0.5 the checks fall at 0.95 s and 1.05 s.
        audio.RunFor(0.5f / pitch - 0.05f);
        Assert.True(handle.isPlaying);
        audio.RunFor(0.1f);
        Assert.False(handle.isPlaying);

        var s = audio.Output.Captured;
        // The count covers the first 80% of the sound, starting from the frame noted before it was
        // played, so the silence after its end is left out.
        int crossings = 0, frames = (int)(0.4f / pitch * AudioClip.SampleRate);
        for (int i = start + 1; i < start + frames; i++)
        {
            // Only the left channel is read, at even indices; a crossing is a change of sign
            // between neighbouring frames.
            if (s[2 * (i - 1)] < 0f != s[2 * i] < 0f)
                crossings++;
        }
        // A sine crosses zero twice per cycle. At pitch 2 the window is 0.2 s, so about 800
        // crossings give 400 cycles and 2000 Hz, with 2% allowed for error.
        float hz = crossings / 2f / (frames / (float)AudioClip.SampleRate);
        Assert.Equal(1000f * pitch, hz, 1000f * pitch * 0.02f);
    }
}
