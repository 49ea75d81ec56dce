/*
 * Builds the sounds of feet, hands and knees meeting floors and rungs. Each method opens a short
 * blank signal, lets the Foley helpers add impacts, creaks, scrapes and cloth to it, and returns
 * it through Finish. The helpers return the signal they add to, which is why calls chain, and they
 * take fresh seeds from it, so the order of layers affects their noise. The variant v shifts
 * timing, force or pitch in some recipes and switches whole layers on in others.
 */
using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Feet on the school's floors: the child's shoes and boots, the nun's heels, ladders, jumps and crawling.</summary>
internal static class Footsteps
{
    /// <summary>The child's step on old tiles and boards: a soft heel, a lighter toe, a whisper of grit.</summary>
    public static Signal Child(int v)
    {
        var s = Sounds.Blank(0.4f, v, "player_step");
        // The cycles of 3, 4 and 2 variants combine to repeat only after 12. For v = 5, heel is
        // 0.8, size 0.9, the heel click 1400 Hz before size scaling, and the toe lands at 0.065 s
        // with force 0.36.
        float heel = 0.6f + 0.1f * (v % 3), size = 0.85f + 0.05f * (v % 4);
        s.Impact(Material.Wood with { clickHz = 1100f + 150f * (v % 3), thump = 0.9f }, 0.005f, heel, size, 0.6f);
        s.Impact(Material.Wood with { fundamental = 300f, clickHz = 2400f, thump = 0.2f }, 0.055f + 0.01f * (v % 2), heel * 0.45f, 0.8f, 0.4f);
        s.Scrape(0.05f, 0.09f, 3200f, 0.8f, 400f, 0.08f);
        // The low-pass dulls heel, toe and grit together, so a new layer must be added before it
        // to be softened too.
        return s.LowPass(6000f).Finish(room: 0.1f, peak: 0.7f);
    }

    /// <summary>Boots: a harder heel with a leather creak.</summary>
    public static Signal Boots(int v)
    {
        var s = Sounds.Blank(0.45f, v, "player_step_boots");
        s.Impact(Material.Wood with { clickHz = 2600f, thump = 1f }, 0.005f, 0.9f, 1.05f, 0.7f);
        s.Impact(Material.Plastic with { fundamental = 480f }, 0.008f, 0.3f, 1.3f);
        s.Impact(Material.Wood with { fundamental = 260f, clickHz = 1800f, thump = 0.3f }, 0.07f, 0.5f, 0.9f, 0.5f);
        s.Creak(0.09f, 0.2f, Curve.Exponential((0f, 260f), (0.2f, 330f)), 0.1f, 0.06f, (Curve.Constant(1500f), 6f, 1f));
        return s.Finish(room: 0.1f, peak: 0.75f);
    }

    /// <summary>The nun's tread: slow, heavy heels on boards that answer with a groan.</summary>
    public static Signal Nun(int v)
    {
        var s = Sounds.Blank(0.7f, v, "nun_step");
        s.Impact(Material.Wood with { thump = 1.2f, clickHz = 900f }, 0.005f, 1f, 1.35f, 0.9f);
        s.Impact(Material.Plastic with { fundamental = 340f, clickHz = 2800f }, 0.01f, 0.35f, 1.2f);
        // Only even variants groan, so neighbouring variants differ by more than their noise.
        if (v % 2 == 0)
            s.Creak(0.05f, 0.45f, Curve.Exponential((0f, 70f), (0.45f, 110f)), 0.2f, 0.15f, (Curve.Constant(300f), 5f, 1f), (Curve.Constant(750f), 7f, 0.6f));
        return s.Finish(room: 0.16f, peak: 0.85f, size: 0.6f);
    }

