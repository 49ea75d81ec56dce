/*
 * Turns the registered renderers and merged static chunks into sorted lists of draws, then issues
 * them with raylib. Draw runs the frame: it syncs the geometry, sets the frustum, gathers lights
 * and occluders, and lets CollectChunks and CollectRenderers fill the opaque and blended lists
 * with what survives culling. DrawOne then picks lights, a shader variant and material values for
 * each item. The helpers read frame, reach, maxLights, the frustum and the occluders from fields
 * that Draw sets first, so its order of calls matters.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vespers.Desktop.Rendering.Effects;
using Vespers.Engine.Rendering;
using RlMaterial = Raylib_cs.Material;

namespace Vespers.Desktop.Rendering.World;

/// <summary>
/// Draws the 3D world from the main camera into the scene target: merged static chunks and opaque meshes front
/// to back, then transparent meshes back to front without writing depth, then beams, trails and particles.
/// Whatever lies outside the view, wholly behind a big static box or wholly past the fog's end is skipped; one
/// spot may cast a shadow map first.
/// </summary>
public sealed partial class WorldPass : IDisposable
{
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly ShaderLibrary shaders;
    private readonly EffectPass effects;
    private readonly Action<string> info;
    private readonly Action<string> error;
    private readonly SceneTarget target = new();
    private readonly LightGatherer gatherer = new();
    private readonly LightPicker picker = new();
    private readonly LightSet lightSet = new();
    private readonly FrameLighting lighting = new();
    private readonly ViewFrustum frustum = new();
    private readonly RenderSettingsData defaultAir = new();
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<Bounds> occluders = [];
    /// <summary>
    /// Kept as a field so that handing the method to ShadowMap.Render does not allocate a delegate
    /// each frame.
    /// </summary>
    private readonly Action<RlMaterial> drawCasters;
    /// <summary>
    /// One material shared by the scene draws; DrawOne overwrites its shader, texture and colour
    /// for each item.
    /// </summary>
    private RlMaterial material;
    private ShadowMap? shadowMap;
    private StaticGeometry? casterGeometry;
    /// <summary>
    /// Set once the shadow framebuffer proves incomplete; from then on Draw asks the gatherer for
    /// no shadow caster.
    /// </summary>
    private bool shadowFailed;
    /// <summary>
    /// Compared with SurfaceShader.FrameStamp. It is 1 in the first frame while stamps start at -1,
    /// so a new program gets its frame values.
    /// </summary>
    private int frame;
    private int maxLights;
    private float reach;

    public WorldPass(MeshCache meshes, TextureCache textures, ShaderLibrary shaders, EffectPass effects, Action<string> info, Action<string> error)
    {
        this.meshes = meshes;
        this.textures = textures;
        this.shaders = shaders;
        this.effects = effects;
        this.info = info;
        this.error = error;
        material = Raylib.LoadMaterialDefault();
        drawCasters = DrawShadowCasters;
    }

    /// <summary>Draws the world for a window of this size, at the quality given.</summary>
    public void Draw(GameHost host, int width, int height, RenderQuality quality)
    {
        frame++;
        meshes.BeginFrame();
        var registry = RenderRegistry.Of(host);
        var camera = MainCamera(registry);
        if (camera == null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        maxLights = quality.PixelLights;
        var geometry = StaticGeometry.Of(host);
        SyncGeometry(geometry, registry);
        // A window of zero height would otherwise divide by zero.
        frustum.Set(camera, width / (float)Math.Max(1, height));
        var air = host.GetService<RenderSettingsData>() ?? defaultAir;
        reach = ViewReach.Of(camera, air);
        gatherer.Gather(registry, geometry, air, frustum, quality.Shadows && !shadowFailed, lighting);
        GatherOccluders(geometry, camera.transform.position);
        CollectChunks(geometry);
        CollectRenderers(registry, geometry);
        // Needs the gathered caster and the filled opaque list, and must finish before the target
        // opens: it renders to a texture of its own, and ending that mode returns drawing to the
        // window.
        var shadows = RenderShadows(geometry);

        target.Begin(width, height, quality.ResolutionScale);
        Raylib.ClearBackground(RaylibConvert.ToRaylib(ViewReach.ClearColor(camera, air)));
        // BeginMode3D builds its projection from these planes, and the shadow pass may have left
        // its own, so they are set again first.
        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        Raylib.BeginMode3D(ToRaylib(camera));
        shadows?.Bind();
        foreach (var item in opaque)
            DrawOne(item, shadows);
        // Batched geometry takes the state in force when it is flushed, so it goes out before
        // depth writes are turned off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var item in blended)
        {
            // Sorted by depth, the list mixes both kinds of blending, so the mode is switched per
            // item.
            bool additive = item.Material.shader == ShaderKind.Additive;
            if (additive)
                Raylib.BeginBlendMode(BlendMode.Additive);
            DrawOne(item, shadows);
            if (additive)
                Raylib.EndBlendMode();
        }
        effects.Draw(host, camera, lighting, frustum);
        // Clearing the depth buffer obeys this mask too, so leaving it off would carry old depth
        // into later clears.
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        target.End(width, height);
        // The collectors only append, so both lists must be empty before the next frame.
        opaque.Clear();
        blended.Clear();
    }

    public void Dispose()
    {
        unsafe
        {
            // UnloadMaterial also frees a shader and textures that are not raylib's defaults. The
            // last draw left ones here that belong to the shader library and texture cache, so the
            // defaults are put back first.
            material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
        }
        Raylib.UnloadMaterial(material);
        shadowMap?.Dispose();
        target.Dispose();
    }

    private static Camera? MainCamera(RenderRegistry registry)
    {
        Camera? best = null;
        foreach (var c in registry.cameras)
        {
            // The highest depth wins and the first registered wins a tie; no cameras gives null,
            // and Draw clears to black.
            if (best == null || c.depth > best.depth)
                best = c;
        }
        return best;
    }

    private static Camera3D ToRaylib(Camera camera)
    {
        var t = camera.transform;
        var position = t.position;
        return new Camera3D(
            RaylibConvert.ToRaylib(position),
            RaylibConvert.ToRaylib(position + t.forward),
            RaylibConvert.ToRaylib(t.up),
            camera.fieldOfView,
            CameraProjection.Perspective);
    }

    private void CollectChunks(StaticGeometry geometry)
    {
        var model = RaylibConvert.ToRaylibModel(Matrix4x4.Identity);
        var chunks = geometry.chunks;
        for (int i = 0; i < chunks.Count; i++)
        {
            var chunk = chunks[i];
            var bounds = chunk.bounds;
            if (chunk.mesh.triangles.Length == 0 || !InView(bounds) || Hidden(bounds))
                continue;
            var gpu = meshes.Get(chunk.mesh);
            if (gpu.Chunks.Length == 0)
                continue;
            // Measured to the box's nearest point, so a long chunk that starts beside the eye is
            // not ranked by its distant centre.
            float depth = frustum.Depth(bounds.ClosestPoint(frustum.Position));
            opaque.Add(new DrawItem(gpu, chunk.material, model, depth, bounds.center, bounds.extents, chunk.key.isLit, CastsShadows: true));
        }
    }

    private void CollectRenderers(RenderRegistry registry, StaticGeometry geometry)
    {
        foreach (var renderer in registry.renderers)
        {
            var mesh = renderer.GetComponent<MeshFilter>()?.mesh;
            // Renderers already merged into a chunk are skipped, or they would be drawn twice.
            if (mesh == null || mesh.triangles.Length == 0 || (renderer.isStatic && geometry.IsMerged(renderer)))
                continue;
            var localToWorld = renderer.transform.LocalToWorld;
            var local = mesh.bounds;
            var centre = Vector3.Transform(local.center, localToWorld);
            // Half-sizes (1, 1, 1) turned 45 degrees about Y become about (1.41, 1, 1.41). Bounds
            // takes full sizes, hence the doubling below.
            var extents = WorldExtents(local.extents, localToWorld);
            var box = new Bounds(centre, extents * 2f);
            if (!InView(box) || Hidden(box))
                continue;
            var gpu = meshes.Get(mesh);
            if (gpu.Chunks.Length == 0)
                continue;
            var item = new DrawItem(gpu, renderer.material, RaylibConvert.ToRaylibModel(localToWorld), frustum.Depth(centre), centre, extents, Baked: false, renderer.castShadows);
            if (renderer.material.shader is ShaderKind.Transparent or ShaderKind.Additive)
                blended.Add(item);
            else
                opaque.Add(item);
        }
        // Sorts the lists in place, chunks included, so this has to follow CollectChunks. Near
        // surfaces first lets the depth test reject what they cover; blending needs the far ones
        // down first.
        CollectionsMarshal.AsSpan(opaque).Sort(DepthOrder.FrontToBack);
        CollectionsMarshal.AsSpan(blended).Sort(DepthOrder.BackToFront);
    }

    /// <summary>The big static boxes in view this frame, which may hide whole chunks.</summary>
    private void GatherOccluders(StaticGeometry geometry, Vector3 eye)
    {
        occluders.Clear();
        var large = geometry.largeOccluders;
        for (int i = 0; i < large.Count; i++)
        {
            var box = large[i];
            // A box around the eye is left out, as it stands in front of nothing in particular.
            if (frustum.IntersectsBox(box.center, box.extents) && !box.Contains(eye))
                occluders.Add(box);
        }
    }

    /// <summary>Inside the view volume and nearer than the fog swallows everything.</summary>
    private bool InView(Bounds bounds) =>
        frustum.IntersectsBox(bounds.center, bounds.extents) && !ViewReach.Beyond(bounds, frustum.Position, reach);

    private bool Hidden(Bounds bounds)
    {
        var eye = frustum.Position;
        foreach (var occluder in occluders)
        {
            // One occluder must hide the bounds alone; two that cover half each do not count.
            if (BoxOcclusion.Hides(occluder, eye, bounds))
                return true;
        }
        return false;
    }

    /// <summary>Half-sizes of the world box around a local box of these half-sizes.</summary>
    private static Vector3 WorldExtents(Vector3 e, Matrix4x4 m) => new(
        MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
        MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
        MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);

    private void DrawOne(DrawItem item, ShadowMap? shadows)
    {
        var surface = item.Material;
        SurfaceShader shader;
        if (surface.shader is ShaderKind.Unlit or ShaderKind.Additive)
        {
            lightSet.Clear();
            shader = shaders.For(surface.shader, default);
        }
        else
        {
            picker.Pick(item.Baked ? gatherer.forGeometry : gatherer.forObjects, shadows?.Caster, item.Centre, item.Extents, maxLights, lightSet);
            // The number of lights picked selects the program: two lights on baked, unshadowed,
            // opaque geometry is index ((2 * 2 + 1) * 2 + 0) * 2 + 0 = 20. The count must stay
            // within ShaderSource.MaxLights, which sizes the table.
            var variant = new SurfaceVariant(lightSet.count, item.Baked, lightSet.shadowFirst, surface.shader == ShaderKind.Transparent);
            shader = shaders.For(ShaderKind.Lit, variant);
        }
        if (shader.FrameStamp != frame)
        {
            // The first draw's Baked flag can stand for the whole frame: lit programs are separate
            // for baked and unbaked items, and unlit ones have no sun colour.
            shader.SetFrame(lighting, item.Baked, shadows);
            shader.FrameStamp = frame;
        }
        shader.SetLights(lightSet);
        shader.SetSurface(surface.tiling, RaylibConvert.ToVector3(surface.emission));
        material.Shader = shader.Shader;
        unsafe
        {
            // A reference into the material's native map array, so the writes reach what DrawMesh
            // reads.
            ref var albedo = ref material.Maps[(int)MaterialMapIndex.Albedo];
            albedo.Texture = textures.Get(surface.texture);
            albedo.Color = RaylibConvert.ToRaylib(surface.color);
        }
        if (surface.doubleSided)
            Rlgl.DisableBackfaceCulling();
        foreach (var chunk in item.Mesh.Chunks)
            Raylib.DrawMesh(chunk, material, item.Model);
        // Culling is global state, so it is restored for the next item.
        if (surface.doubleSided)
            Rlgl.EnableBackfaceCulling();
    }
}
