using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Sorts the frame's lights by what they light: merged geometry takes per-pixel only the lights not in its
/// bake; moving objects take every light but the baked-only ones. Lights whose reach is out of view are
/// dropped. The first directional light is the sun. Also picks the spot that casts this frame's shadow.
/// </summary>
public sealed class LightGatherer
{
    public readonly List<Light> forGeometry = [];
    public readonly List<Light> forObjects = [];

    /// <summary>The nearest visible shadow-casting spot, when shadows are on.</summary>
    public Light? shadowCaster;

    public void Gather(RenderRegistry registry, StaticGeometry geometry, RenderSettingsData air, ViewFrustum frustum, bool shadows, FrameLighting into)
    {
        forGeometry.Clear();
        forObjects.Clear();
        shadowCaster = null;
        float casterDistance = float.MaxValue;
        into.sunColor = Vector3.Zero;
        into.sunColorUnbaked = Vector3.Zero;
        bool sunFound = false;
        foreach (var light in registry.lights)
        {
            if (light.intensity <= 0f)
                continue;
            bool baked = geometry.IsBaked(light);
            if (light.type == LightType.Directional)
            {
                if (sunFound)
                    continue;
                sunFound = true;
                into.sunDirection = RaylibConvert.ToRaylib(light.transform.forward);
                var radiance = LightModel.Radiance(light);
                into.sunColor = light.bakedOnly ? Vector3.Zero : radiance;
                into.sunColorUnbaked = baked ? Vector3.Zero : radiance;
                continue;
            }
            var position = light.transform.position;
            if (light.range <= 0f || !frustum.Intersects(position, light.range))
                continue;
            if (!baked)
                forGeometry.Add(light);
            if (!light.bakedOnly)
                forObjects.Add(light);
            if (shadows && light.shadows && light.type == LightType.Spot && (!baked || !light.bakedOnly))
            {
                float distance = Vector3.DistanceSquared(position, frustum.Position);
                if (distance < casterDistance)
                {
                    casterDistance = distance;
                    shadowCaster = light;
                }
            }
        }
        into.viewPosition = RaylibConvert.ToRaylib(frustum.Position);
        into.ambient = RaylibConvert.ToVector3(air.ambient);
        into.fogColor = RaylibConvert.ToVector3(air.fogColor);
        into.fogStart = air.fogStart;
        into.fogEnd = air.fogEnd;
        into.fogAmount = air.fog ? 1f : 0f;
    }
}
