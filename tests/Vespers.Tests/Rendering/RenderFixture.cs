/*
 * Builds the objects that the rendering tests light, merge and inspect. A host must exist first;
 * boxes and lamps are then created, and Synced passes the host's render registry to its
 * StaticGeometry, which builds the chunks and bakes the lamps. Anything meant for that first bake
 * has to be in place before Synced is called.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Tests.Rendering;

/// <summary>Small lit scenes built in code: boxes, lights, and the static geometry of the running host.</summary>
internal static class RenderFixture
{
    public static GameHost Host() => new(new HostOptions { RethrowExceptions = true });

    public static Material Surface(string texture = "plaster", Color? color = null, ShaderKind shader = ShaderKind.Lit) =>
        new() { texture = texture, color = color ?? Color.white, shader = shader };

    /// <summary>
    /// The cube mesh is one unit wide, so the scale is the size in metres. Without a material each
    /// box gets a new one, and boxes can still share a chunk because merging goes by look, not by
    /// instance.
    /// </summary>
    public static MeshRenderer Box(Vector3 centre, Vector3 size, Material? material = null, bool isStatic = true)
    {
        var go = new GameObject("box");
        go.transform.position = centre;
        go.transform.localScale = size;
        go.AddComponent<MeshFilter>().mesh = Meshes.Cube;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.material = material ?? Surface();
        renderer.isStatic = isStatic;
        return renderer;
    }

    /// <summary>A 10 m floor slab whose top is at y = 0.</summary>
    public static MeshRenderer Floor(Material? material = null) => Box(new Vector3(0f, -0.1f, 0f), new Vector3(10f, 0.2f, 10f), material);

    public static Light Lamp(Vector3 position, float intensity = 1f, float range = 6f, LightType type = LightType.Point)
    {
        var go = new GameObject("lamp");
        go.transform.position = position;
        var light = go.AddComponent<Light>();
        light.type = type;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    public static StaticGeometry Synced(GameHost host)
    {
        var geometry = StaticGeometry.Of(host);
        geometry.Sync(RenderRegistry.Of(host));
        return geometry;
    }

    /// <summary>The baked light of the chunk vertex nearest to the point among those whose normal is the given one.</summary>
    public static Vector4 BakedNear(StaticGeometry geometry, Vector3 point, Vector3 normal)
    {
        // Chunk vertices are compared with the point directly, as both are in world space. The
        // normal test tells apart faces that share an edge. On a tie the first vertex wins, and
        // zero is returned when no normal matches.
        float best = float.MaxValue;
        var found = Vector4.Zero;
        foreach (var chunk in geometry.chunks)
        {
            var mesh = chunk.mesh;
            for (int i = 0; i < mesh.vertices.Length; i++)
            {
                float d = Vector3.DistanceSquared(mesh.vertices[i], point);
                if (d < best && Vector3.Dot(mesh.normals[i], normal) > 0.99f)
                {
                    best = d;
                    found = mesh.bakedLight[i];
                }
            }
        }
        return found;
    }

    /// <summary>
    /// W is left out because it holds ambient light, which is present without any lamp.
    /// </summary>
    public static float Brightness(Vector4 light) => light.X + light.Y + light.Z;
}