    /// <summary>A step on a given floor, for level data: "step_wood", "step_tile", "step_gravel", "step_water".</summary>
    public static Signal Surface(string surface, int v)
    {
        var s = Sounds.Blank(0.5f, v, "step_" + surface);
        switch (surface)
        {
            case "wood":
                s.Impact(Material.Wood, 0.005f, 0.8f, 1.1f, 1f);
                // Variants 0, 3, 6 and so on creak; the others are the bare knock.
                if (v % 3 == 0)
                    s.Creak(0.03f, 0.3f, Curve.Exponential((0f, 90f), (0.3f, 150f)), 0.2f, 0.12f, (Curve.Constant(420f), 6f, 1f), (Curve.Constant(980f), 8f, 0.5f));
                break;
            case "tile":
                s.Impact(Material.Stone with { clickHz = 3500f, clickQ = 1.4f }, 0.005f, 0.8f, 0.8f);
                s.Impact(Material.Small with { fundamental = 1500f }, 0.006f, 0.1f, 1f, 0.5f);
                break;
            case "gravel":
                s.Impact(Material.Stone, 0.005f, 0.5f, 1f);
                // The block gives the using statement its own scope, as C# does not allow a using
                // declaration directly in a switch section. The grains thin from 3000 to 200 a
                // second, about 1600 halfway through.
                using (var crunch = Signal.Seconds(0.22f).Seed(s.NextSeed()))
                {
                    crunch.Dust(Curve.Linear((0f, 3000f), (0.22f, 200f)), 1f).BandPass(3200f, 0.7f).Perc(0.01f, 0.22f);
                    s.Mix(crunch.Normalize(0.6f), 1f, 0.01f);
                }
                break;
            // Water has no case of its own: it and any other unlisted name get this splash, with
            // no exception thrown.
            default:
                s.Impact(Material.Body with { thump = 0.5f }, 0.005f, 0.5f);
                s.Whoosh(0f, 0.18f, 900f, 2400f, 0.5f);
                // 40 a second over 0.3 s makes 12 bubbles. The last can start at 0.34 s and lasts
                // at most 0.044 s (0.02 + 12 / 500), so it fits in the half second.
                s.Bubbles(0.04f, 0.3f, 40f, 500f, 1600f, 0.12f);
                break;
        }
        return s.Finish(room: 0.1f, peak: 0.75f);
    }

    /// <summary>A foot on an iron ladder rung, and the ladder's ring.</summary>
    public static Signal Ladder(int v)
    {
        var s = Sounds.Blank(0.8f, v, "ladder_step");
        // The pitch climbs 30 Hz with each variant and does not wrap: v = 3 gives 510 Hz.
        s.Impact(Material.Iron with { fundamental = 420f + 30f * v }, 0.005f, 0.55f, 1f, 0.3f);
        s.Impact(Material.Body, 0.005f, 0.5f);
        return s.Finish(room: 0.15f, peak: 0.75f);
    }

    /// <summary>
    /// The push-off knock is kept weak so that the air leads; the whoosh swells until 0.18 s, 60%
    /// of its length.
    /// </summary>
    public static Signal JumpUp(int v)
    {
        var s = Sounds.Blank(0.45f, v, "jump_up");
        s.Whoosh(0f, 0.3f, 700f, 2200f, 0.6f).Rustle(0f, 0.25f, 0.35f);
        s.Impact(Material.Wood, 0.005f, 0.35f, 1f, 0.4f);
        return s.Finish(room: 0.08f, peak: 0.6f);
    }

    /// <summary>
    /// Two heavy impacts 0.02 s apart land almost together, like two feet. Their sizes above 1
    /// lower the pitch and lengthen the ring.
    /// </summary>
    public static Signal JumpLand(int v)
    {
        var s = Sounds.Blank(0.7f, v, "jump_land");
        s.Impact(Material.Wood with { thump = 1.3f }, 0.005f, 1f, 1.3f).Impact(Material.Wood, 0.025f, 0.7f, 1.2f);
        s.Rustle(0.01f, 0.3f, 0.3f, 1800f);
        return s.Finish(room: 0.14f, peak: 0.85f);
    }

    /// <summary>Hands and knees on the floor: a palm pat, a knee, cloth dragging.</summary>
    public static Signal Crawl(int v)
    {
        var s = Sounds.Blank(0.6f, v, "crawl");
        // The knee comes 0.03 s later with each variant. From v = 14 it would start past the 0.6 s
        // end, where Impact adds nothing.
        s.Impact(Material.Body with { clickHz = 1500f }, 0.01f, 0.35f, 0.8f).Impact(Material.Wood, 0.2f + 0.03f * v, 0.3f, 1f, 0.5f);
        s.Rustle(0f, 0.55f, 0.4f, 1600f).Scrape(0.15f, 0.35f, 700f, 0.8f, 150f, 0.15f);
        return s.Finish(room: 0.06f, peak: 0.55f);
    }
}
