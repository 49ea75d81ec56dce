namespace Vespers.Engine.Rendering;

/// <summary>
/// How far a view needs drawing. With fog on, everything past the fog's end shows as the plain fog colour, so when
/// the view is cleared to that colour, whatever lies wholly beyond the fog's end looks the same drawn or not and
/// can be skipped; without fog the camera's far plane is the limit.
/// </summary>
public static class ViewReach
{
    /// <summary>Metres from the eye beyond which nothing needs drawing.</summary>
    public static float Of(Camera camera, RenderSettingsData air) =>
        air.fog && air.fogEnd > air.fogStart && air.fogEnd > 0f ? MathF.Min(camera.farClipPlane, air.fogEnd) : camera.farClipPlane;

    /// <summary>The colour the view is cleared to: the fog's when fog is on (so skipped far things match the haze), else the camera's.</summary>
    public static Color ClearColor(Camera camera, RenderSettingsData air) =>
        (air.fog ? air.fogColor : camera.backgroundColor).WithAlpha(1f);

    /// <summary>Whether a world box lies wholly farther than <paramref name="reach"/> from the eye.</summary>
    public static bool Beyond(Bounds box, Vector3 eye, float reach) => box.SqrDistance(eye) > reach * reach;
}
