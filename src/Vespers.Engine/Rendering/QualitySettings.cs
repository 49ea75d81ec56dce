namespace Vespers.Engine.Rendering;

/// <summary>
/// How much the renderer may spend: a level (0 low, 1 medium, 2 high) that sets the fields below to its preset,
/// each of which can then be changed alone. The game stores the level under "quality".
/// </summary>
public static class QualitySettings
{
    public static readonly IReadOnlyList<string> names = ["Low", "Medium", "High"];

    public static int GetQualityLevel() => Data.level;

    /// <summary>Applies a preset; levels outside 0..2 are clamped.</summary>
    public static void SetQualityLevel(int level) => Data.Apply(level);

    /// <summary>Whether one spot light may cast a shadow map.</summary>
    public static bool shadows { get => Data.shadows; set => Data.shadows = value; }

    /// <summary>Share of the window's width and height the 3D view is drawn at before it is stretched to fit.</summary>
    public static float resolutionScale { get => Data.resolutionScale; set => Data.resolutionScale = Math.Clamp(value, 0.25f, 1f); }

    /// <summary>Most lights shaded per pixel on one mesh; the rest of the lighting comes from the bake.</summary>
    public static int pixelLightCount { get => Data.pixelLightCount; set => Data.pixelLightCount = Math.Max(0, value); }

    /// <summary>The values of the running host, for the renderer.</summary>
    public static QualitySettingsData Data
    {
        get
        {
            var host = GameHost.Require();
            return host.Service(static _ => new QualitySettingsData());
        }
    }
}
