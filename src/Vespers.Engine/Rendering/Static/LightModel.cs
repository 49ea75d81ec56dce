namespace Vespers.Engine.Rendering;

/// <summary>
/// How much of a light reaches a surface: the same formulas for the bake and for the renderer's shaders, so a
/// light taken out of the bake looks the same when it is shaded at run time.
/// </summary>
public static class LightModel
{
    /// <summary>Share of a spot's half-angle at which its edge starts to soften.</summary>
    public const float SpotSoftEdge = 0.75f;

    /// <summary>Square of the remaining reach: 1 at the light, 0 at its range and beyond.</summary>
    public static float Falloff(float distance, float range)
    {
        float k = Math.Clamp(1f - distance / range, 0f, 1f);
        return k * k;
    }

    /// <summary>Cosines of a spot's outer and inner cone edges for its full cone angle in degrees.</summary>
    public static Vector2 ConeCosines(float spotAngle)
    {
        float half = Math.Clamp(spotAngle, 1f, 179f) * 0.5f * MathF.PI / 180f;
        return new Vector2(MathF.Cos(half), MathF.Cos(half * SpotSoftEdge));
    }

    /// <summary>1 inside the inner cone, 0 outside the outer one, smooth between (GLSL smoothstep).</summary>
    public static float Cone(Vector2 cosines, float cosine)
    {
        float t = Math.Clamp((cosine - cosines.X) / MathF.Max(cosines.Y - cosines.X, 1E-6f), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The light's colour times its intensity, as linear RGB.</summary>
    public static Vector3 Radiance(Light light) => new Vector3(light.color.r, light.color.g, light.color.b) * light.intensity;
}
