/*
 * Hangs the cord, shade, bulb, spot light and haze beam under one pivot at the given ceiling
 * point. The Pendulum on the pivot turns it, so everything below swings as one piece. The boxes
 * are marked as not static because they move with it.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>A lamp on a long cord, swinging: a spot that casts the frame's shadow, with a haze beam under it.</summary>
public static class SwingingLamp
{
    public static void Build(Vector3 ceilingPoint)
    {
        var pivot = new GameObject("Swinging Lamp");
        pivot.transform.position = ceilingPoint;
        pivot.AddComponent<Pendulum>();
        const float cord = 1.05f;
        // A box is placed by its centre, so half the cord's length down puts its top at the pivot.
        Blocks.Box("Cord", new Vector3(0f, -cord / 2f, 0f), new Vector3(0.015f, cord, 0.015f), BenchMaterials.Metal(), pivot.transform, isStatic: false);
        Blocks.Box("Shade", new Vector3(0f, -cord - 0.06f, 0f), new Vector3(0.36f, 0.14f, 0.36f), BenchMaterials.Metal(), pivot.transform, isStatic: false);
        Blocks.Box("Bulb", new Vector3(0f, -cord - 0.14f, 0f), new Vector3(0.12f, 0.05f, 0.12f), BenchMaterials.LampShade(new Color(1f, 0.9f, 0.7f)), pivot.transform, isStatic: false);

        var spot = new GameObject("Lamp Spot", pivot.transform);
        // At 1.25 below the pivot the light sits just under the bulb, whose bottom is at 1.215, so
        // the lamp's own parts are behind the light and stay out of its cone.
        spot.transform.localPosition = new Vector3(0f, -cord - 0.2f, 0f);
        spot.transform.forward = -Vector3.UnitY;
        var light = spot.AddComponent<Light>();
        light.type = LightType.Spot;
        light.color = new Color(1f, 0.88f, 0.68f);
        light.intensity = 2f;
        light.range = 6.5f;
        light.spotAngle = 80f;
        light.shadows = true;
        light.isStatic = false;

        var beam = spot.AddComponent<LightBeam>();
        beam.length = 2.1f;
        beam.startRadius = 0.16f;
        beam.radius = 1.5f;
        beam.color = new Color(1f, 0.9f, 0.7f, 0.2f);
    }
}
