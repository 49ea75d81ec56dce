using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Things handled and moved: drawers, hiding places, planks, nails, ropes, stones, the chalice, the shovel, crafting.</summary>
internal static class Props
{
    /// <summary>"open_drawer_01" / "close_drawer_01": a wooden drawer running on its rails, then knocking home.</summary>
    public static Signal Drawer(bool open, int v)
    {
        var s = Sounds.Blank(0.9f, v, open ? "open_drawer_01" : "close_drawer_01");
        s.Scrape(0f, 0.45f, 420f, 0.9f, 250f, 0.6f).Scrape(0f, 0.45f, 1500f, 1.5f, 500f, 0.2f);
        s.Impact(Material.Wood with { fundamental = 260f }, 0.45f, open ? 0.35f : 0.9f, 1.2f);
        if (open)
            s.Impact(Material.Small with { fundamental = 1600f }, 0.47f, 0.25f);
        return s.Finish(room: 0.1f, peak: 0.8f);
    }

    /// <summary>"hide": pulling yourself into a locker or under a bed — cloth, a creak, a door drawn to.</summary>
    public static Signal Hide(int v)
    {
        var s = Sounds.Blank(1.2f, v, "hide");
        s.Rustle(0f, 0.6f, 0.6f, 1800f).DoorCreak(0.3f, 0.5f, 280f, 0.25f, v).Impact(Material.Sheet with { fundamental = 210f }, 0.82f, 0.45f, 1.3f, 0.3f);
        return s.Finish(room: 0.08f, peak: 0.75f);
    }

    /// <summary>"unhide": creeping out — a door eased open, cloth.</summary>
    public static Signal Unhide(int v)
    {
        var s = Sounds.Blank(1.1f, v, "unhide");
        s.Impact(Material.Small with { fundamental = 1400f }, 0f, 0.25f).DoorCreak(0.05f, 0.5f, 320f, 0.25f, v + 1).Rustle(0.4f, 0.6f, 0.55f, 1800f);
        return s.Finish(room: 0.08f, peak: 0.7f);
    }

    /// <summary>"dragbigwood": a heavy plank dragged across the floor, stuttering on the boards.</summary>
    public static Signal DragWood(int v)
    {
        var s = Sounds.Blank(2.8f, v, "dragbigwood");
        s.Creak(0f, 2.6f, Curve.Linear((0f, 9f), (1f, 14f), (2.6f, 8f)), 0.4f, 0.6f, (Curve.Constant(240f), 3f, 1f), (Curve.Constant(700f), 5f, 0.5f));
        s.Scrape(0f, 2.6f, 600f, 0.8f, 400f, 0.4f);
        return s.Finish(room: 0.15f, peak: 0.85f);
    }

    /// <summary>"pedestal": the magic library sinking — stone grinding down into stone, a low boom.</summary>
    public static Signal Pedestal(int v)
    {
        var s = Sounds.Blank(4.8f, v, "pedestal");
        s.Scrape(0f, 4f, 350f, 0.7f, 200f, 0.7f).Scrape(0f, 4f, 1200f, 1f, 700f, 0.25f).Sine(Curve.Sweep(48f, 36f, 4f), 0.3f, 0f, 4f);
        s.Impact(Material.Stone with { thump = 1.2f }, 4.05f, 1f, 2.5f);
        return s.Finish(room: 0.35f, peak: 0.9f, size: 0.85f);
    }

    /// <summary>"fall_wood": a plank falling over and clattering.</summary>
    public static Signal FallWood(int v)
    {
        var s = Sounds.Blank(1.3f, v, "fall_wood");
        s.Impact(Material.Wood with { thump = 1.1f }, 0.005f, 1f, 1.5f).Impact(Material.Wood, 0.14f, 0.55f, 1.3f).Impact(Material.Wood, 0.23f, 0.3f, 1.2f).Impact(Material.Wood, 0.29f, 0.15f, 1.2f);
        return s.Finish(room: 0.2f, peak: 0.9f);
    }

    /// <summary>"remove_nail": a nail drawn squealing out of old wood, and its pop.</summary>
    public static Signal RemoveNail(int v)
    {
        var s = Sounds.Blank(1.1f, v, "remove_nail");
        s.Creak(0f, 0.7f, Curve.Exponential((0f, 900f), (0.7f, 1600f)), 0.08f, 0.5f, (Curve.Constant(2200f), 9f, 1f), (Curve.Constant(4400f), 10f, 0.5f));
        s.Impact(Material.Small with { fundamental = 2400f }, 0.72f, 0.7f).Impact(Material.Wood, 0.72f, 0.3f, 0.8f);
        return s.Finish(room: 0.12f, peak: 0.8f);
    }

    /// <summary>"rope": a rope taking weight — fibres creaking and a knot tightening.</summary>
    public static Signal Rope(int v)
    {
        var s = Sounds.Blank(1.6f, v, "rope");
        s.Creak(0f, 1.4f, Curve.Linear((0f, 30f), (0.7f, 60f), (1.4f, 40f)), 0.35f, 0.6f, (Curve.Constant(800f), 5f, 1f), (Curve.Constant(1700f), 6f, 0.5f)).Rustle(0f, 1.2f, 0.15f, 3000f);
        return s.Finish(room: 0.12f, peak: 0.75f);
    }

