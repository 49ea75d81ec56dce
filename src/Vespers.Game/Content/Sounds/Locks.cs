using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Padlocks, keys, dials and safes: small metal clicks, snaps and heavy hinges.</summary>
internal static class Locks
{
    /// <summary>A key turning in a padlock and its shackle springing free.</summary>
    public static Signal PadlockOpen(int v)
    {
        var s = Sounds.Blank(0.8f, v, "PadlockOpen");
        s.Scrape(0f, 0.12f, 4200f, 2f, 2000f, 0.15f).Impact(Material.Small, 0.14f, 0.4f, 1.1f).Impact(Material.Small, 0.22f, 0.5f);
        s.Impact(Material.Small with { fundamental = 2300f }, 0.3f, 1f, 0.9f, 1.6f);
        return s.Finish(room: 0.1f, peak: 0.8f);
    }

    /// <summary>A padlock dropped on the floor: a clack and two bounces.</summary>
    public static Signal PadlockFall(int v)
    {
        var s = Sounds.Blank(0.9f, v, "fall_padlock");
        s.Impact(Material.Small with { fundamental = 1700f }, 0f, 1f, 1.2f).Impact(Material.Stone, 0f, 0.4f, 0.6f);
        s.Impact(Material.Small with { fundamental = 1700f }, 0.18f, 0.5f, 1.2f).Impact(Material.Small with { fundamental = 1700f }, 0.29f, 0.25f, 1.2f);
        return s.Finish(room: 0.12f, peak: 0.8f);
    }

    /// <summary>The Greek combination lock: a dial clicking round over its detents.</summary>
    public static Signal Dial(int v)
    {
        var s = Sounds.Blank(0.7f, v, "greek_padlock");
        for (int i = 0; i < 5; i++)
            s.Impact(Material.Small with { fundamental = 2600f + 100f * (i % 2) }, i * 0.08f + s.Random(0f, 0.015f), 0.5f, 0.8f, 0.5f);
        s.Impact(Material.Small with { fundamental = 1400f }, 0.45f, 0.8f, 1.2f);
        return s.Finish(room: 0.08f, peak: 0.75f);
    }

    /// <summary>A key pushed into a safe and turned: a gritty slide, the bolt's heavy clunk.</summary>
    public static Signal SafeKey(int v)
    {
        var s = Sounds.Blank(1.1f, v, "SafeBoxUseKey");
        s.Scrape(0f, 0.25f, 3500f, 1.6f, 1500f, 0.3f).Impact(Material.Small, 0.26f, 0.5f);
        s.Impact(Material.Iron with { fundamental = 240f }, 0.55f, 0.9f, 1.2f, 0.35f).Impact(Material.Small with { fundamental = 1200f }, 0.57f, 0.5f);
        return s.Finish(room: 0.12f, peak: 0.85f);
    }

    /// <summary>The strongbox's heavy door: the handle thrown, a hinge groaning, a deep ring.</summary>
    public static Signal Strongbox(int v)
    {
        var s = Sounds.Blank(2.2f, v, "openstrongbox");
        s.Impact(Material.Iron with { fundamental = 220f }, 0f, 0.9f, 1.3f, 0.5f).Impact(Material.Small, 0.03f, 0.5f);
        s.Creak(0.3f, 1.3f, Curve.Exponential((0f, 45f), (0.7f, 70f), (1.3f, 40f)), 0.2f, 0.5f, (Curve.Constant(260f), 5f, 1f), (Curve.Constant(640f), 7f, 0.6f), (Curve.Constant(1500f), 9f, 0.3f));
        s.Impact(Material.Iron, 1.65f, 0.5f, 1.8f, 0.5f);
        return s.Finish(room: 0.16f, peak: 0.85f);
    }

    /// <summary>A bunch of keys jingling, for level data ("keys").</summary>
    public static Signal Keys(int v)
    {
        var s = Sounds.Blank(0.8f, v, "keys");
        for (int i = 0; i < 9; i++)
            s.Impact(Material.Small with { fundamental = s.Random(2200f, 3600f) }, s.Random(0f, 0.45f), s.Random(0.2f, 0.7f), 0.8f, 0.8f);
        return s.Finish(room: 0.1f, peak: 0.75f);
    }
}
