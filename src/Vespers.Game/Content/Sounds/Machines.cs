using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Motors, gears, levers and devices: the generator, the lift, the garage shutter, the clock, the VHS player.</summary>
internal static class Machines
{
    /// <summary>A motor: firing pulses at <paramref name="rate"/> through its casing, with the whine of its shaft.</summary>
    public static Signal Motor(this Signal into, float at, float seconds, Curve rate, float whine, float level)
    {
        using var motor = Signal.Seconds(seconds).Seed(into.NextSeed());
        motor.Pulses(rate, 1f, 0.12f).Formants((Curve.Constant(140f), 3f, 1f), (Curve.Constant(420f), 4f, 0.6f), (Curve.Constant(1100f), 5f, 0.25f));
        if (whine > 0f)
        {
            var shaft = Curve.Exponential(Enumerable.Range(0, 6).Select(i => (seconds * i / 5f, rate.Evaluate(seconds * i / 5f) * 12f)).ToArray());
            motor.Normalize(1f).Sine(shaft, whine);
        }
        motor.Envelope((0f, 0f), (0.05f, 1f), (seconds - 0.08f, 1f), (seconds, 0f));
        return into.Mix(motor.Normalize(level), 1f, at);
    }

    /// <summary>A gear train: teeth clicking at <paramref name="rate"/> over a grinding rumble.</summary>
    public static Signal Gears(this Signal into, float at, float seconds, float rate, float level)
    {
        for (float t = 0f; t < seconds; t += 1f / rate)
            into.Impact(Material.Iron with { fundamental = 520f }, at + t, into.Random(0.2f, 0.45f), 0.8f, 0.15f);
        return into.Scrape(at, seconds, 700f, 1f, 300f, level * 0.5f);
    }

    /// <summary>"generator_on": the cord pulled, a sputter, then the engine catching and settling.</summary>
    public static Signal Generator(int v)
    {
        var s = Sounds.Blank(4.5f, v, "generator_on");
        s.Whoosh(0f, 0.35f, 1500f, 4000f, 0.35f);
        s.Motor(0.3f, 0.6f, Curve.Linear((0f, 8f), (0.6f, 14f)), 0f, 0.5f);
        s.Motor(1f, 3.5f, Curve.Exponential((0f, 12f), (0.6f, 42f), (1.2f, 30f), (3.5f, 30f)), 0.04f, 0.9f);
        return s.Finish(room: 0.2f, peak: 0.85f);
    }

    /// <summary>"gears": the lift's mechanism lurching into motion once it is weighted.</summary>
    public static Signal GearsStart(int v)
    {
        var s = Sounds.Blank(2.4f, v, "gears");
        s.Impact(Material.Iron, 0f, 0.9f, 1.4f, 0.4f).Gears(0.2f, 2f, 9f, 0.6f).Impact(Material.Iron, 2.1f, 0.6f, 1.3f, 0.3f);
        return s.Finish(room: 0.2f, peak: 0.85f);
    }

    /// <summary>"gears_working": the mechanism turning on (a loop).</summary>
    public static Signal GearsWorking(int v)
    {
        var s = Sounds.Blank(4f, v, "gears_working");
        s.Gears(0f, 4f, 10f, 0.5f).Motor(0f, 4f, 24f, 0f, 0.3f);
        return s.LoopCrossfade(3.5f, 0.5f).Normalize(0.75f);
    }

    /// <summary>"lever_movement_7s": the cage hauled for seven seconds — motor, chain, creaking cables.</summary>
    public static Signal LeverMovement(int v)
    {
        var s = Sounds.Blank(7f, v, "lever_movement_7s");
        s.Motor(0f, 7f, Curve.Linear((0f, 18f), (0.8f, 26f), (6.5f, 26f), (7f, 20f)), 0.05f, 0.6f);
        for (float t = 0.2f; t < 6.8f; t += 0.11f)
            s.Impact(Material.Small with { fundamental = 900f }, t, s.Random(0.05f, 0.15f), 1.2f, 0.4f);
        s.DoorCreak(1.5f, 1.4f, 120f, 0.2f, 1).DoorCreak(4.6f, 1.2f, 140f, 0.18f, 2);
        return s.Finish(room: 0.25f, peak: 0.85f, size: 0.7f);
    }

    /// <summary>"lever_end_movement": the cage arriving: a heavy clunk and the cables bouncing.</summary>
    public static Signal LeverEnd(int v)
    {
        var s = Sounds.Blank(1.5f, v, "lever_end_movement");
        s.Impact(Material.Iron with { thump = 1f }, 0f, 1f, 1.8f, 0.5f).Impact(Material.Sheet, 0.15f, 0.3f, 1.4f, 0.4f).Impact(Material.Sheet, 0.32f, 0.15f, 1.4f, 0.4f);
        return s.Finish(room: 0.25f, peak: 0.9f, size: 0.7f);
    }