    /// <summary>"place_stone": a stone set down on stone, grit under it.</summary>
    public static Signal PlaceStone(int v)
    {
        var s = Sounds.Blank(0.8f, v, "place_stone");
        s.Scrape(0f, 0.15f, 1800f, 1f, 900f, 0.25f).Impact(Material.Stone, 0.15f, 1f, 1.1f);
        return s.Finish(room: 0.2f, peak: 0.85f);
    }

    /// <summary>"place_challace": the chalice set on its altar — a bright metal ring on stone.</summary>
    public static Signal PlaceChalice(int v)
    {
        var s = Sounds.Blank(2f, v, "place_challace");
        s.Impact(Material.Small with { fundamental = 1250f }, 0f, 1f, 1.1f, 4f).Impact(Material.Stone, 0f, 0.4f, 0.6f);
        return s.Finish(room: 0.3f, peak: 0.8f, size: 0.8f);
    }

    /// <summary>"set_recipe": a paper laid down and smoothed flat.</summary>
    public static Signal SetRecipe(int v)
    {
        var s = Sounds.Blank(0.9f, v, "set_recipe");
        s.Rustle(0f, 0.7f, 0.8f, 3500f).Impact(Material.Wood with { fundamental = 500f }, 0.6f, 0.2f, 0.6f);
        return s.Finish(room: 0.08f, peak: 0.65f);
    }

    /// <summary>"dirt_cloth": clothes rubbed against each other and scrubbed.</summary>
    public static Signal DirtCloth(int v)
    {
        var s = Sounds.Blank(1.6f, v, "dirt_cloth");
        for (int i = 0; i < 4; i++)
            s.Rustle(i * 0.35f, 0.32f, 0.7f, 1500f + 300f * (i % 2));
        return s.Finish(room: 0.06f, peak: 0.65f);
    }

    /// <summary>"shovel": the blade driven into earth, the crunch, the clod thrown.</summary>
    public static Signal Shovel(int v)
    {
        var s = Sounds.Blank(1.4f, v, "shovel");
        s.Impact(Material.Sheet with { fundamental = 380f }, 0f, 0.5f, 1f, 0.2f);
        using (var crunch = Signal.Seconds(0.35f).Seed(s.NextSeed()))
        {
            crunch.Dust(Curve.Linear((0f, 2500f), (0.35f, 300f)), 1f).Brown(0.3f).LowPass(2500f).Perc(0.005f, 0.35f);
            s.Mix(crunch.Normalize(0.8f), 1f, 0.01f);
        }
        s.Whoosh(0.6f, 0.3f, 500f, 1400f, 0.3f).Impact(Material.Body with { clickHz = 800f }, 0.9f, 0.5f, 1f);
        return s.Finish(room: 0.06f, peak: 0.85f);
    }

    /// <summary>"craft-boots", "craft-doll", "craft-gun": putting things together at the workbench.</summary>
    public static Signal Craft(string thing, int v)
    {
        var s = Sounds.Blank(1.8f, v, "craft-" + thing);
        switch (thing)
        {
            case "boots":
                s.Rustle(0f, 0.8f, 0.6f, 1300f).Creak(0.8f, 0.4f, Curve.Exponential((0f, 300f), (0.4f, 380f)), 0.15f, 0.25f, (Curve.Constant(1200f), 5f, 1f));
                s.Impact(Material.Wood, 1.3f, 0.6f, 1.2f).Impact(Material.Wood, 1.5f, 0.5f, 1.2f);
                break;
            case "doll":
                s.Rustle(0f, 1f, 0.6f, 2200f);
                for (int i = 0; i < 4; i++)
                    s.Creak(0.2f + i * 0.3f, 0.12f, 1800f, 0.05f, 0.12f, (Curve.Constant(3000f), 8f, 1f));
                s.Impact(Material.Plastic, 1.4f, 0.5f);
                break;
            default:
                s.Impact(Material.Plastic, 0f, 0.6f).Impact(Material.Small, 0.3f, 0.5f).Sine(Curve.Exponential((0f, 600f), (0.3f, 420f)), 0.1f, 0.6f, 0.3f);
                s.Impact(Material.Plastic with { fundamental = 500f }, 0.9f, 0.8f).Impact(Material.Small, 1.2f, 0.7f, 0.9f);
                break;
        }
        return s.Finish(room: 0.08f, peak: 0.8f);
    }

    /// <summary>"caer_objeto_03": a small thing dropped — a hat, a toy — and its bounce.</summary>
    public static Signal ObjectFall(int v)
    {
        var s = Sounds.Blank(0.8f, v, "caer_objeto_03");
        var m = v % 2 == 0 ? Material.Wood with { fundamental = 420f } : Material.Plastic;
        s.Impact(m, 0.005f, 0.9f, 0.9f).Impact(m, 0.17f + 0.03f * v, 0.35f, 0.9f).Impact(m, 0.27f + 0.04f * v, 0.12f, 0.9f);
        return s.Finish(room: 0.12f, peak: 0.8f);
    }
}
