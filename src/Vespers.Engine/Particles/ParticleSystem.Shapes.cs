/*
 * Picks, in the emitter's own space, where a particle is born and which way it heads. Spawn calls
 * SampleShape, which hands over to the helper for the shape type; Spawn then applies the object's
 * matrix and normalises the direction, so helpers may return directions of differing lengths.
 * Draws come from the system's seeded generator, so adding or reordering them changes what a
 * replayed seed produces.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Engine.Particles;

/// <summary>Birth points and directions in the shape's own space (before the object's matrix).</summary>
public sealed partial class ParticleSystem
{
    private float[] triangleAreas = [];
    private Mesh? areasOf;
    private int areasVersion = -1;

    private (Vector3 point, Vector3 direction) SampleShape(SeededRandom rng)
    {
        var (point, direction) = shape.shapeType switch
        {
            ParticleShapeType.Sphere => Sphere(rng),
            ParticleShapeType.Box => (new Vector3(rng.Value() - 0.5f, rng.Value() - 0.5f, rng.Value() - 0.5f) * shape.scale, Vector3.UnitZ),
            ParticleShapeType.Mesh => OnMesh(rng),
            _ => Cone(rng),
        };
        // The shape's direction is normalised first so that the blend weighs two unit vectors.
        if (shape.randomDirectionAmount > 0f)
            direction = Vector3.Lerp(Vector3.Normalize(direction), InsideBall(rng) is var v && v != Vector3.Zero ? Vector3.Normalize(v) : Vector3.UnitY, shape.randomDirectionAmount);
        return (point, direction);
    }

    private (Vector3, Vector3) Sphere(SeededRandom rng)
    {
        var p = InsideBall(rng);
        return (p * shape.radius, p.LengthSquared() > 1E-8f ? p : Vector3.UnitY);
    }

    private (Vector3, Vector3) Cone(SeededRandom rng)
    {
        Vector2 d;
        do
            d = new Vector2(rng.Range(-1f, 1f), rng.Range(-1f, 1f));
        while (d.LengthSquared() > 1f);
        // The tilt grows from the centre to the full angle at the rim: at 45 degrees the rim
        // leaves at 45, half way out at about 27. The clamp to 89 keeps the tangent finite.
        float spread = MathF.Tan(Math.Clamp(shape.angle, 0f, 89f) * MathF.PI / 180f);
        return (new Vector3(d * shape.radius, 0f), new Vector3(d * spread, 1f));
    }

    private (Vector3, Vector3) OnMesh(SeededRandom rng)
    {
        var mesh = shape.mesh;
        if (mesh == null || mesh.triangles.Length < 3)
            return (Vector3.Zero, Vector3.UnitY);
        var areas = AreasOf(mesh);
        float pick = rng.Value() * areas[^1];
        // A pick between two totals returns the complement of the next larger one's index: totals
        // 1 and 4 with pick 2.5 give ~1, so triangle 1.
        int triangle = Array.BinarySearch(areas, pick);
        triangle = Math.Min(triangle < 0 ? ~triangle : triangle, areas.Length - 1);
        var tris = mesh.triangles;
        var a = mesh.vertices[tris[triangle * 3]];
        var b = mesh.vertices[tris[triangle * 3 + 1]];
        var c = mesh.vertices[tris[triangle * 3 + 2]];
        float u = rng.Value(), v = rng.Value();
        // Folds points beyond the far edge back into the triangle: 0.8 and 0.6 become 0.2 and 0.4.
        if (u + v > 1f)
            (u, v) = (1f - u, 1f - v);
        var normal = Vector3.Cross(b - a, c - a);
        return (a + (b - a) * u + (c - a) * v, normal);
    }

    /// <summary>Running totals of the triangles' areas, for picking a triangle in proportion to its size.</summary>
    private float[] AreasOf(Mesh mesh)
    {
        // An edit to the mesh is noticed only through its version.
        if (ReferenceEquals(areasOf, mesh) && areasVersion == mesh.version)
            return triangleAreas;
        var tris = mesh.triangles;
        triangleAreas = new float[tris.Length / 3];
        float total = 0f;
        for (int t = 0; t < triangleAreas.Length; t++)
        {
            var a = mesh.vertices[tris[t * 3]];
            total += 0.5f * Vector3.Cross(mesh.vertices[tris[t * 3 + 1]] - a, mesh.vertices[tris[t * 3 + 2]] - a).Length();
            triangleAreas[t] = total;
        }
        areasOf = mesh;
        areasVersion = mesh.version;
        return triangleAreas;
    }

    private static Vector3 InsideBall(SeededRandom rng)
    {
        while (true)
        {
            var p = new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
                return p;
        }
    }
}