    /// <summary>"garage_door": a roller shutter winding up — slats clattering over a motor.</summary>
    public static Signal GarageDoor(int v)
    {
        var s = Sounds.Blank(4.5f, v, "garage_door");
        s.Impact(Material.Iron, 0f, 0.6f, 1.6f, 0.3f).Motor(0.1f, 3.8f, 30f, 0.05f, 0.5f);
        for (float t = 0.2f; t < 3.8f; t += 0.085f)
            s.Impact(Material.Sheet with { fundamental = 300f }, t, s.Random(0.15f, 0.35f), 1.3f, 0.3f);
        s.Impact(Material.Iron with { thump = 0.8f }, 3.95f, 0.9f, 1.8f, 0.4f);
        return s.Finish(room: 0.25f, peak: 0.85f, size: 0.75f);
    }

    /// <summary>"open_device": a hidden mechanism unlatching — a catch, springs, a panel swinging.</summary>
    public static Signal OpenDevice(int v)
    {
        var s = Sounds.Blank(1.5f, v, "open_device");
        s.Impact(Material.Small, 0f, 0.7f).Impact(Material.Small with { fundamental = 1500f }, 0.08f, 0.5f);
        s.Sine(Curve.Exponential((0f, 180f), (0.4f, 150f)), 0.15f, 0.1f, 0.4f).DoorCreak(0.15f, 0.8f, 260f, 0.3f, v).Impact(Material.Wood, 1f, 0.5f);
        return s.Finish(room: 0.15f, peak: 0.8f);
    }

    /// <summary>"spin_device_loop": a wheel turning over its ratchet (a loop).</summary>
    public static Signal SpinLoop(int v)
    {
        var s = Sounds.Blank(2.5f, v, "spin_device_loop");
        for (float t = 0f; t < 2.5f; t += 1f / 12f)
            s.Impact(Material.Small with { fundamental = 1200f }, t, 0.4f + 0.2f * MathF.Sin(t * 9f), 1.1f, 0.6f);
        s.Scrape(0f, 2.5f, 500f, 0.8f, 200f, 0.15f);
        return s.LoopCrossfade(2f, 0.5f).Normalize(0.7f);
    }

    /// <summary>"spin_device_stop": the wheel catching and locking.</summary>
    public static Signal SpinStop(int v)
    {
        var s = Sounds.Blank(1f, v, "spin_device_stop");
        s.Impact(Material.Small with { fundamental = 1200f }, 0f, 0.5f).Impact(Material.Small with { fundamental = 1200f }, 0.12f, 0.6f).Impact(Material.Iron with { fundamental = 380f }, 0.3f, 1f, 1.1f, 0.4f);
        return s.Finish(room: 0.15f, peak: 0.85f);
    }

    /// <summary>"clockhand": the big clock's hand stepping — escapement tick, a clunk of the wheelwork.</summary>
    public static Signal ClockHand(int v)
    {
        var s = Sounds.Blank(0.9f, v, "clockhand");
        s.Impact(Material.Wood with { fundamental = 700f }, 0f, 0.5f, 0.6f).Impact(Material.Iron with { fundamental = 300f }, 0.05f, 0.7f, 1.4f, 0.4f);
        return s.Finish(room: 0.2f, peak: 0.8f, size: 0.6f);
    }

    /// <summary>"usevhs": a tape pushed into the player — flap, clunk, the heads spinning up.</summary>
    public static Signal Vhs(int v)
    {
        var s = Sounds.Blank(2.2f, v, "usevhs");
        s.Impact(Material.Plastic, 0f, 0.5f).Scrape(0.05f, 0.25f, 2500f, 1.5f, 600f, 0.2f).Impact(Material.Plastic with { fundamental = 380f }, 0.35f, 1f, 1.4f);
        s.Motor(0.55f, 1.5f, Curve.Linear((0f, 40f), (0.6f, 110f), (1.5f, 110f)), 0.06f, 0.3f).Impact(Material.Plastic, 2f, 0.4f);
        return s.Finish(room: 0.08f, peak: 0.8f);
    }

    /// <summary>"mask_place_anim": the mask set in its place before the television: a wooden knock and a low, cold swell.</summary>
    public static Signal MaskPlace(int v)
    {
        var s = Sounds.Blank(2.6f, v, "mask_place_anim");
        s.Impact(Material.Wood with { fundamental = 330f }, 0f, 0.9f, 1f).Impact(Material.Wood with { fundamental = 330f }, 0.09f, 0.4f, 1f);
        using var swell = Instruments.Choir([45, 46, 52], 1.2f, Vowel.O, 0.7f);
        return s.Mix(swell, 0.35f, 0.1f).Finish(room: 0.35f, peak: 0.8f, size: 0.8f);
    }
}
