namespace Vespers.Game.Content.Characters;

/// <summary>The colours a child is dressed in.</summary>
internal sealed record ChildOutfit(Color top, Color bottom, Color socks, Color hair)
{
    /// <summary>The school's uniform: navy jumper, grey shorts, long grey socks.</summary>
    public static readonly ChildOutfit School = new(new(0.09f, 0.1f, 0.18f), new(0.2f, 0.2f, 0.22f), new(0.42f, 0.42f, 0.42f), new(0.1f, 0.07f, 0.05f));

    /// <summary>The runaway's own clothes: a faded green jumper and dark shorts.</summary>
    public static readonly ChildOutfit Runaway = new(new(0.16f, 0.22f, 0.16f), new(0.12f, 0.12f, 0.15f), new(0.6f, 0.58f, 0.54f), new(0.2f, 0.13f, 0.07f));
}
