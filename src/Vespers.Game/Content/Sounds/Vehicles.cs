using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>The taxi and the car: engines idling, pulling up, driving off and by, the horn.</summary>
internal static class Vehicles
{
    /// <summary>An engine at a changing speed: firing pulses through the exhaust, rumble under, distance as a low-pass and a level.</summary>
    private static Signal Engine(float seconds, Curve firing, Curve distanceHz, Curve level, int seed, bool diesel)
    {
        var s = Signal.Seconds(seconds).Seed(seed);
        s.Pulses(firing, 1f, diesel ? 0.18f : 0.08f).Formants((Curve.Constant(110f), 3f, 1f), (Curve.Constant(320f), 4f, 0.6f), (Curve.Constant(850f), 5f, diesel ? 0.5f : 0.25f));
        s.Normalize(1f).Brown(0.15f);
        if (diesel)
            s.Dust(Curve.Constant(firing.First * 2f), 0.2f);
        s.LowPass(distanceHz, 0.8f);
        using var shape = Signal.Seconds(seconds);
        level.Render(shape.Samples);
        return s.Multiply(shape);
    }

    /// <summary>"car_motor": the car's engine running steady (a loop; played following the car).</summary>
    public static Signal CarMotor(int v)
    {
        using var engine = Engine(3.5f, 34f, 3000f, 1f, Sounds.Seed("car_motor", v), false);
        return engine.LoopCrossfade(3f, 0.5f).Normalize(0.8f);
    }

    /// <summary>"taxi_idle_1": the old diesel taxi ticking over (a loop).</summary>
    public static Signal TaxiIdle(int v)
    {
        using var engine = Engine(3.5f, 26f, 2600f, 1f, Sounds.Seed("taxi_idle_1", v), true);
        return engine.LoopCrossfade(3f, 0.5f).Normalize(0.8f);
    }

    /// <summary>"car_leave": revving and pulling away into the distance.</summary>
    public static Signal CarLeave(int v)
    {
        var s = Sounds.Blank(5f, v, "car_leave");
        using var engine = Engine(5f, Curve.Linear((0f, 34f), (0.8f, 70f), (2f, 60f), (5f, 55f)), Curve.Exponential((0f, 3000f), (5f, 400f)), Curve.Linear((0f, 0.8f), (0.8f, 1f), (5f, 0f)), s.NextSeed(), false);
        return s.Mix(engine).Scrape(0.5f, 2f, 900f, 0.6f, 1200f, 0.15f).Finish(room: 0.1f, peak: 0.85f);
    }

    /// <summary>"taxi_pullup_1": the taxi arriving — engine falling, tyres on gravel, a squeal of brakes, idle.</summary>
    public static Signal TaxiPullUp(int v)
    {
        var s = Sounds.Blank(5.5f, v, "taxi_pullup_1");
        using var engine = Engine(5.5f, Curve.Linear((0f, 55f), (3.5f, 30f), (5.5f, 26f)), Curve.Exponential((0f, 500f), (3f, 2500f)), Curve.Linear((0f, 0f), (2.5f, 1f), (5.5f, 0.8f)), s.NextSeed(), true);
        s.Mix(engine).Scrape(2f, 2.2f, 1800f, 0.7f, 1500f, 0.25f);
        s.Creak(3.7f, 0.6f, Curve.Exponential((0f, 1900f), (0.6f, 1500f)), 0.02f, 0.12f, (Curve.Constant(3000f), 8f, 1f));
        return s.Finish(room: 0.1f, peak: 0.85f);
    }

    /// <summary>"taxi_driveoff_1" / "taxi_driveoff_2": the taxi leaving, calmly or in a hurry.</summary>
    public static Signal TaxiDriveOff(bool hurried, int v)
    {
        float seconds = hurried ? 4f : 5.5f;
        var s = Sounds.Blank(seconds, v, hurried ? "taxi_driveoff_2" : "taxi_driveoff_1");
        var firing = hurried ? Curve.Linear((0f, 26f), (0.4f, 80f), (1.5f, 70f), (4f, 65f)) : Curve.Linear((0f, 26f), (1.5f, 48f), (5.5f, 52f));
        using var engine = Engine(seconds, firing, Curve.Exponential((0f, 2600f), (seconds, 350f)), Curve.Linear((0f, 0.8f), (1f, 1f), (seconds, 0f)), s.NextSeed(), true);
        s.Mix(engine);
        if (hurried)
            s.Creak(0.2f, 0.8f, Curve.Exponential((0f, 1300f), (0.8f, 1700f)), 0.05f, 0.3f, (Curve.Constant(2500f), 5f, 1f));
        return s.Finish(room: 0.1f, peak: 0.85f);
    }

    /// <summary>"taxi_driveby_1": the taxi passing: coming up, the pitch dropping as it goes by, fading away.</summary>
    public static Signal TaxiDriveBy(int v)
    {
        var s = Sounds.Blank(5f, v, "taxi_driveby_1");
        using var engine = Engine(5f, Curve.Exponential((0f, 62f), (2.3f, 58f), (2.7f, 46f), (5f, 44f)), Curve.Exponential((0f, 600f), (2.5f, 4000f), (5f, 500f)), Curve.Linear((0f, 0f), (2.5f, 1f), (5f, 0f)), s.NextSeed(), true);
        s.Mix(engine).Whoosh(1.9f, 1.2f, 500f, 1500f, 0.4f);
        return s.Finish(room: 0.05f, peak: 0.85f);
    }

    /// <summary>"car_horn": two reedy tones a little apart, blared.</summary>
    public static Signal Horn(int v)
    {
        var s = Sounds.Blank(1.4f, v, "car_horn");
        s.Square(405f, 0.4f, 0f, 1.1f, 0.4f).Square(508f, 0.4f, 0f, 1.1f, 0.4f);
        s.BandPass(1400f, 0.7f).Distort(2.5f).Envelope((0f, 0f), (0.02f, 1f), (1.05f, 1f), (1.15f, 0f));
        return s.Finish(room: 0.12f, peak: 0.85f, size: 0.6f);
    }
}
