namespace Vespers.Engine.Audio;

/// <summary>What a mixer snapshot does to one bus: a volume and a low-pass cut-off.</summary>
public readonly record struct BusSnapshot(float volume, float lowPassHz = BusSnapshot.Open)
{
    /// <summary>A cut-off above hearing: no filtering.</summary>
    public const float Open = 22000f;
}
