using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// The lights one draw is shaded with per pixel, in raylib's space, as the shaders take them. A point light has
/// a cone that lets everything through. When <see cref="shadowFirst"/> is set, the first light casts the shadow map.
/// </summary>
public sealed class LightSet
{
    public static readonly Vector2 NoCone = new(-2f, -1f);

    public readonly Light?[] sources = new Light?[ShaderSource.MaxLights];
    public readonly Vector3[] positions = new Vector3[ShaderSource.MaxLights];
    public readonly Vector3[] colors = new Vector3[ShaderSource.MaxLights];
    public readonly float[] ranges = new float[ShaderSource.MaxLights];
    public readonly Vector3[] directions = new Vector3[ShaderSource.MaxLights];

    /// <summary>Cosines of the outer and inner cone edges of each spot light.</summary>
    public readonly Vector2[] cones = new Vector2[ShaderSource.MaxLights];

    public int count;
    public bool shadowFirst;

    public void Clear()
    {
        Array.Clear(sources);
        count = 0;
        shadowFirst = false;
    }

    public void Add(Light light)
    {
        var t = light.transform;
        int slot = count++;
        sources[slot] = light;
        positions[slot] = RaylibConvert.ToRaylib(t.position);
        colors[slot] = LightModel.Radiance(light);
        ranges[slot] = light.range;
        directions[slot] = RaylibConvert.ToRaylib(t.forward);
        cones[slot] = light.type == LightType.Spot ? LightModel.ConeCosines(light.spotAngle) : NoCone;
    }

    /// <summary>Whether this set holds the same lights in the same order as another (so uniforms need not be sent again).</summary>
    public bool SameAs(LightSet other)
    {
        if (count != other.count || shadowFirst != other.shadowFirst)
            return false;
        for (int i = 0; i < count; i++)
        {
            if (!ReferenceEquals(sources[i], other.sources[i]))
                return false;
        }
        return true;
    }

    public void CopyFrom(LightSet other)
    {
        count = other.count;
        shadowFirst = other.shadowFirst;
        Array.Copy(other.sources, sources, sources.Length);
        Array.Copy(other.positions, positions, positions.Length);
        Array.Copy(other.colors, colors, colors.Length);
        Array.Copy(other.ranges, ranges, ranges.Length);
        Array.Copy(other.directions, directions, directions.Length);
        Array.Copy(other.cones, cones, cones.Length);
    }
}
