using Vespers.Desktop.Rendering.World;
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering;

/// <summary>Quality chosen on the command line; it wins over what the game asks for. Null fields leave the game's choice.</summary>
public sealed class RenderOverrides
{
    private readonly QualitySettingsData? forced;
    private readonly float? resolutionScale;

    public RenderOverrides(int? quality = null, float? resolutionScale = null)
    {
        this.resolutionScale = resolutionScale;
        if (quality is int level)
        {
            forced = new QualitySettingsData();
            forced.Apply(level);
        }
    }

    /// <summary>What this frame may spend: the game's quality settings with the command line's values on top.</summary>
    public RenderQuality Resolve(QualitySettingsData game)
    {
        var preset = forced ?? game;
        float scale = Math.Clamp(resolutionScale ?? preset.resolutionScale, 0.25f, 1f);
        return new RenderQuality(scale, preset.pixelLightCount, preset.shadows);
    }
}
