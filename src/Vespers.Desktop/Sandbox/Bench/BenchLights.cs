using Vespers.Engine.Rendering;
using Vespers.Game.Scenes;
using static Vespers.Desktop.Sandbox.Bench.Layout;

namespace Vespers.Desktop.Sandbox.Bench;

/// <summary>
/// The ten static lamps of the benchmark school (corridors, four classrooms, moonlight in the stairwell); the fire
/// and the swinging lamp add the two that change.
/// </summary>
public static class BenchLights
{
    private static readonly Color Warm = new(1f, 0.8f, 0.56f);

    /// <summary>Where the lit lamps hang (x, storey, z); lamp fixtures elsewhere stay dark.</summary>
    private static readonly (float x, int storey, float z, float intensity, float range)[] Lamps =
    [
        (12f, 0, 12f, 1.5f, 10f),
        (28f, 0, 12f, 1.7f, 11f),
        (36f, 0, 12f, 1.6f, 10.5f),
        (12f, 1, 12f, 1.6f, 10.5f),
        (36f, 1, 12f, 1.5f, 10f),
        (4f, 0, 3f, 1.6f, 9.5f),
        (28f, 0, 7.5f, 1.5f, 9.5f),
        (12f, 0, 21f, 1.6f, 9.5f),
        (36f, 1, 16.5f, 1.5f, 9.5f),
    ];

    public static void Build()
    {
        foreach (var (x, storey, z, intensity, range) in Lamps)
            Prefabs.PointLight("Lamp", new Vector3(x, FloorOf(storey) + Ceiling - 0.65f, z), Warm, intensity, range);
        var moon = Prefabs.PointLight("Moonlight", new Vector3(44f, 2.2f, 0.6f), new Color(0.45f, 0.55f, 0.95f), 1.3f, 8f);
        var beam = new GameObject("Moon Beam").AddComponent<LightBeam>();
        beam.transform.position = new Vector3(44f, 2.1f, 0.05f);
        beam.transform.forward = Vector3.Normalize(new Vector3(0.1f, -0.45f, 1f));
        beam.length = 4.5f;
        beam.startRadius = 0.8f;
        beam.radius = 1.6f;
        beam.color = new Color(0.5f, 0.6f, 1f, 0.06f);
        moon.bakedOnly = true;
    }

    /// <summary>Whether a lamp fixture at this world point has a light under it.</summary>
    public static bool IsLit(Vector3 fixture)
    {
        foreach (var (x, storey, z, _, _) in Lamps)
        {
            if (MathF.Abs(fixture.X - x) < 0.5f && MathF.Abs(fixture.Z - z) < 0.5f && MathF.Abs(fixture.Y - FloorOf(storey)) < 1f)
                return true;
        }
        return false;
    }
}
