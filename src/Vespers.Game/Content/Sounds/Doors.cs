using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Doors, gates, hatches and grates: creaks, latches, slams and groans of iron and wood.</summary>
internal static class Doors
{
    /// <summary>The old door of the intro: a long, wavering hinge creak ending against the frame.</summary>
    public static Signal OldDoor(int v)
    {
        var s = Sounds.Blank(2.6f, v, "door_old");
        s.DoorCreak(0.05f, 2.1f, 240f, 0.7f, v).Impact(Material.Wood, 2.15f, 0.5f, 1.4f, 0.8f);
        return s.Finish(room: 0.2f, peak: 0.8f, size: 0.6f);
    }

    /// <summary>A wooden door opening, for level data ("door_wood_open").</summary>
    public static Signal WoodOpen(int v)
    {
        var s = Sounds.Blank(1.6f, v, "door_wood_open");
        s.Impact(Material.Small with { fundamental = 1500f }, 0f, 0.4f).DoorCreak(0.1f, 1.3f, 300f + 40f * v, 0.55f, v);
        return s.Finish(room: 0.15f, peak: 0.75f);
    }

    /// <summary>A wooden door closing, for level data ("door_wood_close").</summary>
    public static Signal WoodClose(int v)
    {
        var s = Sounds.Blank(1.3f, v, "door_wood_close");
        s.DoorCreak(0f, 0.5f, 330f, 0.3f, v).Impact(Material.Wood, 0.5f, 1f, 1.6f).Impact(Material.Small with { fundamental = 1300f }, 0.52f, 0.4f);
        return s.Finish(room: 0.18f, peak: 0.85f);
    }

    /// <summary>A door flung against the wall or the frame: a slam with the rattle of its panel.</summary>
    public static Signal Flick(int v)
    {
        var s = Sounds.Blank(1f, v, "flick_door");
        s.Whoosh(0f, 0.15f, 400f, 1200f, 0.3f).Impact(Material.Wood with { thump = 1.3f }, 0.14f, 1f, 1.8f, 1.2f);
        s.Impact(Material.Wood, 0.19f, 0.35f, 1.3f).Impact(Material.Small with { fundamental = 1200f }, 0.15f, 0.35f);
        return s.Finish(room: 0.22f, peak: 0.9f, size: 0.6f);
    }

    /// <summary>A locked door tried: the handle jerked, the latch knocking in its keeper, the door not giving.</summary>
    public static Signal TryLocked(int v)
    {
        var s = Sounds.Blank(1f, v, "tryexitdoor");
        float[] times = [0f, 0.13f, 0.24f, 0.4f, 0.5f];
        foreach (float t in times)
        {
            s.Impact(Material.Small with { fundamental = 900f }, t, s.Random(0.5f, 0.9f), 1.2f, 0.6f);
            s.Impact(Material.Wood, t + 0.01f, s.Random(0.4f, 0.7f), 1.6f, 0.6f);
        }
        return s.Finish(room: 0.18f, peak: 0.85f);
    }

    /// <summary>A locked locker shaken: thin sheet metal rattling on its latch.</summary>
    public static Signal LockerLocked(int v)
    {
        var s = Sounds.Blank(1.1f, v, "LockerLocked");
        for (int i = 0; i < 4; i++)
        {
            float t = i * 0.12f + s.Random(0f, 0.03f);
            s.Impact(Material.Sheet, t, s.Random(0.5f, 1f), 1.1f, 0.5f).Impact(Material.Small with { fundamental = 1100f }, t + 0.008f, 0.4f);
        }
        return s.Finish(room: 0.16f, peak: 0.85f);
    }

    /// <summary>The bunker's steel door: a wheel turning, bolts drawing, and a long low groan ending in a boom.</summary>
    public static Signal Bunker(int v)
    {
        var s = Sounds.Blank(4.2f, v, "bunker_door_open");
        for (int i = 0; i < 6; i++)
            s.Impact(Material.Iron with { fundamental = 300f }, i * 0.09f, 0.4f, 1f, 0.2f);
        s.Impact(Material.Iron, 0.65f, 0.8f, 1.5f, 0.5f);
        s.Creak(0.8f, 2.8f, Curve.Exponential((0f, 18f), (1.4f, 34f), (2.8f, 22f)), 0.3f, 0.7f, (Curve.Constant(120f), 4f, 1f), (Curve.Constant(310f), 6f, 0.7f), (Curve.Constant(720f), 8f, 0.4f));
        s.Impact(Material.Iron with { thump = 1f }, 3.55f, 1f, 2.4f, 0.6f);
        return s.Finish(room: 0.3f, peak: 0.9f, size: 0.85f);
    }

    /// <summary>The mausoleum's stone door grinding open on stone.</summary>
    public static Signal Mausoleum(int v)
    {
        var s = Sounds.Blank(3.6f, v, "mausoleum_door");
        s.Scrape(0.1f, 3f, 500f, 0.7f, 300f, 0.7f).Scrape(0.1f, 3f, 1400f, 1.2f, 900f, 0.3f);
        s.Sine(38f, 0.25f, 0.1f, 3f).Impact(Material.Stone, 3.15f, 1f, 2f);
        return s.Finish(room: 0.35f, peak: 0.85f, size: 0.8f);
    }

