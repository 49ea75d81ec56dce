namespace Vespers.Game.Content.Characters;

/// <summary>Where the joints of a person sit, in metres from the joint above; the feet stand at height 0.</summary>
internal sealed record HumanProportions
{
    public float hipsHeight { get; init; } = 0.98f;
    public float hipWidth { get; init; } = 0.1f;
    public float spine { get; init; } = 0.11f;
    public float chest { get; init; } = 0.2f;
    public float neck { get; init; } = 0.28f;
    public float head { get; init; } = 0.1f;
    public float shoulderWidth { get; init; } = 0.19f;
    public float shoulderHeight { get; init; } = 0.22f;
    public float upperArm { get; init; } = 0.31f;
    public float forearm { get; init; } = 0.28f;
    public float thigh { get; init; } = 0.45f;
    public float shin { get; init; } = 0.41f;

    /// <summary>The hips drop below their joint before the thighs start.</summary>
    public float hipDrop { get; init; } = 0.04f;

    /// <summary>A tall, long-armed woman.</summary>
    public static readonly HumanProportions Nun = new();

    /// <summary>A shorter, heavier woman.</summary>
    public static readonly HumanProportions DriverNun = new()
    {
        hipsHeight = 0.92f,
        hipWidth = 0.11f,
        chest = 0.19f,
        neck = 0.26f,
        shoulderWidth = 0.2f,
        upperArm = 0.29f,
        forearm = 0.26f,
        thigh = 0.42f,
        shin = 0.39f,
    };

    /// <summary>A child of about eight, a large head on a slight body.</summary>
    public static readonly HumanProportions Child = new()
    {
        hipsHeight = 0.6f,
        hipWidth = 0.065f,
        spine = 0.07f,
        chest = 0.13f,
        neck = 0.19f,
        head = 0.07f,
        shoulderWidth = 0.13f,
        shoulderHeight = 0.15f,
        upperArm = 0.19f,
        forearm = 0.17f,
        thigh = 0.27f,
        shin = 0.26f,
        hipDrop = 0.03f,
    };
}
