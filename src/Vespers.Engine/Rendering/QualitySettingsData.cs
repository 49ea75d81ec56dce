namespace Vespers.Engine.Rendering;

/// <summary>The quality values of one host; starts at the medium preset.</summary>
public sealed class QualitySettingsData
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    public int level { get; private set; }

    public bool shadows;
    public float resolutionScale;
    public int pixelLightCount;

    public QualitySettingsData() => Apply(Medium);

    /// <summary>Sets every field to the preset of the level, clamped to 0..2.</summary>
    public void Apply(int preset)
    {
        level = Math.Clamp(preset, Low, High);
        (resolutionScale, pixelLightCount, shadows) = level switch
        {
            Low => (0.6f, 2, false),
            Medium => (0.8f, 4, false),
            _ => (1f, 4, true),
        };
    }
}
