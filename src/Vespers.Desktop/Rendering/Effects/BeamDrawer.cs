/*
 * Draws every visible beam with one shared mesh, changing only uniforms and the placement matrix
 * between draws. The constructor compiles the shader, looks up its uniform locations and builds
 * the mesh; if compilation fails it stops early and Draw does nothing. Draw sets the fog once per
 * frame, then culls, shapes and draws each beam in turn. Culling is tested in engine space, and
 * the matrix is converted to raylib space at the draw call.
 */
using Raylib_cs;
using Vespers.Desktop.Rendering.World;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>Draws light beams: one open cone mesh shared by all, shaped per beam by uniforms, added onto the scene.</summary>
public sealed class BeamDrawer : IDisposable
{
    private const int Segments = 24;

    private readonly Shader? shader;
    private readonly FogUniforms? fog;
    private readonly int startRadius;
    private readonly int endRadius;
    private readonly int beamLength;
    private readonly int beamColor;
    private RlMesh cone;
    private RlMaterial material;

    public BeamDrawer(Action<string> error)
    {
        shader = EffectShaders.Compile(EffectShaders.BeamVertex, EffectShaders.BeamFragment, error);
        material = Raylib.LoadMaterialDefault();
        // Without a shader the fog, locations and cone stay unset; Draw and Dispose both test the
        // shader before using them.
        if (shader is not { } s)
            return;
        material.Shader = s;
        fog = new FogUniforms(s);
        startRadius = Raylib.GetShaderLocation(s, "startRadius");
        endRadius = Raylib.GetShaderLocation(s, "endRadius");
        beamLength = Raylib.GetShaderLocation(s, "beamLength");
        beamColor = Raylib.GetShaderLocation(s, "beamColor");
        cone = BuildCone();
    }

    public void Draw(RenderRegistry registry, FrameLighting lighting, ViewFrustum frustum)
    {
        if (shader is not { } s || registry.beams.Count == 0)
            return;
        fog!.Set(lighting);
        // The cone is a single open wall seen from inside and outside, so both faces must be
        // drawn. The loop only uses continue, so the state is restored below it.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.Additive);
        foreach (var beam in registry.beams)
        {
            if (beam.color.a <= 0f || beam.length <= 0f)
                continue;
            var t = beam.transform;
            float reach = MathF.Max(beam.radius, beam.startRadius);
            // Tests a sphere around the beam's midpoint. Length 10 with radii 0.1 and 2 gives a
            // centre 5 units ahead and a radius of 7, enough to hold the wide end.
            if (!frustum.Intersects(t.position + t.forward * (beam.length * 0.5f), beam.length * 0.5f + reach))
                continue;
            Raylib.SetShaderValue(s, startRadius, beam.startRadius, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(s, endRadius, beam.radius, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(s, beamLength, beam.length, ShaderUniformDataType.Float);
            var c = beam.color;
            Raylib.SetShaderValue(s, beamColor, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
            // Rotation comes first, then translation, as row vectors require. The transform's
            // scale is left out, so length and radii are in world units.
            var placement = Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
            Raylib.DrawMesh(cone, material, RaylibConvert.ToRaylibModel(placement));
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        if (shader == null)
        {
            Raylib.UnloadMaterial(material);
            return;
        }
        Raylib.UnloadMesh(cone);
        unsafe
        {
            // UnloadMaterial also frees map textures other than raylib's default, so the default
            // is put in the slot first. The compiled shader is freed with the material.
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        }
        Raylib.UnloadMaterial(material);
    }

    /// <summary>A unit tube along +Z from z = 0 to z = 1; the shader sets its radius at each end.</summary>
    private static RlMesh BuildCone()
    {
        // 25 pairs make 50 vertices and 48 triangles. The last pair repeats the first one's angle,
        // so the indices need no wrap-around.
        var mesh = new RlMesh((Segments + 1) * 2, Segments * 2);
        mesh.AllocVertices();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        for (int i = 0; i <= Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            vertices[i * 2] = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            vertices[i * 2 + 1] = new Vector3(MathF.Cos(a), MathF.Sin(a), 1f);
        }
        var indices = mesh.IndicesAs<ushort>();
        for (int i = 0; i < Segments; i++)
        {
            // Even vertices lie at z = 0 and odd ones at z = 1. Segment 1 has v = 2 and k = 6,
            // giving triangles (2, 4, 3) and (3, 4, 5).
            int v = i * 2, k = i * 6;
            indices[k] = (ushort)v;
            indices[k + 1] = (ushort)(v + 2);
            indices[k + 2] = (ushort)(v + 1);
            indices[k + 3] = (ushort)(v + 1);
            indices[k + 4] = (ushort)(v + 2);
            indices[k + 5] = (ushort)(v + 3);
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
