namespace Vespers.Engine.Rendering;

/// <summary>The scene's air: linear fog and the ambient light.</summary>
public static class RenderSettings
{
    public static bool fog { get => Data.fog; set => Data.fog = value; }

    public static float fogStartDistance { get => Data.fogStart; set => Data.fogStart = value; }

    public static float fogEndDistance { get => Data.fogEnd; set => Data.fogEnd = value; }

    public static Color fogColor { get => Data.fogColor; set => Data.fogColor = value; }

    public static Color ambientLight { get => Data.ambient; set => Data.ambient = value; }

    /// <summary>The values of the running host, for the renderer.</summary>
    public static RenderSettingsData Data
    {
        get
        {
            var host = GameHost.Require();
            return host.Service(static _ => new RenderSettingsData());
        }
    }
}
