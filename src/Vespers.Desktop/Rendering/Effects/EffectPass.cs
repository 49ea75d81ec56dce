/*
 * Owns the effect drawers and runs them in a fixed order: beams, trails, particles. Beams bring
 * their own shader and material, while trails and particles share the two sprite materials held
 * here, picked by index. Draw loads the frame's fog into both sprite shaders before either drawer
 * uses them, and passes the eye and view axes in raylib space, where the quads are built.
 */
using Raylib_cs;
using Vespers.Desktop.Rendering.World;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.Effects;

/// <summary>The glow drawn over the world after its surfaces, without writing depth: beams, trails, then particles.</summary>
public sealed class EffectPass : IDisposable
{
    private readonly BeamDrawer beams;
    private readonly TrailDrawer trails;
    private readonly ParticleDrawer particles;
    /// <summary>
    /// Indexed like the materials, so entry 0 belongs to the additive material; an entry is null if
    /// its shader did not compile.
    /// </summary>
    private readonly Shader?[] spriteShaders = new Shader?[2];
    private readonly FogUniforms?[] spriteFog = new FogUniforms?[2];

    /// <summary>The sprite materials: additive first, then alpha-blended.</summary>
    private readonly RlMaterial[] materials = new RlMaterial[2];

    public EffectPass(TextureCache textures, Action<string> error)
    {
        beams = new BeamDrawer(error);
        trails = new TrailDrawer(textures);
        particles = new ParticleDrawer(textures);
        for (int i = 0; i < 2; i++)
        {
            materials[i] = Raylib.LoadMaterialDefault();
            spriteShaders[i] = EffectShaders.Compile(EffectShaders.SpriteVertex, EffectShaders.SpriteFragment(additive: i == 0), error);
            if (spriteShaders[i] is { } shader)
            {
                materials[i].Shader = shader;
                spriteFog[i] = new FogUniforms(shader);
            }
        }
    }

    public void Draw(GameHost host, Camera camera, FrameLighting lighting, ViewFrustum frustum)
    {
        var registry = RenderRegistry.Of(host);
        beams.Draw(registry, lighting, frustum);
        // Trails and particles each need both materials, so one failed shader turns off both
        // drawers; beams are already drawn by then.
        if (spriteShaders[0] == null || spriteShaders[1] == null)
            return;
        spriteFog[0]!.Set(lighting);
        spriteFog[1]!.Set(lighting);
        var t = camera.transform;
        var eye = RaylibConvert.ToRaylib(t.position);
        // Ribbons and billboards are flat quads whose winding may face either way, so both sides
        // are drawn.
        Rlgl.DisableBackfaceCulling();
        trails.Draw(registry, eye, materials);
        particles.Draw(host, RaylibConvert.ToRaylib(t.right), RaylibConvert.ToRaylib(t.up), eye, RaylibConvert.ToRaylib(t.forward), materials);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        particles.Dispose();
        trails.Dispose();
        beams.Dispose();
        foreach (var material in materials)
        {
            unsafe
            {
                // The drawers leave a texture from TextureCache in this slot. Without the reset,
                // UnloadMaterial would free a texture that the material does not own.
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
            }
            Raylib.UnloadMaterial(material);
        }
    }
}
