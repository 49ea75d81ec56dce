using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Picks the frame's lights: the first directional light as the sun, and the point and spot lights nearest
/// the camera (by the distance to the edge of their reach), at most <see cref="ShaderSource.MaxLights"/>.
/// </summary>
public sealed class LightGatherer
{
    private readonly Light[] chosen = new Light[ShaderSource.MaxLights];
    private readonly float[] scores = new float[ShaderSource.MaxLights];

    public void Gather(RenderRegistry registry, RenderSettingsData air, Vector3 cameraPosition, FrameLighting into)
    {
        int count = 0;
        into.sunColor = Vector3.Zero;
        bool sunFound = false;
        foreach (var light in registry.lights)
        {
            if (light.intensity <= 0f)
                continue;
            if (light.type == LightType.Directional)
            {
                if (!sunFound)
                {
                    sunFound = true;
                    into.sunDirection = RaylibConvert.ToRaylib(light.transform.forward);
                    into.sunColor = RaylibConvert.ToVector3(light.color) * light.intensity;
                }
                continue;
            }
            if (light.range <= 0f)
                continue;
            float score = MathF.Max(0f, Vector3.Distance(light.transform.position, cameraPosition) - light.range);
            count = Insert(light, score, count);
        }

        for (int i = 0; i < count; i++)
            Write(chosen[i], i, into);
        Array.Clear(chosen);
        into.count = count;
        into.viewPosition = RaylibConvert.ToRaylib(cameraPosition);
        into.ambient = RaylibConvert.ToVector3(air.ambient);
        into.fogColor = RaylibConvert.ToVector3(air.fogColor);
        into.fogStart = air.fogStart;
        into.fogEnd = air.fogEnd;
        into.fogAmount = air.fog ? 1f : 0f;
    }

    /// <summary>Keeps the best lights sorted by score; returns the new count.</summary>
    private int Insert(Light light, float score, int count)
    {
        int at = count;
        while (at > 0 && scores[at - 1] > score)
            at--;
        if (at >= chosen.Length)
            return count;
        int last = Math.Min(count, chosen.Length - 1);
        for (int i = last; i > at; i--)
        {
            chosen[i] = chosen[i - 1];
            scores[i] = scores[i - 1];
        }
        chosen[at] = light;
        scores[at] = score;
        return Math.Min(count + 1, chosen.Length);
    }

    private static void Write(Light light, int slot, FrameLighting into)
    {
        var t = light.transform;
        into.positions[slot] = RaylibConvert.ToRaylib(t.position);
        into.colors[slot] = RaylibConvert.ToVector3(light.color) * light.intensity;
        into.ranges[slot] = light.range;
        into.directions[slot] = RaylibConvert.ToRaylib(t.forward);
        if (light.type == LightType.Spot)
        {
            float half = Math.Clamp(light.spotAngle, 1f, 179f) * 0.5f * MathF.PI / 180f;
            into.cones[slot] = new Vector2(MathF.Cos(half), MathF.Cos(half * 0.75f));
        }
        else
        {
            into.cones[slot] = FrameLighting.NoCone;
        }
    }
}
