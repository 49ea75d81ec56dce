namespace Vespers.Engine.Rendering;

/// <summary>A static light as it was when baked: enough to light a point and to notice that it has changed since.</summary>
public readonly record struct BakedLight(Light source, LightType type, Vector3 position, Vector3 direction, Vector3 radiance, float range, Vector2 cone)
{
    public static BakedLight Of(Light light)
    {
        var t = light.transform;
        var cone = light.type == LightType.Spot ? LightModel.ConeCosines(light.spotAngle) : new Vector2(-2f, -1f);
        return new BakedLight(light, light.type, t.position, t.forward, LightModel.Radiance(light), light.range, cone);
    }

    /// <summary>Whether the light still gives exactly this light: running, unmoved, same colour, strength, reach and cone.</summary>
    public bool StillMatches()
    {
        if (source.isDestroyed || !source.isActiveAndEnabled)
            return false;
        var now = Of(source);
        return now.type == type
            && Vector3.DistanceSquared(now.position, position) < 1E-8f
            && Vector3.DistanceSquared(now.direction, direction) < 1E-8f
            && now.radiance == radiance
            && now.range == range
            && now.cone == cone;
    }

    /// <summary>Whether the light can reach anything inside the box.</summary>
    public bool Reaches(Bounds box) => type == LightType.Directional || box.SqrDistance(position) < range * range;
}
