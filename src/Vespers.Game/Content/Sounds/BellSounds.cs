using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>The school's bells: the toll of a new day, the alarm clock, the garage alarm.</summary>
internal static class BellSounds
{
    /// <summary>A new day: two tolls of a great, slightly out-of-tune bronze bell in a stone stairwell.</summary>
    public static StereoSignal DayBell(int v)
    {
        var toll = Sounds.BlankStereo(7.5f);
        float strike = Notes.Hz(43f);
        using (var first = Instruments.Bell(strike, 5f))
            toll.Add(first, 0.6f, -0.1f, 0.02f);
        using (var second = Instruments.Bell(strike * 0.998f, 4.2f, 0.75f))
            toll.Add(second, 0.5f, 0.12f, 2.4f);
        using (var hum = Signal.Seconds(7f))
        {
            hum.Sine(strike * 0.5f, 0.15f).Sine(strike * 0.5f + 0.6f, 0.1f).Perc(0.02f, 6.5f);
            toll.Add(hum, 0.6f, 0f, 0.02f);
        }
        return toll.Reverb(0.92f, 0.35f, 0.5f).Normalize(0.85f);
    }

    /// <summary>A wind-up alarm clock: a hammer chattering between two small bells.</summary>
    public static Signal AlarmClock(int v)
    {
        var s = Sounds.Blank(2.6f, v, "clock_alarm");
        for (float t = 0f; t < 2.2f; t += 1f / 17f)
            s.Impact(Material.Small with { fundamental = (int)(t * 17f) % 2 == 0 ? 2150f : 2480f }, t, s.Random(0.6f, 1f), 1f, 2f);
        return s.Envelope((0f, 1f), (2.1f, 1f), (2.6f, 0f)).Finish(room: 0.12f, peak: 0.8f);
    }

    /// <summary>The garage alarm: an electric bell hammered fast, with the hum of its coil.</summary>
    public static Signal GarageAlarm(int v)
    {
        var s = Sounds.Blank(3.4f, v, "Alarm_Garage");
        for (float t = 0f; t < 3f; t += 1f / 24f)
            s.Impact(Material.Iron with { fundamental = 610f }, t, s.Random(0.7f, 1f), 0.6f, 0.5f);
        s.Square(100f, 0.04f, 0f, 3f);
        return s.Envelope((0f, 1f), (3f, 1f), (3.4f, 0f)).Finish(room: 0.25f, peak: 0.85f, size: 0.7f);
    }

    /// <summary>A refusal: a harsh double buzzer of two clashing tones.</summary>
    public static Signal AlarmFail(int v)
    {
        var s = Sounds.Blank(1.3f, v, "Alarm_Fail");
        for (int i = 0; i < 2; i++)
        {
            float at = i * 0.55f;
            s.Square(110f, 0.4f, at, 0.42f).Square(116.5f, 0.4f, at, 0.42f);
        }
        return s.BandPass(900f, 0.6f).Distort(2f).Finish(room: 0.1f, peak: 0.75f);
    }
}
