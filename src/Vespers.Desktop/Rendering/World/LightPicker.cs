using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Chooses the lights one draw is shaded with: those whose reach touches its world box, the shadow caster
/// first, then the nearest relative to their range, at most the quality's count.
/// </summary>
public sealed class LightPicker
{
    private readonly Light[] best = new Light[ShaderSource.MaxLights];
    private readonly float[] scores = new float[ShaderSource.MaxLights];

    public void Pick(List<Light> candidates, Light? shadowCaster, Vector3 centre, Vector3 extents, int maxLights, LightSet into)
    {
        into.Clear();
        maxLights = Math.Min(maxLights, ShaderSource.MaxLights);
        if (maxLights <= 0)
            return;
        int count = 0;
        bool casterHere = false;
        foreach (var light in candidates)
        {
            float score = Score(light, centre, extents);
            if (score > 1f)
                continue;
            if (ReferenceEquals(light, shadowCaster))
            {
                casterHere = true;
                continue;
            }
            count = Insert(light, score, count, casterHere ? maxLights - 1 : maxLights);
        }
        if (casterHere)
        {
            into.Add(shadowCaster!);
            into.shadowFirst = true;
        }
        for (int i = 0; i < count && into.count < maxLights; i++)
            into.Add(best[i]);
        Array.Clear(best);
    }

    /// <summary>The gap between the light and the box as a share of its range: above 1 when out of reach or behind a spot.</summary>
    private static float Score(Light light, Vector3 centre, Vector3 extents)
    {
        var t = light.transform;
        var position = t.position;
        var nearest = Vector3.Clamp(position, centre - extents, centre + extents);
        float gap = Vector3.Distance(position, nearest) / light.range;
        if (light.type == LightType.Spot && gap > 0f && Vector3.Dot(centre - position, t.forward) < -extents.Length())
            return 2f;
        return gap;
    }

    /// <summary>Keeps the best lights sorted by score; returns the new count.</summary>
    private int Insert(Light light, float score, int count, int capacity)
    {
        int at = count;
        while (at > 0 && scores[at - 1] > score)
            at--;
        if (at >= capacity)
            return count;
        int last = Math.Min(count, capacity - 1);
        for (int i = last; i > at; i--)
        {
            best[i] = best[i - 1];
            scores[i] = scores[i - 1];
        }
        best[at] = light;
        scores[at] = score;
        return Math.Min(count + 1, capacity);
    }
}
