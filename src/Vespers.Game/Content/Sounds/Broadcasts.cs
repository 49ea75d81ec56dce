using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Things that speak through a wire or the air: the radio, the taxi radio, the telephone, the television.</summary>
internal static class Broadcasts
{
    /// <summary>"radio": an old waltz on a music box heard through a weak AM station, hiss and crackle (a loop).</summary>
    public static Signal Radio(int v)
    {
        const float beat = 0.42f, loop = 12 * 3 * beat;
        var s = Sounds.Blank(loop + 2f, v, "radio");
        int[] tune = [69, 72, 76, 74, 72, 71, 72, 69, 64, 65, 69, 68, 69, 71, 72, 74, 76, 77, 76, 74, 72, 71, 69, 68, 69, 64, 69, 72, 71, 68, 69, 69, 64, 65, 68, 69];
        using var notes = new NoteCache();
        for (int i = 0; i < tune.Length; i++)
        {
            int midi = tune[i];
            var note = notes.Get(midi, 1f, () => Instruments.MusicBox(midi, 0.9f));
            s.Mix(note, i % 3 == 0 ? 0.5f : 0.35f, i * beat);
            if (i % 3 == 0)
            {
                var bass = notes.Get(midi - 24, 1f, () => Instruments.Piano(midi - 24, beat * 2.5f, 0.6f));
                s.Mix(bass, 0.4f, i * beat);
            }
        }
        s.Vibrato(0.6f, 25f).BandPass(1300f, 0.45f).Distort(2.2f).Tremolo(0.35f, 0.35f);
        s = s.WrapTail(loop);
        s.White(0.05f).Dust(25f, 0.4f).HighPass(250f).LowPass(3800f);
        return s.Normalize(0.7f);
    }

    /// <summary>"radio_taxi": the dispatcher — squelch, a garbled voice, a beep, squelch.</summary>
    public static Signal TaxiRadio(int v)
    {
        var s = Sounds.Blank(3.2f, v, "radio_taxi");
        s.White(0.5f, 0f, 0.12f).Murmur(0.15f, 2.4f, 57f, 0.8f).Whisper(0.15f, 2.4f, 5f, 0.2f).Sine(1700f, 0.2f, 2.6f, 0.12f).White(0.4f, 2.8f, 0.1f);
        return s.BandPass(1500f, 0.7f).Distort(3f).HighPass(300f).Normalize(0.75f);
    }

    /// <summary>"phone_tone": the ringing tone heard in the handset, twice.</summary>
    public static Signal PhoneTone(int v)
    {
        var s = Sounds.Blank(4.5f, v, "phone_tone");
        for (int i = 0; i < 2; i++)
            s.Sine(425f, 0.5f, i * 2.6f, 1.2f).Sine(450f, 0.15f, i * 2.6f, 1.2f);
        return s.Distort(1.5f).BandPass(900f, 0.5f).FadeIn(0.01f).Normalize(0.6f);
    }

    /// <summary>"phone_used": the handset lifted from the cradle, the switch clicking, a faint line hum.</summary>
    public static Signal PhoneUsed(int v)
    {
        var s = Sounds.Blank(1.2f, v, "phone_used");
        s.Impact(Material.Plastic with { fundamental = 420f }, 0f, 1f, 1.3f).Impact(Material.Small, 0.12f, 0.4f).Sine(50f, 0.05f, 0.2f, 0.9f).Sine(150f, 0.03f, 0.2f, 0.9f);
        return s.Finish(room: 0.08f, peak: 0.7f);
    }

    /// <summary>"tv_static": a dead channel — hiss, the line buzz, crackles (a loop).</summary>
    public static Signal TvStatic(int v)
    {
        var s = Sounds.Blank(3.6f, v, "tv_static");
        s.White(0.5f).BandPass(3500f, 0.35f).Square(59.94f, 0.03f).Dust(40f, 0.6f).Tremolo(15.7f, 0.15f);
        return s.LoopCrossfade(3f, 0.5f).Normalize(0.6f);
    }
}
