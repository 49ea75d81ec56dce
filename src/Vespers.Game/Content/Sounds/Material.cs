using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>
/// How a struck thing sounds: the ringing modes of its body above a fundamental, the band of the contact
/// click, and the weight of the low thump under it.
/// </summary>
internal sealed record Material(float fundamental, Partial[] modes, float clickHz, float clickQ, float clickDecay, float thumpHz, float thump)
{
    /// <summary>Old floorboards, doors, furniture: a dull knock with a short hollow ring.</summary>
    public static readonly Material Wood = new(210f, [new(1f, 0.5f, 0.12f), new(2.32f, 0.3f, 0.07f), new(4.1f, 0.14f, 0.04f), new(6.6f, 0.05f, 0.03f)], 1400f, 0.9f, 0.035f, 95f, 0.7f);

    /// <summary>Thin sheet metal (lockers, hatches, buckets): bright and rattling, long ring.</summary>
    public static readonly Material Sheet = new(260f, [new(1f, 0.4f, 0.5f), new(2.41f, 0.35f, 0.35f), new(3.93f, 0.25f, 0.3f), new(5.7f, 0.18f, 0.2f), new(8.2f, 0.1f, 0.15f)], 3200f, 1.2f, 0.02f, 120f, 0.35f);

    /// <summary>Cast iron and steel (grates, pipes, gates): heavy, inharmonic and very long.</summary>
    public static readonly Material Iron = new(170f, [new(1f, 0.5f, 1.6f), new(2.76f, 0.4f, 1.1f), new(5.4f, 0.3f, 0.8f), new(8.93f, 0.16f, 0.5f), new(13.3f, 0.08f, 0.3f)], 2600f, 1.5f, 0.015f, 80f, 0.45f);

    /// <summary>Small hard metal (keys, padlocks, coins, latches): high, glassy, short.</summary>
    public static readonly Material Small = new(1900f, [new(1f, 0.5f, 0.25f), new(2.71f, 0.35f, 0.16f), new(5.13f, 0.2f, 0.1f)], 6000f, 1.5f, 0.01f, 400f, 0.1f);

    /// <summary>Stone and concrete: gritty, almost no ring, a deep push.</summary>
    public static readonly Material Stone = new(140f, [new(1f, 0.3f, 0.05f), new(3.3f, 0.15f, 0.03f)], 900f, 0.6f, 0.05f, 70f, 0.8f);

    /// <summary>A body or a sack: all thump and cloth.</summary>
    public static readonly Material Body = new(90f, [new(1f, 0.3f, 0.08f)], 500f, 0.5f, 0.06f, 60f, 1f);

    /// <summary>Hard plastic (cassettes, buttons, toys): a short clack with a boxy ring.</summary>
    public static readonly Material Plastic = new(720f, [new(1f, 0.4f, 0.04f), new(2.2f, 0.3f, 0.03f), new(3.6f, 0.15f, 0.02f)], 3800f, 1.1f, 0.012f, 200f, 0.2f);
}
