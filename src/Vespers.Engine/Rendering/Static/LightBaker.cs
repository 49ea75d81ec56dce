namespace Vespers.Engine.Rendering;

/// <summary>
/// Works out the light the static lights give a point of a surface: diffuse with the shaders' distance falloff
/// and spot cones, blocked by the static boxes, plus how open the point is to ambient light (corners and the
/// space under furniture are darker).
/// </summary>
public sealed class LightBaker(BakedLight[] lights, BoxOccluders occluders)
{
    /// <summary>How far off the surface rays start, so a face does not shade itself.</summary>
    public const float SurfaceOffset = 0.02f;

    /// <summary>How far the bake looks for a sun's blockers.</summary>
    public const float SunReach = 200f;

    private const int OpennessRays = 7;

    /// <summary>Metres within which nearby surfaces darken the ambient light.</summary>
    public float occlusionDistance = 0.7f;

    /// <summary>How much a point closed in on every side loses of the ambient light, 0..1.</summary>
    public float occlusionStrength = 0.7f;

    /// <summary>How much of that darkening also falls on the direct light, 0..1.</summary>
    public float occlusionOnDirect = 0.35f;

    /// <summary>
    /// The baked light at a point: RGB from the lights, and in W the share of ambient light that reaches it.
    /// A two-sided surface takes light from either side.
    /// </summary>
    public Vector4 LightAt(Vector3 point, Vector3 normal, bool twoSided)
    {
        var open = point + normal * SurfaceOffset;
        float openness = Openness(open, normal);
        var direct = Vector3.Zero;
        foreach (var light in lights)
            direct += Contribution(light, point, normal, twoSided);
        float directShare = 1f - occlusionOnDirect * (1f - openness);
        return new Vector4(direct * directShare, openness);
    }

    /// <summary>The light one source gives the point, shadowed by the boxes.</summary>
    public Vector3 Contribution(BakedLight light, Vector3 point, Vector3 normal, bool twoSided)
    {
        Vector3 toLight;
        float attenuation;
        if (light.type == LightType.Directional)
        {
            toLight = -light.direction;
            attenuation = 1f;
        }
        else
        {
            var delta = light.position - point;
            float distance = delta.Length();
            if (distance >= light.range || distance < 1E-5f)
                return Vector3.Zero;
            toLight = delta / distance;
            attenuation = LightModel.Falloff(distance, light.range);
            if (light.type == LightType.Spot)
                attenuation *= LightModel.Cone(light.cone, Vector3.Dot(-toLight, light.direction));
        }
        float facing = Vector3.Dot(normal, toLight);
        if (twoSided)
            facing = MathF.Abs(facing);
        if (facing <= 0f || attenuation <= 0f)
            return Vector3.Zero;
        var from = point + (twoSided && Vector3.Dot(normal, toLight) < 0f ? -normal : normal) * SurfaceOffset;
        var to = light.type == LightType.Directional ? from + toLight * SunReach : light.position;
        return occluders.IsBlocked(from, to) ? Vector3.Zero : light.radiance * (facing * attenuation);
    }

    /// <summary>1 when nothing is near the point within the occlusion distance, less as short rays over its normal hit boxes.</summary>
    public float Openness(Vector3 from, Vector3 normal)
    {
        if (occlusionStrength <= 0f || occluders.Count == 0)
            return 1f;
        var side = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var tangent = Vector3.Normalize(Vector3.Cross(normal, side));
        var bitangent = Vector3.Cross(normal, tangent);
        int hits = occluders.IsBlocked(from, from + normal * occlusionDistance) ? 1 : 0;
        for (int i = 1; i < OpennessRays; i++)
        {
            float angle = i * (MathF.Tau / (OpennessRays - 1));
            var around = tangent * MathF.Cos(angle) + bitangent * MathF.Sin(angle);
            var direction = Vector3.Normalize(normal * 0.6f + around);
            if (occluders.IsBlocked(from, from + direction * occlusionDistance))
                hits++;
        }
        return 1f - occlusionStrength * hits / OpennessRays;
    }
}