    /// <summary>A wooden trapdoor lifted on dry hinges and dropped open.</summary>
    public static Signal WoodTrapdoor(int v)
    {
        var s = Sounds.Blank(1.8f, v, "wood_trapdoor");
        s.DoorCreak(0f, 0.9f, 190f, 0.5f, v).Impact(Material.Wood with { thump = 1.2f }, 0.95f, 1f, 2f).Impact(Material.Wood, 1.08f, 0.3f, 1.8f);
        return s.Finish(room: 0.2f, peak: 0.9f);
    }

    /// <summary>A metal hatch slamming down.</summary>
    public static Signal MetalTrapdoor(int v)
    {
        var s = Sounds.Blank(2.2f, v, "fall_metal_trapdoor_touch");
        s.Impact(Material.Iron with { thump = 1f }, 0.005f, 1f, 1.6f, 0.7f).Impact(Material.Sheet, 0.02f, 0.5f, 1.5f, 0.6f).Impact(Material.Iron, 0.16f, 0.3f, 1.6f, 0.4f);
        return s.Finish(room: 0.25f, peak: 0.9f, size: 0.7f);
    }

    /// <summary>The lift's folding gate: slats rattling along their track, then a clank.</summary>
    public static Signal LiftGate(int v)
    {
        var s = Sounds.Blank(1.8f, v, "elevator_door_open");
        for (float t = 0f; t < 1.2f; t += 0.045f)
            s.Impact(Material.Sheet with { fundamental = 520f }, t, s.Random(0.15f, 0.4f), 0.7f, 0.25f);
        s.Scrape(0f, 1.25f, 2400f, 1.5f, 800f, 0.2f).Impact(Material.Iron with { fundamental = 420f }, 1.28f, 0.9f, 1f, 0.4f);
        return s.Finish(room: 0.18f, peak: 0.85f);
    }

    /// <summary>A sewer grate dragged on concrete; <paramref name="closing"/> drops it back with a clang.</summary>
    public static Signal SewerGrate(bool closing, int v)
    {
        var s = Sounds.Blank(2.2f, v, closing ? "sewer_grate_close_1" : "sewer_grate_open_1");
        s.Impact(Material.Iron, 0.005f, 0.5f, 1.4f, 0.4f).Scrape(0.1f, 1.2f, 900f, 1.2f, 600f, 0.6f);
        if (closing)
            s.Impact(Material.Iron with { thump = 1f }, 1.35f, 1f, 1.5f, 0.7f);
        else
            s.Impact(Material.Stone, 1.35f, 0.6f, 1.4f);
        return s.Finish(room: 0.3f, peak: 0.85f, size: 0.75f);
    }

    /// <summary>The iron gate: a high hinge squeal; <paramref name="closing"/> ends in the latch clanging home.</summary>
    public static Signal Gate(bool closing, int v)
    {
        var s = Sounds.Blank(2f, v, closing ? "close_gate" : "open_gate");
        s.Creak(0.02f, 1.3f, Curve.Exponential((0f, 520f), (0.6f, 760f), (1.3f, 610f)), 0.05f, 0.5f, (Curve.Constant(1300f), 14f, 1f), (Curve.Constant(2900f), 16f, 0.6f));
        if (closing)
            s.Impact(Material.Iron with { fundamental = 260f }, 1.35f, 1f, 1.2f, 0.8f).Impact(Material.Small, 1.38f, 0.4f);
        return s.Finish(room: 0.2f, peak: 0.85f, size: 0.7f);
    }

    /// <summary>A car door: opening is the latch and a hinge; closing is a padded thump and the latch catching.</summary>
    public static Signal CarDoor(bool closing, bool cinematic, int v)
    {
        var s = Sounds.Blank(1.2f, v, (closing ? "taxi_door_close" : "taxi_door_open") + (cinematic ? "_cinematic" : string.Empty));
        if (closing)
        {
            s.Impact(Material.Body with { thump = 1.2f }, 0.01f, 1f, 1.5f).Impact(Material.Sheet with { fundamental = 190f }, 0.012f, 0.4f, 1.2f, 0.3f);
            s.Impact(Material.Small with { fundamental = 1100f }, 0.03f, 0.4f);
        }
        else
        {
            s.Impact(Material.Small with { fundamental = 1300f }, 0f, 0.6f).Impact(Material.Plastic, 0.04f, 0.4f);
            s.Creak(0.1f, 0.5f, Curve.Exponential((0f, 60f), (0.5f, 90f)), 0.2f, 0.15f, (Curve.Constant(600f), 5f, 1f));
        }
        return s.Finish(room: cinematic ? 0.25f : 0.08f, peak: cinematic ? 0.9f : 0.8f, size: cinematic ? 0.8f : 0.3f);
    }
}
